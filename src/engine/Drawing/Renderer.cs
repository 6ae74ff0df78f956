using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// Draws the stage, back to front, from a display list: runs of still content, each drawn once into a picture of its
/// own, and between them the nodes that move on their own, drawn afresh every time with the clips, matrix and opacity
/// of their place. The list is made again at each change of the whole picture. Every frame draws the list: a whole
/// frame on all of the window, a frame of motion alone only in the pieces where the motion was and is (see
/// Renderer.Motion.cs). The still pictures are copied pixel for pixel either way, so a piece shows what a whole frame
/// shows; only where a piece cuts a moving curved shape may Skia smooth an edge pixel a shade apart.
/// <para>
/// The first run, under all that moves, is drawn on black over all of the window, so the frame that makes the list
/// draws it straight onto the canvas; its picture is made only when a later frame draws the list again, the same way.
/// </para>
/// </summary>
internal sealed partial class Renderer : IDisposable
{
    /// <summary>The pixels by which the size of a new layer is rounded up.</summary>
    private const int LayerStep = 64;

    private readonly Painter painter = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<Run> list = [];
    private readonly List<Offscreen> layers = [], spareLayers = [];
    private readonly List<MovingRoot> roots = [];
    private readonly List<(Matrix3x2 ToPixels, Vector2 Extent)> clips = [];
    private readonly SKPictureRecorder recorder = new();
    private SKPicture? ground;
    private Offscreen? groundLayer;
    private SKCanvas canvas = null!;
    private Vector2 listSize;
    private bool hasList;
    private Offscreen? spare;

    /// <summary>
    /// Draws the pieces of a picture so that they match a whole picture pixel for pixel: the whole picture is drawn aside
    /// and the pieces copied from it. It costs a whole frame, and is for checking that the pieces are the right ones.
    /// </summary>
    public bool DrawsPiecesExactly { get; set; }

    /// <summary>What the last picture already knows to change again: graphics drawn from the clock.</summary>
    public Repaint Animated { get; private set; }

    /// <summary>Draws the stage's changes, and says which rectangles of the canvas it drew: null for all of it.</summary>
    /// <param name="keepsLastPicture">Whether the canvas still holds what the last call drew on it.</param>
    public IReadOnlyList<SKRectI>? Draw(Stage stage, SKCanvas target, bool keepsLastPicture = false)
    {
        Animated = Repaint.None;
        List<SKRectI>? pieces = null;
        var depth = target.Save();
        stage.IsDrawing = true;
        try
        {
            var isNew = !hasList || stage.Repaint == Repaint.Whole || listSize != stage.PixelSize;
            if (isNew)
                Record(stage, target);

            var motion = NoteMotion(stage.PixelSize, onCard: target.Context is not null);
            pieces = isNew || !keepsLastPicture ? null : motion;
            Replay(target, pieces, isNew);
        }
        catch (Exception failure)
        {
            DropList();
            pieces = null;
            Log.Error(failure.ToString());
        }
        finally
        {
            stage.IsDrawing = false;
        }

        target.RestoreToCount(depth);
        return pieces;
    }

    /// <summary>Draws a node and all below it, whatever its ancestors' opacity, with the world's origin centred.</summary>
    public void Draw(Node node, SKCanvas target, Vector2 pixels, float pixelsPerUnit)
    {
        target.Clear();
        var toPixels = (node.Parent?.WorldTransform ?? Matrix3x2.Identity)
            * Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(pixels / 2);
        canvas = target;
        Paint(node, new Placement(node.Parent?.Extent ?? Vector2.Zero, toPixels, 1, SKRect.Create(pixels.X, pixels.Y)));
    }

    public void Dispose()
    {
        painter.Dispose();
        copy.Dispose();
        recorder.Dispose();
        DropList();
        DropLayers(spareLayers);
        spare?.Dispose();
    }

