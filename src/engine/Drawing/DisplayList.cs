using System.Runtime.InteropServices;
using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// The display list: the still runs, each kept as a picture, and between them the moving roots, which are drawn afresh
/// every time with the clips, matrix and opacity of their place. Run 0, the ground under all that moves, is drawn on
/// black over all of the window: the frame that records it draws it straight onto the canvas, and its picture is made
/// only when a later frame draws the list again, the same way. Every other still run is drawn once, on a clear layer as
/// large as what it shows, and after a change that touched only some of its pixels, again only in them. The pictures are
/// copied pixel for pixel, so a piece shows what a whole frame shows.
/// </summary>
internal sealed class DisplayList : IDisposable
{
    /// <summary>The pixels by which the size of a new layer is rounded up.</summary>
    private const int LayerStep = 64;

    /// <summary>
    /// Past this share of a run's layer, drawing the run again aside and copying costs more than drawing it all.
    /// </summary>
    private const float LargestAside = 0.5f;

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Pointed at a layer's pixels in memory while its squares are read.</summary>
    private readonly SKPixmap read = new();
    private readonly List<Still?> stills = [];
    private readonly List<Offscreen> spareLayers = [];
    private SKPicture? ground;
    private Offscreen? groundLayer;
    private bool groundIsNew;

    /// <summary>
    /// The nodes that move on their own, in the order of the tree; the still run <c>i + 1</c> follows root <c>i</c>.
    /// </summary>
    public List<MovingRoot> Roots { get; } = [];

    /// <summary>Pixels that still graphics paint opaquely, over the moving roots before them.</summary>
    public List<Cover> Covers { get; } = [];

    /// <summary>The window's size in pixels when the list was made; zero while there is none.</summary>
    public Vector2 Size { get; private set; }

    public bool Exists => ground is not null;

    /// <summary>All of the window, in pixels.</summary>
    public SKRectI Window => SKRectI.Create((int)Size.X, (int)Size.Y);

    /// <summary>Lets go of all the list; its layers are kept for the next, and those it did not draw into are let go.</summary>
    public void Clear(Vector2 size)
    {
        DropLayers();
        for (var run = 0; run < stills.Count; run++)
            Forget(run);
        stills.Clear();
        (Size, groundIsNew) = (size, false);
        Roots.Clear();
        Covers.Clear();
    }

    /// <summary>
    /// Readies the list to record again only some runs, keeping the moving roots as they are and the other runs' pictures,
    /// each of which the recording either keeps or lays anew.
    /// </summary>
    public void Reopen() => Covers.Clear();

    /// <summary>
    /// Lays a still run's recording into the list: the ground as it is, any other on a layer of its own. Where only some
    /// pixels changed, and the run covers what it did, its layer is drawn again only in them (see <see cref="StillChange"/>).
    /// </summary>
    public void Keep(int run, SKPicture picture, SKCanvas target, StillChange? changed = null)
    {
        while (stills.Count <= run)
            stills.Add(null);

        if (run == 0)
        {
            Forget(run);
            (ground, groundIsNew) = (picture, true);
            return;
        }

        using (picture)
        {
            var bounds = SKRectI.Intersect(SKRectI.Ceiling(picture.CullRect, outwards: true), Window);
            if (changed is { } change && stills[run] is { } kept && kept.Bounds == bounds && kept.Layer.IsLike(target))
            {
                var (pixels, drawn) = (SKRectI.Intersect(change.Pixels, bounds), SKRectI.Intersect(change.Drawn, bounds));
                if (PixelRects.Area(drawn) > LargestAside * PixelRects.Area(bounds))
                {
                    Draw(kept.Layer, picture, bounds, bounds);
                    stills[run] = kept with { Tiles = Tiles(kept.Layer, bounds) };
                }
                else if (!pixels.IsEmpty)
                {
                    DrawAgain(kept.Layer, picture, bounds, pixels, drawn, target);
                    pixels.Offset(-bounds.Left, -bounds.Top);
                    if (kept.Tiles is { } tiles && kept.Layer.Pixels(read))
                        tiles.Update(read, pixels);
                }

                return;
            }

            Forget(run);
            if (bounds.IsEmpty)
                return;

            var layer = Layer(target, bounds.Size);
            Draw(layer, picture, bounds, bounds);
            stills[run] = new Still(layer, bounds, Tiles(layer, bounds));
        }
    }

