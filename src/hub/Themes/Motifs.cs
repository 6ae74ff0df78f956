/*
 * Draws the themes' motifs from vector shapes, each on a Drawing of size 100. ThemeCatalog passes
 * them to its Make method, which uses each one both in the theme's preview and among its items.
 * Where shapes overlap, the order of the chained calls matters.
 */
namespace RagamKata.Hub;

/// <summary>One small picture for each theme.</summary>
internal static class Motifs
{
    /// <summary>
    /// The upright ray ends at 16 and the disc, of radius 25 around 50, begins at 25, which leaves
    /// a gap between them.
    /// </summary>
    public static readonly Drawing Sun = new Drawing(100)
        .Stroke("M50 5v11M50 84v11M5 50h11M84 50h11M18 18l8 8M74 74l8 8M18 82l8-8M74 26l8-8", 8, Color.Hex("#f59e1b"))
        .Circle(50, 50, 25, Palette.Gold);

    public static readonly Drawing Moon = new Drawing(100)
        .Fill("M44 8a43 43 0 1 0 46 56A36 36 0 0 1 44 8z", Color.Hex("#ffe08a"))
        .Inset(Icons.Sparkle, 72, 28, 28, Color.White).Inset(Icons.Sparkle, 91, 12, 14, Color.White);

    public static readonly Drawing Leaf = new Drawing(100)
        .Fill("M90 10C40 6 8 34 20 78c44 16 74-18 70-68z", Color.Hex("#5cb04e"))
        .Stroke("M10 90L68 32M36 64V44M36 64h22M52 48V32M52 48h17", 4, Color.Hex("#2f7a3d"));

    public static readonly Drawing Cloud = new Drawing(100)
        .Stroke("M32 74l-5 14M54 74l-5 14M76 74l-5 14", 7, Color.Hex("#4f9be0"))
        .Fill("M26 64a19 19 0 0 1-2-38 26 26 0 0 1 49 1 18.5 18.5 0 0 1 3 37z", Color.Hex("#8ba7bf"));

    /// <summary>
    /// Five petals stand 72 degrees apart, 26 from the centre; the first is at (50, 27). The pale
    /// and gold circles come last, to cover the place where the petals meet.
    /// </summary>
    public static readonly Drawing Flower = Enumerable.Range(0, 5)
        .Select(petal => new Vector2(50, 53) + new Vector2(0, -26).Rotate(petal * 72))
        .Aggregate(new Drawing(100), (drawing, center) => drawing.Circle(center.X, center.Y, 21, Color.Hex("#f783a8")))
        .Circle(50, 53, 21, Color.Hex("#ffe9ef")).Circle(50, 53, 12, Palette.Gold);

    /// <summary>
    /// The white cap's outer corners, (57, 43) and (24, 43), lie on the slopes of the front peak.
    /// </summary>
    public static readonly Drawing Peak = new Drawing(100)
        .Fill("M45 86l27-48 26 48z", Color.Hex("#79a9d6")).Fill("M2 86L40 12l40 74z", Color.Hex("#3f7fbd"))
        .Fill("M40 12l17 31-9-4-8 9-7-9-9 4z", Color.White);

    public static readonly Drawing Sunset = new Drawing(100)
        .Fill("M14 58a36 36 0 0 1 72 0z", Color.Hex("#ff9a4d"))
        .Stroke("M6 67h88M22 79h56M38 91h24", 6, Color.Hex("#ffc98a"));

    /// <summary>
    /// Each line has four half-waves of 21, so it runs from 8 to 92; the lines are 24 apart.
    /// </summary>
    public static readonly Drawing Wave = new Drawing(100)
        .Stroke("M8 28q10.5-14 21 0t21 0 21 0 21 0", 9, Color.Hex("#a5f0f0"))
        .Stroke("M8 52q10.5-14 21 0t21 0 21 0 21 0", 9, Color.Hex("#5fd3d8"))
        .Stroke("M8 76q10.5-14 21 0t21 0 21 0 21 0", 9, Color.Hex("#2aa5c0"));
}
