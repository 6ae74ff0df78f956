/*
 * Builds the symbols once, as static drawings in a 24-unit box. Each starts from a fresh box made
 * by a small helper and gains strokes, fills and circles; a shape given no colour is left to the
 * picture that shows it, while the rewards name theirs. Some rewards inset other icons, so the
 * order of the fields matters: a drawing must be set before another uses it.
 */
namespace RagamKata.Shared;

/// <summary>The icons, in a box of 24. Most take the colour of the picture that shows them; the rewards have their own.</summary>
public static class Icons
{
    private const float Pen = 2.8f;

    private static readonly Color Amber = Color.Hex("#e08e0b");
    private static readonly Color Cream = Color.Hex("#fff1bf");

    public static readonly Drawing Back = Icon().Stroke("M20 12H5M11.5 5L4.5 12l7 7", Pen);
    public static readonly Drawing Left = Icon().Stroke("M15 5l-7 7 7 7", 3.2f);
    public static readonly Drawing Right = Icon().Stroke("M9 5l7 7-7 7", 3.2f);
    public static readonly Drawing Up = Icon().Stroke("M5 15l7-7 7 7", 3.2f);
    public static readonly Drawing Down = Icon().Stroke("M5 9l7 7 7-7", 3.2f);
    public static readonly Drawing Close = Icon().Stroke("M6 6l12 12M18 6L6 18", 3.2f);
    public static readonly Drawing Check = Icon().Stroke("M4.5 12.5l5 5 10-11", 3.4f);
    /// <summary>
    /// Solid also strokes the path with a width of 2, so the ink reaches one unit past it: the left
    /// edge at 7.5 paints from 6.5.
    /// </summary>
    public static readonly Drawing Play = Solid("M7.5 4.5v15L20 12z");
    public static readonly Drawing Pause = Icon().Rect(5, 4, 5, 16, 1.8f).Rect(14, 4, 5, 16, 1.8f);
    public static readonly Drawing Home = Solid("M12 3.5L3 11.5h2.5V20h3.7v-6.3h5.6V20h3.7v-8.5H21z");
    public static readonly Drawing Replay = Icon().Stroke("M5 8.5A8 8 0 1 1 4.2 13.5M4.2 3.6v5.2h5.2", Pen);
    public static readonly Drawing Exit = Icon().Stroke("M10 4H5v16h5M10 12h10.5M16.5 7.5L21 12l-4.5 4.5", 2.6f);
    public static readonly Drawing List =
        Icon().Rect(3, 3, 8, 8, 2).Rect(13, 3, 8, 8, 2).Rect(3, 13, 8, 8, 2).Rect(13, 13, 8, 8, 2);
    public static readonly Drawing Clock = Icon().Circle(12, 12, 9, stroke: 2.5f).Stroke("M12 7v5.3l3.4 2", 2.5f);
    public static readonly Drawing Search = Icon().Circle(10.5f, 10.5f, 6.5f, stroke: Pen).Stroke("M15.5 15.5l5 5", 3.4f);
    public static readonly Drawing Star = Solid("M12 3l2.7 5.9 6.4.7-4.7 4.4 1.3 6.3L12 17.1l-5.7 3.2L7.6 14 2.9 9.6l6.4-.7z");
    /// <summary>
    /// Its points touch all four sides of the box, with no margin. Coin insets it, so it must stay
    /// above Coin.
    /// </summary>
    public static readonly Drawing Sparkle = Icon().Fill("M12 0Q13.5 10.5 24 12 13.5 13.5 12 24 10.5 13.5 0 12 10.5 10.5 12 0z");
    public static readonly Drawing Shield =
        Icon().Stroke("M12 2.8l7.8 2.8v6c0 4.6-3.2 8-7.8 9.7-4.6-1.7-7.8-5.1-7.8-9.7v-6zM8.6 12l2.5 2.5 4.4-5", 2.4f);
    public static readonly Drawing Book =
        Icon().Stroke("M12 6.5C10 4.8 6.5 4.3 3 4.8v13.7c3.5-.5 7 0 9 1.7 2-1.7 5.5-2.2 9-1.7V4.8c-3.5-.5-7 0-9 1.7v13.5", 2.4f);
    public static readonly Drawing Globe =
        Icon().Circle(12, 12, 9.2f, stroke: 2.2f).Stroke("M3 12h18M12 3c-5 5-5 13 0 18 5-5 5-13 0-18", 2);
    public static readonly Drawing Help =
        Icon().Stroke("M7.5 8.2a4.5 4.5 0 1 1 7 3.7c-1.6 1-2.5 1.7-2.5 3.3", 3).Circle(12, 20, 1.9f);
    public static readonly Drawing Warning = Icon().Stroke("M12 3.5L21.5 20h-19zM12 10v4", 2.4f).Circle(12, 17, 1.3f);
    public static readonly Drawing Backspace = Icon().Stroke("M8.5 5.5H21v13H8.5L2.5 12zM11.5 9.5l5 5M16.5 9.5l-5 5", 2.2f);
    public static readonly Drawing Target =
        Icon().Circle(12, 12, 7, stroke: 2.4f).Circle(12, 12, 2.5f).Stroke("M12 2v3M12 19v3M2 12h3M19 12h3", 2.4f);
    public static readonly Drawing Music =
        Icon().Stroke("M9 17V5.5l10.5-2V15", 2.5f).Circle(6.5f, 17.5f, 3.6f).Circle(17, 15.5f, 3.6f);
    public static readonly Drawing SoundOn = Speaker().Stroke("M15.5 9a4.5 4.5 0 0 1 0 6M18.5 6a8.7 8.7 0 0 1 0 12", 2.2f);
    public static readonly Drawing SoundOff = Speaker().Stroke("M16 9.3l5.4 5.4M21.4 9.3L16 14.7", 2.2f);

