/*
 * Shows the state of one crossword, read from storage once when the tile is made. The constructor
 * settles solved, new or under way, and this choice drives the number's color, the badge at the
 * foot and the panel's color. A later theme change repaints the panel but does not read the
 * progress again.
 */
namespace RagamKata.Games.Crossword;

/// <summary>One crossword's tile: new, under way or solved. A solved one cannot be opened again.</summary>
public sealed class ItemTTSScript : ThemeBehaviour
{
    public const float Side = 184;

    private readonly Box panel = new() { Radius = Corner.Medium, Lip = 10 };
    private readonly bool isNew;

    public ItemTTSScript(ObjectItemPaket package, int index) : base(ThemeId.Accent)
    {
        // Also 0 while no question total is stored, so such a crossword counts as new unless it is
        // marked completed.
        var progress = package.ProgressOf(index);
        (Index, IsSolved) = (index, package.IsCompleted(index));
        isNew = progress == 0 && !IsSolved;
        // Must follow the assignments above, since Paint reads IsSolved and isNew.
        Paint(Palette.Accent);

        var number = new Label($"{index + 1}", Fonts.Title with { Size = 68 })
        {
            Place = Place.Top(84, 22),
            Color = isNew ? Palette.Ink : Palette.OnColor,
        };
        Node.Add(panel, number, IsSolved ? SolvedBadge() : isNew ? NewBadge() : Bar(progress));
        // Leaving here gives a solved tile neither button nor sound.
        if (IsSolved)
            return;

        Node.Attach(new ButtonSound());
        Node.Attach(new Button(() =>
        {
            Api_Ads.InterstitialShowad();
            PlayScene.Open(package.Select(index));
        }));
    }

    public int Index { get; }

    public bool IsSolved { get; }

    protected override void SetTheme(ThemeItem item) => Paint(item.Color);

    private static Place Foot(float width, float height) => Place.Center(width, height).Move(0, 42);

    private static Picture SolvedBadge() => new(Icons.Check) { Name = "solved", Place = Foot(52, 52) };

    private static Chip NewBadge() =>
        new("Baru", new Tone(Palette.AccentWash, Palette.AccentInk), height: 42) { Place = Foot(0, 42) };

    private static ProgressBar Bar(float progress) => new()
    {
        Place = Foot(128, 22),
        Value = progress,
        Color = Palette.Gold,
        TrackColor = Color.Black.WithAlpha(0.25f),
    };

    /// <summary>
    /// Solved wins over new, and the theme's color reaches just the tiles under way.
    /// </summary>
    private void Paint(Color themeColor) => panel.Color = IsSolved ? Palette.Success : isNew ? Palette.Surface : themeColor;
}