    /// <summary>Makes the display list: the still runs as pictures of the target's own kind, and the moving roots.</summary>
    private void Record(Stage stage, SKCanvas target)
    {
        // The last list's own layers are kept for this one; those that it could have drawn into and did not are let go.
        DropLayers(spareLayers);
        DropList();
        listSize = stage.PixelSize;
        var window = SKRect.Create(listSize.X, listSize.Y);
        var toPixels = Matrix3x2.CreateScale(stage.PixelsPerUnit) * Matrix3x2.CreateTranslation(stage.PixelSize / 2);
        clips.Clear();
        try
        {
            BeginRun(window);
            Paint(stage.Window, new Placement(Vector2.Zero, toPixels, 1, window), target);
            EndRun(target, window);
        }
        finally
        {
            if (recorder.RecordingCanvas is not null)
                recorder.EndRecording().Dispose();
        }

        hasList = true;
    }

    private void BeginRun(SKRect window)
    {
        canvas = recorder.BeginRecording(window, useRTree: true);

        // Within the clips of the nodes that the walk is inside, as the run before it was.
        foreach (var (toPixels, extent) in clips)
        {
            canvas.Save();
            painter.Begin(canvas, toPixels, 1);
            canvas.ClipRect(Painter.Bounds(Vector2.Zero, extent));
        }
    }

    /// <summary>
    /// Ends the run recorded so far. The first is kept as it was recorded; any other is drawn once, on a clear layer as
    /// large as what it shows, into a picture.
    /// </summary>
    private void EndRun(SKCanvas target, SKRect window)
    {
        var picture = recorder.EndRecording();
        if (ground is null)
        {
            ground = picture;
            return;
        }

        using (picture)
        {
            var bounds = SKRectI.Intersect(SKRectI.Ceiling(picture.CullRect, outwards: true), SKRectI.Truncate(window));
            if (bounds.IsEmpty)
                return;

            var layer = Layer(target, bounds.Size).Begin();
            layer.Save();
            layer.ClipRect(SKRect.Create(bounds.Width, bounds.Height));
            layer.Clear(SKColors.Transparent);
            layer.Translate(-bounds.Left, -bounds.Top);
            layer.DrawPicture(picture);
            layer.Restore();
            list.Add(new Run(layers[^1].Image, bounds, null));
        }
    }

    /// <summary>The picture of the first run, drawn on black as the frame that made the list drew it.</summary>
    private SKImage Ground(SKCanvas target)
    {
        if (groundLayer is null)
        {
            groundLayer = Layer(target, new SKSizeI((int)listSize.X, (int)listSize.Y));
            var layer = groundLayer.Begin();
            layer.Clear(SKColors.Black);
            layer.DrawPicture(ground);
        }

        return groundLayer.Image;
    }

    /// <summary>
    /// A surface of the target's own kind, at least as large as asked, to draw a run into from its top left corner: one
    /// that the last list drew from where one is large enough, as its pictures are gone by now. On the graphics card a run
    /// drawn on a larger layer comes out a shade apart from the same run drawn afresh, so there a layer fits exactly.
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

        Offscreen layer;
        if (best >= 0)
        {
            layer = spareLayers[best];
            spareLayers.RemoveAt(best);
        }
        else
        {
            // A little larger than asked, so that a run that grows as it scrolls finds it large enough the next time.
            var info = gpu is not null
                ? new SKImageInfo(size.Width, size.Height)
                : new SKImageInfo(
                    Math.Min(RoundUp(size.Width), Math.Max(size.Width, (int)listSize.X)),
                    Math.Min(RoundUp(size.Height), Math.Max(size.Height, (int)listSize.Y)));
            layer = Offscreen.Like(target, info);
        }

        layers.Add(layer);
        return layer;