    public static readonly Drawing Shuffle = Icon()
        .Stroke(
            "M3 7h2.5c6 0 5.5 10 11.5 10h3.5M3 17h2.5c6 0 5.5-10 11.5-10h3.5M18 3.8L21.2 7 18 10.2M18 13.8l3.2 3.2-3.2 3.2",
            2.4f);

    public static readonly Drawing Hint = Icon()
        .Fill("M12 1.8a7.3 7.3 0 0 0-4.4 13.1c.6.5.9 1.2.9 2.1h7c0-.9.3-1.6.9-2.1A7.3 7.3 0 0 0 12 1.8z")
        .Stroke("M9.5 19.2h5M10.7 21.8h2.6", 1.9f);

    /// <summary>
    /// The keyhole runs counter-clockwise inside a clockwise body, so it stays a hole under both
    /// the non-zero and the even-odd fill rule. With one of them turned round, only even-odd would
    /// keep it.
    /// </summary>
    public static readonly Drawing Lock = Icon()
        .Stroke("M7.8 10V7.5a4.2 4.2 0 0 1 8.4 0V10", 2.6f)
        .Fill("M7 9.8h10a3 3 0 0 1 3 3V19a3 3 0 0 1-3 3H7a3 3 0 0 1-3-3v-6.2a3 3 0 0 1 3-3z"
            + "M10.7 14.3v3.2a1.3 1.3 0 0 0 2.6 0v-3.2a1.3 1.3 0 0 0-2.6 0z");

    /// <summary>
    /// A ring of radius 5.7 and width 4.4 inks from 3.5 to 7.9 and leaves the hub open; six short
    /// strokes of the same width become the teeth.
    /// </summary>
    public static readonly Drawing Settings = Icon()
        .Circle(12, 12, 5.7f, stroke: 4.4f)
        .Stroke("M12 3.4v1.4M12 19.2v1.4M4.6 7.7l1.2.7M18.2 15.6l1.2.7M4.6 16.3l1.2-.7M18.2 8.4l1.2-.7", 4.4f);

    /// <summary>
    /// The triangle is drawn against the direction of the body, which cuts it out as the keyhole is
    /// cut out of Lock.
    /// </summary>
    public static readonly Drawing Video = Icon()
        .Fill("M5.5 4h13a4 4 0 0 1 4 4v8a4 4 0 0 1-4 4h-13a4 4 0 0 1-4-4V8a4 4 0 0 1 4-4zM9.5 8v8l6.8-4z");