    /// <summary>
    /// Fails where a graphic of a run said that it hides all below it and the run's layer is not opaque there, as a piece
    /// that it hides starts from that layer and would not show what lies below. Only a layer in memory is read.
    /// </summary>
    public void CheckCovers(int run)
    {
        if (run >= stills.Count || stills[run] is not { } still || !still.Layer.Pixels(read))
            return;

        var all = MemoryMarshal.Cast<byte, uint>(read.GetPixelSpan());
        var stride = read.RowBytes / 4;
        foreach (var cover in Covers)
        {
            var pixels = SKRectI.Intersect(cover.Pixels, still.Bounds);
            if (cover.Above != run || pixels.IsEmpty)
                continue;

            pixels.Offset(-still.Bounds.Left, -still.Bounds.Top);
            for (var y = pixels.Top; y < pixels.Bottom; y++)
            {
                // Both kinds of four bytes that a layer is made of keep the alpha in the last.
                if (all.Slice(y * stride + pixels.Left, pixels.Width).IndexOfAnyExceptInRange(0xFF000000u, 0xFFFFFFFFu) >= 0)
                {
                    throw new InvalidOperationException(
                        $"{cover.Graphic} says that it hides {cover.Pixels}, and is not opaque there.");
                }
            }
        }
    }

    /// <summary>Draws the list on all of the canvas, or only in the pieces given.</summary>
    public void Replay(SKCanvas target, List<SKRectI>? pieces, TreePainter painter)
    {
        if (pieces is null)
        {
            Replay(target, SKRectI.Empty, groundIsNew, painter);
            groundIsNew = false;
            return;
        }

        // Piece by piece, so that each draws only what touches it. The ground is copied over all of each piece, so a
        // pixel in two pieces comes out the same.
        foreach (var piece in pieces)
            Replay(target, piece, false, painter);
    }

    public void Dispose()
    {
        Clear(Vector2.Zero);
        DropLayers();
        copy.Dispose();
        read.Dispose();
    }

    /// <summary>
    /// Draws a run's picture on its layer again in the pixels given. A blurred shadow that a clip cuts comes out a shade
    /// apart from one drawn whole, so the picture is drawn aside, on a layer of the same size, over all that the graphics
    /// touching those pixels draw, and only they are copied.
    /// </summary>
    private void DrawAgain(Offscreen layer, SKPicture picture, SKRectI bounds, SKRectI pixels, SKRectI drawn, SKCanvas target)
    {
        var aside = Layer(target, bounds.Size);
        Draw(aside, picture, bounds, drawn);
        var from = SKRectI.Create(pixels.Left - bounds.Left, pixels.Top - bounds.Top, pixels.Width, pixels.Height);
        aside.Copy(layer.Begin(), from, copy);
        spareLayers.Add(aside);
    }

