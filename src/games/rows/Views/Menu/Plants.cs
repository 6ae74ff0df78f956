/*
 * Draws ten plant pictures in code and picks one by group number. Each starts from Plot, the disc
 * with its soil, and chained helpers add to it; later calls paint over earlier ones. Coordinates
 * lie in a square of 100 with y growing downwards, so a smaller y is higher up.
 */
namespace RagamKata.Games.Rows;

/// <summary>The groups' pictures: one plant that grows from a seed into a banyan.</summary>
public static class Plants
{
    private static readonly Color Soil = Color.Hex("#8a5530");
    private static readonly Color Bark = Color.Hex("#6b3f22");
    private static readonly Color Leaf = Color.Hex("#58ad3c");
    private static readonly Color DeepLeaf = Color.Hex("#35853a");
    private static readonly Color Petal = Color.Hex("#f0679f");

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below the
    /// colours it uses. Group 1 takes index 0, group 10 index 9 and group 11 index 0 again, which
    /// is the same Drawing object and not a copy.
    /// </summary>
    private static readonly Drawing[] Stages =
    [
        Plot().Fill("M50 44c15 9 17 32 0 34-17-2-15-25 0-34z", Color.Hex("#d99a4e")).Stroke("M50 54q-5 8-3 16", 2.4f, Bark)
            .Inset(Icons.Sparkle, 69, 36, 14, Palette.Gold).Inset(Icons.Sparkle, 32, 42, 9, Palette.Gold),
        Plot().Stem(54).Leaves(55, 17),
        Plot().Stem(38).Leaves(62, 21).Leaves(40, 16),
        Plot().Stem(24, Bark).Leaves(68, 23).Leaves(48, 20).Leaves(28, 14),
        Plot().Trunk(6).Crown((30, 46, 11), (70, 44, 12), (50, 27, 14)),
        Plot().Stem(40).Leaves(68, 23).Fill("M50 14c14 11 14 28 0 30-14-2-14-19 0-30z", Petal)
            .Fill("M38 32q9 1 12 9 3-8 12-9-1 14-12 14T38 32z", DeepLeaf),
        Plot().Stem(40).Leaves(72, 22).Dots(10, Petal, (50, 21), (63, 30), (58, 45), (42, 45), (37, 30))
            .Dots(8, Palette.Gold, (50, 34)),
        Plot().Trunk(8).Crown((33, 44, 16), (67, 44, 16), (50, 31, 20))
            .Dots(4.6f, Color.Hex("#ff8a2a"), (30, 46), (44, 26), (58, 36), (71, 48)),
        Plot().Trunk(10).Crown((27, 48, 15), (73, 48, 15), (36, 31, 17), (64, 31, 17), (50, 26, 17), (50, 44, 14)),
        Plot().Stroke("M22 52v17M31 54v22M69 54v22M78 52v17", 2, Bark).Trunk(15)
            .Crown((21, 45, 13), (79, 45, 13), (33, 33, 17), (67, 33, 17), (50, 26, 18), (39, 46, 12), (61, 46, 12)),
    ];

    /// <param name="number">From 1. After the last stage the plant starts over.</param>
    public static Drawing OfGroup(int number) => Stages[Math.Abs(number - 1) % Stages.Length];

    /// <summary>
    /// The soil's top curves up to y = 74.4 in the middle. Its ends lie 48 from the centre and are
    /// joined by an arc of radius 48, so its lower edge follows the disc.
    /// </summary>
    private static Drawing Plot() =>
        new Drawing(100).Circle(50, 50, 48, Palette.Tile).Fill("M15 82.8Q50 66 85 82.8a48 48 0 0 1-70 0z", Soil);

    /// <summary>
    /// Starts at 78, below the top of the soil, so that no gap shows. Stem(54) is 24 long and
    /// Stem(24) is 54 long.
    /// </summary>
    private static Drawing Stem(this Drawing plant, float top, Color? color = null) =>
        plant.Stroke($"M50 78V{top}", 4.5f, color ?? DeepLeaf);

    private static Drawing Trunk(this Drawing plant, float width) =>
        plant.Stroke("M50 76V38", width, Bark).Stroke("M50 64L33 48M50 60l18-15", width * 0.6f, Bark);

    /// <summary>
    /// Both leaves start at (50, y), and their tips lie size to the side and 0.8 of size higher.
    /// Leaves(55, 17) ends at (33, 41.4) and (67, 41.4).
    /// </summary>
    private static Drawing Leaves(this Drawing plant, float y, float size) => plant
        .Fill($"M50 {y}q{-size} 0 {-size} {-size * 0.8f}q{size} 0 {size} {size * 0.8f}z", DeepLeaf)
        .Fill($"M50 {y}q{size} 0 {size} {-size * 0.8f}q{-size} 0 {-size} {size * 0.8f}z", Leaf);

    private static Drawing Crown(this Drawing plant, params (float X, float Y, float Radius)[] puffs)
    {
        // The dark circles are all drawn before the light ones, so that no dark rim cuts across a
        // neighbouring puff.
        foreach (var (x, y, radius) in puffs)
            plant.Circle(x, y, radius, DeepLeaf);
        // Smaller by 3 and shifted up and to the left, which leaves a dark rim of 5.5 at the
        // bottom but only 0.5 at the top, like a shadow.
        foreach (var (x, y, radius) in puffs)
            plant.Circle(x - 1, y - 2.5f, radius - 3, Leaf);
        return plant;
    }

    private static Drawing Dots(this Drawing plant, float radius, Color color, params (float X, float Y)[] points) =>
        points.Aggregate(plant, (drawing, point) => drawing.Circle(point.X, point.Y, radius, color));
}