    /// <summary>
    /// Each small circle is one long arc that ends 0.01 from its start, because an SVG arc whose
    /// ends coincide draws nothing; the z closes the gap.
    /// </summary>
    public static readonly Drawing Paints = Icon().Fill(
        "M12 2a10 10 0 0 0 0 20c2.2 0 2.6-1.7 1.8-2.9-1-1.5 0-3.1 1.7-3.1H18c2.4 0 4-1.7 4-4.3C22 6.3 17.5 2 12 2z"
        + "M4.7 12a1.8 1.8 0 1 0 0-.01zM7.3 7.3a1.8 1.8 0 1 0 0-.01zM12.7 6.8a1.8 1.8 0 1 0 0-.01zM16 11.2a1.8 1.8 0 1 0 0-.01z");

    /// <summary>
    /// The amber disc lies 1.2 lower than the gold one of equal radius, so a crescent of it shows
    /// as the coin's edge. It ends at 12.7 + 11.2 = 23.9, just inside the box.
    /// </summary>
    public static readonly Drawing Coin = Icon()
        .Circle(12, 12.7f, 11.2f, Amber).Circle(12, 11.5f, 11.2f, Palette.Gold)
        .Circle(12, 11.5f, 7.9f, Amber, 1.2f).Inset(Sparkle, 12, 11.5f, 11.5f, Cream);

    /// <summary>
    /// The upper coin comes last and so overlaps the two below.
    /// </summary>
    public static readonly Drawing Coins = Icon().Inset(Coin, 7, 15.5f, 13).Inset(Coin, 17, 15.5f, 13).Inset(Coin, 12, 9.5f, 15);

    /// <summary>
    /// The cup is filled after the handles and the stem to hide their ends: the stem starts at 13,
    /// behind a cup that reaches down to 15.
    /// </summary>
    public static readonly Drawing Trophy = Icon()
        .Stroke("M7 5H3c0 4 1.5 6 5 6.5M17 5h4c0 4-1.5 6-5 6.5", 1.8f, Amber)
        .Rect(10.5f, 13, 3, 6, 0, Amber).Rect(6.5f, 18.5f, 11, 3.5f, 1.3f, Color.Hex("#a8642a"))
        .Fill("M6 2.5h12V9a6 6 0 0 1-12 0z", Palette.Gold).Inset(Star, 12, 8, 7, Cream);

    /// <summary>
    /// The ribbon comes last, since it crosses both lid and box, from 7 to 22.
    /// </summary>
    public static readonly Drawing Gift = Icon()
        .Stroke("M12 7C9 1 4.5 3 6.8 6c1 1.1 3.2 1 5.2 1 3-6 7.5-4 5.2-1-1 1.1-3.2 1-5.2 1", 1.8f, Palette.Gold)
        .Rect(3.8f, 10, 16.4f, 12, 2, Color.Hex("#d63d4a")).Rect(2.2f, 7, 19.6f, 5.2f, 1.6f, Color.Hex("#f25c63"))
        .Rect(10.2f, 7, 3.6f, 15, 0, Palette.Gold);

    public static readonly Drawing Crown = Icon()
        .Fill("M2 7l5.5 4.5L12 4l4.5 7.5L22 7l-2 11H4z", Palette.Gold).Rect(4, 17, 16, 3.5f, 1.2f, Amber)
        .Circle(2.3f, 6.8f, 1.7f, Palette.Gold).Circle(12, 4, 1.9f, Palette.Gold).Circle(21.7f, 6.8f, 1.7f, Palette.Gold)
        .Circle(12, 13.2f, 1.7f, Color.Hex("#d63d4a"));

    /// <summary>
    /// A new drawing on each call: shapes are added to it in place, so a shared one would collect
    /// the strokes of several icons.
    /// </summary>
    private static Drawing Icon() => new(24);

    /// <summary>A filled shape with rounded corners.</summary>
    private static Drawing Solid(string path) => Icon().Fill(path).Stroke(path, 2);

    private static Drawing Speaker() => Solid("M3 9.5h3.5L11.5 5v14l-5-4.5H3z");
}