    /// <summary>Draws a run's picture on its layer again within the pixels given, on a clear ground.</summary>
    private static void Draw(Offscreen layer, SKPicture picture, SKRectI bounds, SKRectI pixels)
    {
        var canvas = layer.Begin();
        canvas.Save();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.ClipRect(pixels);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private void Replay(SKCanvas target, SKRectI piece, bool isNew, TreePainter painter)
    {
        target.Save();
        target.ResetMatrix();
        if (!piece.IsEmpty)
            target.ClipRect(piece);
        var shown = target.DeviceClipBounds;
        var from = piece.IsEmpty ? 0 : HidingRun(piece);
        if (from > 0)
        {
            // Opaque all over the piece: what lies below it would only be drawn over.
            var (image, bounds) = (stills[from]!.Layer.Image, stills[from]!.Bounds);
            target.DrawImage(image, SKRect.Create(bounds.Width, bounds.Height), bounds, SKSamplingOptions.Default, copy);
        }
        else
        {
            if (isNew || !Window.Contains(shown))
                target.Clear(SKColors.Black);
            if (isNew)
                target.DrawPicture(ground);
            else
                target.DrawImage(Ground(target), 0, 0, SKSamplingOptions.Default, copy);
        }

        for (var i = from; i < Roots.Count; i++)
        {
            PaintLive(target, Roots[i], shown, painter);
            if (i + 1 < stills.Count && stills[i + 1] is { } still && still.Bounds.IntersectsWith(shown))
            {
                var (image, bounds) = (still.Layer.Image, still.Bounds);
                if (still.Tiles is { } tiles)
                    tiles.Lay(target, image, bounds, shown);
                else
                    target.DrawImage(image, SKRect.Create(bounds.Width, bounds.Height), bounds, SKSamplingOptions.Default);
            }
        }

        target.Restore();
    }

    /// <summary>The last still run with an opaque graphic that hides all of a piece, and all before it; 0 for none.</summary>
    private int HidingRun(SKRectI piece)
    {
        var run = 0;
        foreach (var cover in Covers)
        {
            var above = cover.Above;
            if (above > run && above < stills.Count && stills[above] is not null && cover.Pixels.Contains(piece))
                run = above;
        }

        return run;
    }

    /// <summary>Draws a moving root afresh, under the clips of its place, and only what the canvas's clip shows.</summary>
    private static void PaintLive(SKCanvas target, MovingRoot root, SKRectI shown, TreePainter painter)
    {
        var visible = root.Parent.Visible;
        visible.Intersect(shown);
        if (visible.IsEmpty)
            return;

        target.Save();
        foreach (var (toPixels, extent) in root.Clips)
            painter.Clip(target, toPixels, extent);

        painter.Paint(target, root.Node, root.Parent with { Visible = visible });
        target.Restore();
    }

    /// <summary>The picture of the ground, drawn on black as the frame that recorded it drew it.</summary>
    private SKImage Ground(SKCanvas target)
    {
        if (groundLayer is null)
        {
            groundLayer = Layer(target, new SKSizeI((int)Size.X, (int)Size.Y));
            var layer = groundLayer.Begin();
            layer.Clear(SKColors.Black);
            layer.DrawPicture(ground);
        }

        return groundLayer.Image;
    }

    /// <summary>Lets go of a run's picture, keeping its layer for another.</summary>
    private void Forget(int run)
    {
        if (run == 0)
        {
            ground?.Dispose();
            ground = null;
            if (groundLayer is not null)
                spareLayers.Add(groundLayer);
            groundLayer = null;
        }
        else if (stills[run] is { } still)
        {
            spareLayers.Add(still.Layer);
            stills[run] = null;
        }
    }

    /// <summary>
    /// A surface of the target's own kind, at least as large as asked, to draw a run into from its top left corner: one
    /// that a run let go of where one is large enough. On the graphics card a run drawn on a larger layer comes out a shade
    /// apart from the same run drawn afresh, so there a layer fits exactly.
    /// </summary>
    private Offscreen Layer(SKCanvas target, SKSizeI size)
    {
        var gpu = target.Context;
        var best = -1;
        for (var i = 0; i < spareLayers.Count; i++)
        {
            var room = spareLayers[i].Room;
            var fits = gpu is null ? room.Width >= size.Width && room.Height >= size.Height : room == size;
            if (fits && spareLayers[i].IsLike(target) && (best < 0 || Area(room) < Area(spareLayers[best].Room)))
                best = i;
        }

        if (best >= 0)
        {
            var layer = spareLayers[best];
            spareLayers.RemoveAt(best);
            return layer;
        }

        // A little larger than asked, so that a run that grows as it scrolls finds it large enough the next time.
        var info = gpu is not null
            ? new SKImageInfo(size.Width, size.Height)
            : new SKImageInfo(
                Math.Min(RoundUp(size.Width), Math.Max(size.Width, (int)Size.X)),
                Math.Min(RoundUp(size.Height), Math.Max(size.Height, (int)Size.Y)));
        return Offscreen.Like(target, info);

        static int RoundUp(int pixels) => (pixels + LayerStep - 1) / LayerStep * LayerStep;
        static long Area(SKSizeI size) => (long)size.Width * size.Height;
    }

    private void DropLayers()
    {
        foreach (var layer in spareLayers)
            layer.Dispose();
        spareLayers.Clear();
    }

    /// <summary>What a layer in memory holds, square by square, read once it is drawn.</summary>
    private LayerTiles? Tiles(Offscreen layer, SKRectI bounds) =>
        layer.Pixels(read) ? LayerTiles.Read(read, bounds.Size) : null;

    /// <summary>
    /// A still run's layer, which its picture fills from the top left corner, where that goes, and, in memory, which of its
    /// squares hold something.
    /// </summary>
    private sealed record Still(Offscreen Layer, SKRectI Bounds, LayerTiles? Tiles);
}

/// <summary>
/// The pixels of a still run that a change touched, and all that the graphics touching them draw, which the run is drawn
/// again in so that no graphic among them is cut.
/// </summary>
internal readonly record struct StillChange(SKRectI Pixels, SKRectI Drawn);

/// <summary>A node that moves on its own, with its place, the clips it is under, and its place among the others.</summary>
internal sealed record MovingRoot(Node Node, Placement Parent, (Matrix3x2 ToPixels, Vector2 Extent)[] Clips, int Index);

/// <summary>Pixels that a still graphic paints opaquely, over the moving roots before <paramref name="Above"/>.</summary>
internal readonly record struct Cover(SKRectI Pixels, int Above, Graphic Graphic);
