/*
 * Holds the fixed set of pack backgrounds, each with a colour, a motif and a factory for its
 * spawner. The factory makes a new spawner at each call, since Scenery destroys the old one when
 * the look changes.
 */
namespace RagamKata.Games.Stack;

/// <summary>One of the backgrounds that the packs take in turn.</summary>
/// <param name="Motif">Stands for it in the list of packs.</param>
public sealed record SceneryLook(Color Color, Drawing Motif, Func<ObjectSpawner> Spawner)
{
    private static readonly SceneryLook[] All =
    [
        new(Palette.Blue.Lighter(0.12f), CloudImage.Puffy, () => new ObjectSpawner(() => new CloudImage(), 1.5f)),
        new(
            Palette.Teal.Darker(0.1f),
            new Drawing(24).Circle(9, 14, 6.5f, stroke: 2).Circle(18, 6, 3.5f, stroke: 2).Circle(20, 17, 2),
            () => new BubbleSpawner()),
        new(
            Palette.Violet.Darker(0.25f),
            new Drawing(24).Circle(9, 10, 8, Palette.Festive[5]).Circle(16, 15, 7, Palette.Gold.WithAlpha(0.85f)),
            () => new ObjectSpawner(() => new CircleImage(), 0.9f)),
        new(
            Palette.Blue.Darker(0.6f),
            new Drawing(24).Stroke("M4 18L9 5l11 4-4 11L9 5", 1).Circle(4, 18, 2.2f).Circle(9, 5, 2.8f).Circle(20, 9, 2.2f)
                .Circle(16, 20, 2.5f),
            () => new ConnectionSpawner()),
    ];

    /// <summary>
    /// Packs count from 1 and the looks repeat: with four of them, packs 1 and 5 share the first.
    /// Pack 0 would give index -1 and throw.
    /// </summary>
    public static SceneryLook Of(int packNumber) => All[(packNumber - 1) % All.Length];
}
