/*
 * Builds one game's card and keeps its look in step with the game's lock. The constructor puts the
 * stage and the text lines on the panel and passes clicks on with the card itself. Paint reads
 * IsLocked afresh to choose marks and colours, so it has to run after a change of lock or theme.
 * The card is also the stage's layout, and Arrange fits the emblem and tagline.
 */
namespace RagamKata.Hub;

/// <summary>
/// One game's card: its emblem, title and progress, and its price while it is locked. A taller card gives the room to
/// its coloured stage, whose emblem grows with it.
/// </summary>
public sealed class ContentGameScript : ThemeBehaviour, ILayout
{
    /// <summary>The least size of a card.</summary>
    public static readonly Vector2 CardSize = new(488, 388);

    private const float LinesHeight = 160;
    private const float EmblemLeft = 22;
    private const float MostEmblem = 224;

    private readonly Box panelImage = new() { Radius = Corner.Large, Lip = 10, Shadow = 10 };
    private readonly Box stage = new() { Place = Place.Inset(12, 12, 12, LinesHeight + 2), Radius = Corner.Large - 10 };
    private readonly Picture emblem;
    private readonly Label tagline;
    private readonly Node iconLock;
    private readonly Node playMark;
    /// <summary>
    /// Kept from the last theme, so that Paint can be called without one, as the constructor and
    /// SetGameOpened do.
    /// </summary>
    private Color colorx = Palette.Surface;

    public ContentGameScript(IGame game, Action<ContentGameScript> clicked) : base(ThemeId.Surface)
    {
        Game = game.Info;
        // The play mark and the lock share this corner, as Paint shows only one of them.
        var corner = Place.At(Anchor.BottomRight, 0, 60).Move(-20, -18);
        playMark = new Chip("Main", new Tone(Palette.Tile, Palette.TileInk), Icons.Play, 60) { Place = corner };
        iconLock = new Node("lock") { Place = corner, Layout = new Row(10) { Hug = true } };
        iconLock.Add(new Picture(Icons.Lock) { Place = Place.Center(52) }, Chip.Price(Game.Lock?.Price ?? 0, 60));
        emblem = new Picture(Game.Emblem);
        tagline = new Label(Game.Tagline, Fonts.Strong with { Size = 35 }) { Align = Anchor.TopRight };
        stage.Add(emblem, tagline, playMark, iconLock);
        stage.Layout = this;

        var lines = new Node("lines")
        {
            Place = Place.Bottom(LinesHeight - 20, 20, Space.Medium),
            Layout = new Column(3),
        };
        lines.Add(Line(Game.Title, Fonts.Heading with { Size = 40 }, Palette.Ink));
        // The progress is read once, when the card is made; without a prefix the line is left out.
        if (Game.ProgressPrefix is { } prefix)
            lines.Add(
                Line(
                    $"{prefix}{game.Progress}",
                    Fonts.Small with { Weight = FontWeight.ExtraBold },
                    Color.Live(() => Palette.InkOf(Game.Accent))));
        lines.Add(Line(Game.TotalLine, Fonts.Small with { Weight = FontWeight.SemiBold, Size = 25 }, Palette.InkSoft));

        Node.Name = Game.Title;
        Node.Attach(new Button(() => clicked(this)));
        Node.Attach(new ButtonSound());
        Node.Add(panelImage, stage, lines);
        Paint();
    }

    public GameInfo Game { get; }

    public bool IsLocked => GameLocks.IsLocked(Game);

    /// <summary>Sizes the emblem to the stage, and gives the tagline the room beside it.</summary>
    public void Arrange(Node node)
    {
        // At the least card height the stage is 388 - 12 - 162 = 214 high, so the emblem is 176;
        // it stops growing at 224, when the card is 436 high.
        var side = MathF.Min(MostEmblem, node.Height - 38);
        emblem.Place = Place.At(Anchor.Left, side, side).Move(EmblemLeft, 0);
        tagline.Place = Place.Inset(EmblemLeft + side + 18, 24, EmblemLeft, 90);
    }

    public void SetGameOpened()
    {
        // Unlocking comes first, as Paint asks IsLocked and would otherwise draw the locked look
        // again.
        GameLocks.Unlock(Game);
        Paint();
        Node.Bounce(0.06f);
        Node.Burst(Effects.Sparks, 24);
    }

    protected override void SetTheme(ThemeItem item)
    {
        colorx = item.Color;
        Paint();
    }

    private static Label Line(string text, TextStyle style, Color color) =>
        new(text, style) { Place = Place.Tall(style.Size + 6), Color = color, Align = Anchor.Left, Wraps = false };

    private void Paint()
    {
        (iconLock.Active, playMark.Active) = (IsLocked, !IsLocked);
        panelImage.Color = IsLocked ? colorx.Mix(Palette.Muted, 0.14f) : colorx;
        stage.Color = IsLocked ? Game.Accent.Mix(Palette.Muted, 0.72f) : Game.Accent;
    }
}
