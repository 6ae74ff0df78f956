using SkiaSharp;

namespace RagamKata.Desktop;

internal static class DrawnPieces
{
    /// <summary>The drawn rectangles cut to the window, leaving out those wholly outside it.</summary>
    public static List<SKRectI> Within(this IReadOnlyList<SKRectI> drawn, int width, int height)
    {
        var shown = new List<SKRectI>(drawn.Count);
        foreach (var piece in drawn)
        {
            var inside = SKRectI.Intersect(piece, new SKRectI(0, 0, width, height));
            if (!inside.IsEmpty)
                shown.Add(inside);
        }

        return shown;
    }
}
