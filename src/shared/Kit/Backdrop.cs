/*
 * Paints a gradient over the window and tiles one faint motif across it, both coloured from the
 * current scheme.
 */
namespace RagamKata.Shared;

/// <summary>The sky behind every screen, out to the window's edges, with a faint kawung batik pattern.</summary>
public sealed class Backdrop : CachedGraphic
{
    private static readonly Drawing Kawung = new Drawing(100)
        .Stroke(
            "M50 50C20 52 2 30 4 4c26-2 48 16 46 46-2-30 20-48 46-46 2 26-16 48-46 46 30-2 48 20 46 46-26 2-48-16-46-46 "
            + "2 30-20 48-46 46C2 70 20 48 50 50z",
            1.4f)
        .Circle(27, 27, 3).Circle(73, 27, 3).Circle(27, 73, 3).Circle(73, 73, 3)
        .Fill("M50-6l6 6-6 6-6-6zM0 44l6 6-6 6-6-6z");

    public Backdrop() => Layout = new CoverWindow();

    /// <summary>
    /// The colours in Paint come from the scheme, so its hash stands for them.
    /// </summary>
    protected override int Look => Palette.Scheme.GetHashCode();

    protected override void Paint(Painter painter, Vector2 extent)
    {
        var scheme = Palette.Scheme;
        painter.Gradient(extent, scheme.SkyTop, scheme.SkyBottom);

        var side = Stage.StandardCanvas.X / 6;
        // Motifs are centred on the origin, and the extra one carries them past the edges: at 1080
        // x 1920 the side is 180, so x runs from -4 to 4 and y from -6 to 6.
        var reach = Vector2.Round(extent / side / 2) + Vector2.One;
        var dye = scheme.IsDark ? Color.White.WithAlpha(0.045f) : scheme.Primary.WithAlpha(0.075f);
        for (var y = -reach.Y; y <= reach.Y; y++)
        {
            for (var x = -reach.X; x <= reach.X; x++)
                Kawung.Draw(painter, new Vector2(x, y) * side, new Vector2(side), dye);
        }
    }
}