        static int RoundUp(int pixels) => (pixels + LayerStep - 1) / LayerStep * LayerStep;
        static long Area(SKSizeI size) => (long)size.Width * size.Height;
    }

    /// <summary>Draws the list on all of the canvas, or only in the pieces given.</summary>
    /// <param name="isNew">Whether the list was made for this frame, which draws it whole.</param>
    private void Replay(SKCanvas target, List<SKRectI>? pieces, bool isNew)
    {
        if (pieces is { Count: 0 })
            return;

        if (pieces is not null && DrawsPiecesExactly)
        {
            var size = target.DeviceClipBounds.Size;
            if (spare?.Room != size)
            {
                spare?.Dispose();
                spare = Offscreen.Like(target, new SKImageInfo(size.Width, size.Height));
            }

            Replay(spare.Begin(), SKRectI.Empty, isNew: false);
            var picture = spare.Image;
            foreach (var piece in pieces)
                target.DrawImage(picture, piece, piece, SKSamplingOptions.Default, copy);
            return;
        }

        if (pieces is null)
        {
            Replay(target, SKRectI.Empty, isNew);
            return;
        }

        // Piece by piece, so that each draws only what touches it. The first run is copied over all of each piece, so a
        // pixel in two pieces comes out the same.
        foreach (var piece in pieces)
            Replay(target, piece, isNew: false);
    }

    private void Replay(SKCanvas target, SKRectI piece, bool isNew)
    {
        target.Save();
        target.ResetMatrix();
        if (!piece.IsEmpty)
            target.ClipRect(piece);
        var shown = target.DeviceClipBounds;
        if (isNew || !SKRectI.Create((int)listSize.X, (int)listSize.Y).Contains(shown))
            target.Clear(SKColors.Black);
        if (isNew)
            target.DrawPicture(ground);
        else
            target.DrawImage(Ground(target), 0, 0, SKSamplingOptions.Default, copy);

        foreach (var (still, bounds, root) in list)
        {
            if (root is not null)
                PaintLive(target, root, shown);
            else if (bounds.IntersectsWith(shown))
                target.DrawImage(still!, SKRect.Create(bounds.Width, bounds.Height), bounds, SKSamplingOptions.Default);
        }

        target.Restore();
    }

    /// <summary>Draws a moving root afresh, under the clips of its place, and only what the canvas's clip shows.</summary>
    private void PaintLive(SKCanvas target, MovingRoot root, SKRectI shown)
    {
        var visible = root.Parent.Visible;
        visible.Intersect(shown);
        if (visible.IsEmpty)
            return;

        target.Save();
        foreach (var (toPixels, extent) in root.Clips)
        {
            painter.Begin(target, toPixels, 1);
            target.ClipRect(Painter.Bounds(Vector2.Zero, extent));
        }

        canvas = target;
        Paint(root.Node, root.Parent with { Visible = visible });
        target.Restore();
    }

    private void DropList()
    {
        list.Clear();
        ground?.Dispose();
        (ground, groundLayer) = (null, null);
        spareLayers.AddRange(layers);
        layers.Clear();
        roots.Clear();
        covers.Clear();
        hasList = false;
    }

    /// <summary>
    /// Draws a node and all below it on the current canvas. Making the list, it ends the still run at a node that moves
    /// on its own, leaves that node to the list, and begins the next run.
    /// </summary>
    private void Paint(Node node, in Placement parent, SKCanvas? listFor = null)
    {
        if (!node.Active)
            return;

        if (listFor is not null && node.InMotion)
        {
            EndRun(listFor, SKRect.Create(listSize.X, listSize.Y));
            var root = new MovingRoot(node, parent, [.. clips], roots.Count);
            roots.Add(root);
            list.Add(new Run(null, default, root));
            BeginRun(SKRect.Create(listSize.X, listSize.Y));
            return;
        }

        if (parent.Enter(node) is not { } place)
            return;

        if (node is Graphic { FillAmount: > 0 } graphic)
            PaintGraphic(graphic, place, isStill: listFor is not null);

        if (node.ClipsChildren)
        {
            canvas.Save();
            painter.Begin(canvas, place.ToPixels, 1);
            canvas.ClipRect(Painter.Bounds(Vector2.Zero, place.Extent));
            clips.Add((place.ToPixels, place.Extent));
        }

        var inner = place.Within(node);
        for (var i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i], inner, listFor);

        if (node.ClipsChildren)
        {
            canvas.Restore();
            clips.RemoveAt(clips.Count - 1);
        }
    }

    private void PaintGraphic(Graphic graphic, in Placement place, bool isStill)
    {
        if (!place.Sees(graphic))
            return;

        if (graphic.IsAnimated)
            Animated = (Repaint)Math.Max((int)Animated, (int)(isStill ? Repaint.Whole : Repaint.Motion));
        if (isStill)
            NoteCover(graphic, place);

        painter.Begin(canvas, place.ToPixels, place.Alpha);
        var amount = graphic.FillAmount;
        if (amount >= 1)
        {
            graphic.Draw(painter, place.Extent);
            return;
        }

        var bounds = Painter.Bounds(Vector2.Zero, place.Extent);
        canvas.Save();
        if (graphic.FillMode == FillMode.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(0, 0);
            builder.ArcTo(Painter.Bounds(Vector2.Zero, new Vector2(place.Extent.Length())), -90, 360 * amount, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else
        {
            canvas.ClipRect(graphic.FillMode == FillMode.LeftToRight
                ? bounds with { Right = bounds.Left + bounds.Width * amount }
                : bounds with { Top = bounds.Bottom - bounds.Height * amount });
        }

        graphic.Draw(painter, place.Extent);
        canvas.Restore();
    }

    private static void DropLayers(List<Offscreen> surfaces)
    {
        foreach (var surface in surfaces)
            surface.Dispose();
        surfaces.Clear();
    }

    /// <summary>
    /// An entry of the display list: a still run's picture, which it fills from its top left corner, and where that goes;
    /// or a moving root. The picture belongs to the run's layer.
    /// </summary>
    private readonly record struct Run(SKImage? Still, SKRectI Bounds, MovingRoot? Root);

    /// <summary>A node that moves on its own, with its place, the clips it is under, and its place among the others.</summary>
    private sealed record MovingRoot(Node Node, Placement Parent, (Matrix3x2 ToPixels, Vector2 Extent)[] Clips, int Index);
}

/// <summary>Where a node is drawn: the extent and matrix of its rectangle, its opacity, and what its parents' clips leave.</summary>
internal readonly record struct Placement(Vector2 Extent, Matrix3x2 ToPixels, float Alpha, SKRect Visible, bool IsSlanted = false)
{
    /// <summary>Whether anything of the matrix turns or shears.</summary>
    public static bool Slants(in Matrix3x2 matrix) => matrix.M12 != 0 || matrix.M21 != 0;

    /// <summary>The bounds in pixels of a rectangle of the given size about the origin of a space.</summary>
    public static SKRect PixelBounds(Vector2 size, in Matrix3x2 toPixels)
    {
        var extent = Vector2.Abs(new Vector2(toPixels.M11, toPixels.M12)) * size.X
            + Vector2.Abs(new Vector2(toPixels.M21, toPixels.M22)) * size.Y;
        return Painter.Bounds(toPixels.Translation, extent);
    }

    /// <summary>The place of a child within this one; null where it shows nothing.</summary>
    public Placement? Enter(Node node)
    {
        var alpha = Alpha * MathF.Min(node.Alpha, 1);
        if (alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return null;

        var toPixels = node.TransformIn(Extent) * ToPixels;
        if (node.Swell != 1)
            toPixels = Matrix3x2.CreateScale(node.Swell) * toPixels;
        return this with { Extent = node.ExtentIn(Extent), ToPixels = toPixels, Alpha = alpha };
    }

    /// <summary>The place that this node's children start from: within its rectangle where it clips them.</summary>
    public Placement Within(Node node)
    {
        if (!node.ClipsChildren)
            return this;

        var visible = Visible;
        visible.Intersect(PixelBounds(Extent, ToPixels));
        return this with { Visible = visible, IsSlanted = IsSlanted || Slants(ToPixels) };
    }

    /// <summary>Where the graphic may draw, in pixels.</summary>
    public SKRect Reach(Graphic graphic) => PixelBounds(2 * graphic.Reach(Extent), ToPixels);

    public bool Sees(Graphic graphic) => Reach(graphic).IntersectsWith(Visible);
}
