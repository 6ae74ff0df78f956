using System.Runtime.InteropServices;
using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// Where a group's picture, copied by whole pixels, shows other pixels after a move than before it: a pill that slides
/// along its length changes only at its ends, and a plain shape only along its edges across the move. Working a move out
/// reads all of the picture's pixels, about what drawing it costs, so a move is worked out only when it comes again, as a
/// steady slide's do, and then kept: a move of an eased slide, which does not come again, is drawn whole as before. What
/// the work takes is kept for the next.
/// </summary>
internal sealed class PictureChanges : IDisposable
{
    /// <summary>The side of the squares that the changes are told in, in pixels.</summary>
    private const int Side = 16;

    /// <summary>The most moves kept worked out, before all are let go: a picture moves by a few, over and over.</summary>
    private const int MostKept = 256;

    /// <summary>What is kept of a move seen once, and not yet worked out.</summary>
    private const int SeenOnce = -1;

    private readonly Dictionary<(GroupPicture Picture, int Painting, SKPointI Move), (int Start, int Count)> kept =
        new(MostKept);

    private readonly List<SKRectI> found = new(4 * MostKept);
    private bool[] squares = [];

    /// <summary>The pixels of the picture last read, from the top left corner of a bitmap kept while large enough.</summary>
    private SKBitmap? pixels;
    private (GroupPicture? Picture, int Painting) read;
    private int stride, width, height;

    /// <summary>
    /// The rectangles, from the picture's top left corner where it lies now, whose pixels differ from what it showed there
    /// before it moved by <paramref name="move"/>: where it lay, what it left, and where it lies, what it covers with
    /// something else. False the first time that the picture moves so.
    /// </summary>
    public bool TryAfter(GroupPicture picture, SKPointI move, out ReadOnlySpan<SKRectI> changes)
    {
        changes = default;
        var key = (picture, picture.Painting, move);
        if (!kept.TryGetValue(key, out var known))
        {
            if (kept.Count >= MostKept || found.Count > found.Capacity / 2)
            {
                kept.Clear();
                found.Clear();
            }

            kept[key] = (0, SeenOnce);
            return false;
        }

        if (known.Count == SeenOnce)
        {
            Read(picture);
            var start = found.Count;
            Find(move);
            kept[key] = known = (start, found.Count - start);
        }

        changes = CollectionsMarshal.AsSpan(found).Slice(known.Start, known.Count);
        return true;
    }

    public void Dispose() => pixels?.Dispose();

    private void Read(GroupPicture picture)
    {
        if (read == (picture, picture.Painting))
            return;

        var size = picture.Size;
        if (pixels is null || pixels.Width < size.Width || pixels.Height < size.Height)
        {
            var most = pixels?.Info.Size ?? SKSizeI.Empty;
            pixels?.Dispose();
            pixels = new SKBitmap(new SKImageInfo(
                Math.Max(most.Width, size.Width), Math.Max(most.Height, size.Height), SKColorType.Rgba8888, SKAlphaType.Premul));
            stride = pixels.RowBytes / 4;
        }

        picture.ReadInto(pixels);
        (read, width, height) = ((picture, picture.Painting), size.Width, size.Height);
    }

    /// <summary>Adds the squares that changed, a row's neighbouring ones as one rectangle.</summary>
    private void Find(SKPointI move)
    {
        // A pixel now at p showed the picture's pixel at p + move before: both lie in where it lies and where it lay.
        var all = SKRectI.Union(SKRectI.Create(width, height), SKRectI.Create(-move.X, -move.Y, width, height));
        var columns = (all.Width + Side - 1) / Side;
        var count = columns * ((all.Height + Side - 1) / Side);
        if (squares.Length < count)
            squares = new bool[count];
        Array.Clear(squares, 0, count);

        var picture = MemoryMarshal.Cast<byte, uint>(pixels!.GetPixelSpan());
        for (var y = all.Top; y < all.Bottom; y++)
        {
            var row = (y - all.Top) / Side * columns;
            for (var x = all.Left; x < all.Right; x++)
            {
                var column = (x - all.Left) / Side;
                if (squares[row + column])
                    x = all.Left + (column + 1) * Side - 1;
                else if (At(picture, x, y) != At(picture, x + move.X, y + move.Y))
                    squares[row + column] = true;
            }
        }

        for (var square = 0; square < count; square++)
        {
            if (!squares[square])
                continue;

            var end = square;
            while (end + 1 < count && squares[end + 1] && (end + 1) % columns != 0)
                end++;
            var run = SKRectI.Create(
                all.Left + square % columns * Side, all.Top + square / columns * Side, (end - square + 1) * Side, Side);
            found.Add(SKRectI.Intersect(run, all));
            square = end;
        }
    }

    /// <summary>A pixel of the picture, clear outside it.</summary>
    private uint At(ReadOnlySpan<uint> picture, int x, int y) =>
        (uint)x < (uint)width && (uint)y < (uint)height ? picture[y * stride + x] : 0;
}
