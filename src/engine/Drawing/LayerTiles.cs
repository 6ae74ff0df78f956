using System.Runtime.InteropServices;
using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// What a still run's layer holds, square by square: nothing, or something. A layer is laid over what moves in every
/// frame of motion, and much of it is often clear, as around a title above turning rays; laying only its squares that
/// hold something comes out pixel for pixel as laying all of it does, and reads and blends far fewer pixels. Only a
/// layer in memory can be read cheaply; on the graphics card a layer is laid whole.
/// </summary>
internal sealed class LayerTiles
{
    /// <summary>The side of a square, in pixels.</summary>
    private const int Side = 32;

    private readonly bool[] held;
    private readonly int columns;
    private readonly SKSizeI size;

    private LayerTiles(SKSizeI size)
    {
        this.size = size;
        columns = (size.Width + Side - 1) / Side;
        held = new bool[columns * ((size.Height + Side - 1) / Side)];
    }

    /// <summary>
    /// The squares of a layer's pixels of the size given, from its top left corner; null where they cannot be read.
    /// </summary>
    public static LayerTiles? Read(SKPixmap pixels, SKSizeI size)
    {
        if (pixels.BytesPerPixel != 4 || pixels.AlphaType != SKAlphaType.Premul)
            return null;

        var tiles = new LayerTiles(size);
        tiles.Update(pixels, SKRectI.Create(size));
        return tiles;
    }

    /// <summary>Reads again the squares that a rectangle of the layer's pixels touches.</summary>
    public void Update(SKPixmap pixels, SKRectI changed)
    {
        // Only the layer's own pixels: a layer handed on from a larger run may hold old ones past them.
        var (width, height) = (Math.Min(size.Width, pixels.Width), Math.Min(size.Height, pixels.Height));
        changed.Intersect(SKRectI.Create(width, height));
        if (changed.IsEmpty)
            return;

        var (stride, own) = (pixels.RowBytes / 4, SKRectI.Create(width, height));
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        for (var row = changed.Top / Side; row <= (changed.Bottom - 1) / Side; row++)
        {
            for (var column = changed.Left / Side; column <= (changed.Right - 1) / Side; column++)
                held[row * columns + column] = Holds(all, stride, SKRectI.Intersect(Square(column, row), own));
        }
    }

    /// <summary>
    /// Lays the layer's image where the layer lies, at <paramref name="bounds"/>, in the pixels given, square by square, a
    /// row's neighbouring squares that hold something at once, each copied whole under a clip, as Skia copies rows.
    /// </summary>
    public void Lay(SKCanvas target, SKImage image, SKRectI bounds, SKRectI shown)
    {
        var part = SKRectI.Intersect(bounds, shown);
        if (part.IsEmpty)
            return;

        part.Offset(-bounds.Left, -bounds.Top);
        var (left, right) = (part.Left / Side, (part.Right - 1) / Side);
        for (var row = part.Top / Side; row <= (part.Bottom - 1) / Side; row++)
        {
            for (var column = left; column <= right; column++)
            {
                if (!held[row * columns + column])
                    continue;

                var end = column;
                while (end < right && held[row * columns + end + 1])
                    end++;

                // Not past the layer's own pixels, which the image may hold more of.
                var squares = SKRectI.Intersect(SKRectI.Union(Square(column, row), Square(end, row)), SKRectI.Create(size));
                squares.Offset(bounds.Left, bounds.Top);
                target.Save();
                target.ClipRect(squares);
                target.DrawImage(image, bounds.Left, bounds.Top, SKSamplingOptions.Default);
                target.Restore();
                column = end;
            }
        }
    }

    private static SKRectI Square(int column, int row) => SKRectI.Create(column * Side, row * Side, Side, Side);

    /// <summary>Whether any pixel of the rectangle is not clear: premultiplied, a clear pixel is all zeros.</summary>
    private static bool Holds(ReadOnlySpan<uint> all, int stride, SKRectI rect)
    {
        for (var y = rect.Top; y < rect.Bottom; y++)
        {
            if (all.Slice(y * stride + rect.Left, rect.Width).IndexOfAnyExcept(0u) >= 0)
                return true;
        }

        return false;
    }
}
