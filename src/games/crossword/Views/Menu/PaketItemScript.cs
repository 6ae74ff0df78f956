/*
 * Draws a package's card and keeps its locked or open look in step with IsLocked. The constructor
 * builds the marks for both states, and Paint shows the one that applies. Unlock and SetTheme each
 * change one field and then call Paint, so the look is decided in a single place. What a tap does
 * is left to the callback given by the list.
 */
namespace RagamKata.Games.Crossword;

/// <summary>One package's card: its picture, title and progress, and its price while it is locked.</summary>
public sealed class PaketItemScript : ThemeBehaviour
{
    /// <summary>
    /// The list subtracts this from its pitch of 255 to get the gap of 24 between cards.
    /// </summary>
    public const float Height = 231;

    private const float TextLeft = 256;

    private readonly Box panel = new() { Place = Place.Left(216, 14, 19).Move(0, -5), Radius = Corner.Medium };
    private readonly Chip newBadge = new("Baru", Tone.Gold, height: 46);
    private readonly Node openMark;
    private readonly Node lockMark;
    /// <summary>
    /// Kept even while the card is locked and painted muted, so that Unlock can paint the panel in
    /// the current theme color.
    /// </summary>
    private Color themeColor = Palette.Accent;

    public PaketItemScript(ObjectItemPaket package, Drawing sight, bool isOpen, Action<PaketItemScript> clicked)
        : base(ThemeId.Accent)
    {
        (Package, IsLocked) = (package, !isOpen);
        panel.Add(new Picture(sight) { Place = Place.Inset(Space.Small, Space.Tiny) });
        openMark = new Box
        {
            Place = Place.At(Anchor.Right, 92, 92).Move(-36, -5),
            Color = Palette.AccentWash,
            Radius = Box.Round,
            Children = [new Picture(Icons.Play) { Place = Place.Center(46), Color = Palette.AccentInk }],
        };
        lockMark = new Node("lock")
        {
            Place = Place.Right(148, 24).Move(0, -5),
            Layout = new Column(10),
            Children = [new Picture(Icons.Lock) { Place = Place.Center(68), Color = Palette.InkSoft }, Chip.Price(package.Price)],
        };

        (Node.Name, Place) = (package.Title, Place.Top(Height, 0, Space.Large));
        Node.Attach(new ButtonSound());
        // Hands over the card itself, so the receiver can check IsLocked and pass Unlock on to the
        // purchase.
        Node.Attach(new Button(() => clicked(this)));
        Node.Add(new Box { Color = Palette.Surface, Radius = Corner.Large, Lip = 10 }, panel, Lines(), openMark, lockMark);
        // Comes last because Paint needs both marks to exist.
        Paint();
    }

    public ObjectItemPaket Package { get; }

    public bool IsLocked { get; private set; }

    /// <summary>
    /// Changes the card alone. The menu's Buy stores the purchase and takes the coins before it
    /// calls this.
    /// </summary>
    public void Unlock()
    {
        IsLocked = false;
        Paint();
        panel.Burst(Effects.Sparks, 24);
    }

    protected override void SetTheme(ThemeItem item)
    {
        themeColor = item.Color;
        Paint();
    }

    /// <summary>
    /// Reads Package, so the constructor must set that first. The counts and the bar are fixed from
    /// then on; newBadge is placed here, but Paint decides whether it shows.
    /// </summary>
    private Node Lines()
    {
        var title = new Label(Package.Title, Fonts.Heading with { Size = 50 }) { Color = Palette.Ink, Layout = Label.HugWidth };
        var total = new Label($"Total TTS {Package.Count}", Fonts.Caption) { Color = Palette.InkSoft, Align = Anchor.Left };
        var done = new Label($"{Package.Completed} selesai", Fonts.Small) { Color = Palette.AccentInk, Align = Anchor.Right };
        return new Node("lines")
        {
            Place = Place.Inset(TextLeft, 0, 192, 0),
            Children =
            [
                new Node { Place = Place.Top(64, 30), Layout = new Row(Space.Small) { Align = 0 }, Children = [title, newBadge] },
                new Node { Place = Place.Top(40, 102), Children = [total, done] },
                new ProgressBar { Place = Place.Top(24, 158), Value = Package.Progress },
            ],
        };
    }

    /// <summary>
    /// The badge for a new package needs an open card as well as a package without solved
    /// questions, so a locked card shows just its lock and price.
    /// </summary>
    private void Paint()
    {
        (lockMark.Active, openMark.Active, newBadge.Active) = (IsLocked, !IsLocked, !IsLocked && Package.IsNew);
        panel.Color = IsLocked ? Palette.Muted : themeColor;
    }
}
