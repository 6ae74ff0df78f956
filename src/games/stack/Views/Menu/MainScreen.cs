/*
 * Lays out the game's menu and keeps its play button, pack meter and scenery in line with the
 * player's progress. The constructor builds the nodes, and ShowProgress fills in what changes. It
 * runs both when the manager raises Loaded and when the screen is shown, so the menu is right
 * whichever comes last.
 */
namespace RagamKata.Games.Stack;

/// <summary>The game's own menu: its name in tiles, the pack at hand, and the ways on.</summary>
public sealed class MainScreen : MainScreenHome
{
    private const float TitleTile = 140;

    private readonly Scenery scenery = new() { Flex = 1 };
    private readonly RewardMeter meter = new() { Color = Palette.Surface };
    private readonly PushButton playButton;

    public MainScreen(GameManager manager) : base(manager)
    {
        var topBar = TopCorner.Bar(() => LoadScene(SceneShell.HubScene));
        topBar.SetTitle(StackGame.Card.Title, Phrases.Tagline);

        var owl = new Picture(Mascot.Owl) { Place = Place.Center(300) };
        // The title is split at its spaces into one row of tiles per word; the first row is plain
        // and later ones are festive.
        var name = StackGame.Card.Title.Split(' ').Select((word, line) => TileRow(word, isFestive: line > 0));
        scenery.Add(new Node("title") { Layout = new Column(8), Children = [owl, .. name] });

        // The text "play" is replaced by the level number as soon as SetPlayButtonText runs.
        playButton = new PushButton("play", OnPlayButtonClicked, Icons.Play) { Place = Place.Tall(168) };
        playButton.Label.Style = Fonts.Title;
        Node.Add(
            topBar,
            new Node("menu")
            {
                Place = Place.Inset(Space.Large, TopBar.Bottom, Space.Large, Space.Large),
                Layout = new Column(Space.Medium),
                Children =
                [
                    scenery,
                    meter,
                    playButton,
                    DialogFrame.Buttons(
                        MenuButton(Phrases.Levels, Icons.List, () => NewScreenManager.Instance?.Show(LevelListScreen.ScreenId)),
                        MenuButton(Phrases.Language, Icons.Globe, () => PopupManager.Instance?.Show(DilSecimi.Id)),
                        MenuButton(Phrases.Home, Icons.Home, manager.GoToHome)),
                    new ButtonRewardHandler(manager),
                ],
            });
        manager.Loaded += ShowProgress;
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        ShowProgress();
    }

    /// <summary>
    /// After level 12 the button reads "LEVEL 13". Once all levels are completed there is no next
    /// one, so the button is hidden.
    /// </summary>
    public void SetPlayButtonText() =>
        (playButton.Label.Text, playButton.Node.Active) = ($"LEVEL {Manager.LastCompletedLevel + 1}", !Manager.HasCompletedAll);

    private static PushButton MenuButton(string text, Drawing icon, Action clicked)
    {
        var button = new PushButton(text, clicked, icon) { Tone = Tone.Plain };
        button.Icon.Color = Palette.AccentInk;
        return button;
    }

    /// <summary>
    /// A festive row takes its colours by letter position, so Palette.Festive must have at least as
    /// many colours as the word has letters.
    /// </summary>
    private static Node TileRow(string word, bool isFestive) => new(word)
    {
        Place = Place.Tall(TitleTile),
        Layout = new Row(8),
        Children =
        [
            .. word.Select((letter, index) =>
                new Tile(letter.ToString(), TitleTile) { Color = isFestive ? Palette.Festive[index] : Palette.Tile }),
        ],
    };

    private void ShowProgress()
    {
        SetPlayButtonText();
        // After the last level the next number would be 3911, which no pack holds, so it is held
        // at 3910 and the last pack stays on show. If no pack is found, the meter and scenery are
        // left as they were.
        if (!Manager.GetPackAndLevel(Math.Min(Manager.LastCompletedLevel + 1, StackGame.LevelCount), out var pack, out _))
            return;
        var (done, total) = (pack.NumCompleted(Manager.LastCompletedLevel), pack.NumLevelsInPack);
        var reward = Manager.Values.PackCompleteReward;
        // The cast keeps the fraction: 5 of 20 gives 0.25, where whole-number division would give
        // 0. A finished pack passes null, so no reward is offered for it.
        meter.Show(pack.DisplayName, $"{done} / {total}", (float)done / total, done < total ? reward : null);
        scenery.Show(pack.Number);
    }
}
