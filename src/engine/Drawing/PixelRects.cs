using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>Rectangles of pixels, drawn or shown one by one, and made fewer where each costs more than its pixels.</summary>
public static class PixelRects
{
    /// <summary>
    /// Adds a rectangle to a list: where the rectangle around it and one already there has fewer pixels than the two
    /// and <paramref name="cost"/>, what one more rectangle costs in pixels, they become that one, until no more do.
    /// </summary>
    public static void Merge(List<SKRectI> rects, SKRectI rect, float cost)
    {
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            var union = SKRectI.Union(rect, rects[i]);
            if (Area(union) > Area(rect) + Area(rects[i]) + cost)
                continue;

            rect = union;
            rects.RemoveAt(i);
            i = rects.Count;
        }

        rects.Add(rect);
    }

    public static float Area(SKRectI rect) => (float)rect.Width * rect.Height;
}
