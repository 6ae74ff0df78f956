namespace RagamKata.Hub;

/// <summary>Shows how far the player has come in the three longest games.</summary>
public sealed class LevelDisplay : Component
{
    /// <summary>The crossword counts what is finished, so the level at hand is one more.</summary>
    private static readonly (string Title, int Ahead)[] Shown =
        [(AchievmentPrefs.RADIRERUDIR, 0), (AchievmentPrefs.DUDUDAZOVO, 0), (AchievmentPrefs.VEVIVODORIZOVU, 1)];

    private readonly List<Action> refreshers = [];

    public LevelDisplay(IReadOnlyList<IGame> games)
    {
        Node.Layout = new Row(Space.Small);
        var shown = games.Join(Shown, game => game.Info.Title, entry => entry.Title, (game, entry) => (game, entry.Ahead));
        foreach (var (game, ahead) in shown)
        {
            var level = new Label("", Fonts.Small) { Place = Place.Inset(10, 44, 10, 8), Wraps = false };
            var title = new Label(game.Info.Title, Fonts.Small with { Size = 23 })
            {
                Place = Place.Top(30, 14, 10),
                Wraps = false,
            };
            Node.Add(new Box { Flex = 1, Color = game.Info.Accent, Radius = Corner.Small, Children = [title, level] });
            var shownLevel = -1;
            refreshers.Add(() =>
            {
                // Written only when it changes, as a new text each frame would be garbage each frame.
                var at = Math.Min(game.Progress + ahead, game.Info.LevelCount);
                if (at != shownLevel)
                    (level.Text, shownLevel) = ($"LEVEL {at}/{game.Info.LevelCount}", at);
            });
        }
    }

    protected override void OnUpdate()
    {
        foreach (var refresh in refreshers)
            refresh();
    }
}
