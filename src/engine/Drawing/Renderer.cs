using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// Draws the stage, back to front, from a display list. At each change of the whole picture the still content is
/// recorded once, cut where a node that moves on its own begins: that node stays in the list as a live entry, drawn
/// afresh at every replay with the clip, matrix and opacity of its place. Every frame replays the list: a whole frame on
/// all of the window, a frame of motion alone only under the clip of the pieces where the motion was and is (see
/// Renderer.Motion.cs). So the two are drawn alike, on whatever canvas, by construction. Where a clip cuts a curved
/// shape, Skia divides what is left of the curve its own way, and a few edge pixels may come out a shade apart.
/// </summary>
internal sealed partial class Renderer : IDisposable
{
    private readonly Painter painter = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<MovingRoot> roots = [];
    private SKDrawable? list;
    private Vector2 listSize;
    private SKSurface? spare;

    /// <summary>
    /// Draws the pieces of a picture so that they match a whole picture pixel for pixel: the whole picture is drawn aside
    /// and the pieces copied from it. It costs a whole frame, and is for checking that the pieces are the right ones.
    /// </summary>
    public bool DrawsPiecesExactly { get; set; }

    /// <summary>What the last picture already knows to change again: graphics drawn from the clock.</summary>
    public Repaint Animated { get; private set; }

    /// <summary>Draws the stage's changes, and says which rectangles of the canvas it drew: null for all of it.</summary>
    /// <param name="keepsLastPicture">Whether the canvas still holds what the last call drew on it.</param>
    public IReadOnlyList<SKRectI>? Draw(Stage stage, SKCanvas canvas, bool keepsLastPicture = false)
    {
        Animated = Repaint.None;
        List<SKRectI>? pieces = null;
        var depth = canvas.Save();
        try
        {
            var isNew = list is null || stage.Repaint == Repaint.Whole || listSize != stage.PixelSize;
            if (isNew)
                Record(stage);

            var motion = NoteMotion(stage.PixelSize);
            pieces = isNew || !keepsLastPicture ? null : motion;
            Replay(canvas, pieces);
        }
        catch (Exception failure)
        {
            DropList();
            pieces = null;
            Log.Error(failure.ToString());
        }

        canvas.RestoreToCount(depth);
        return pieces;
    }

    /// <summary>Draws a node and all below it, whatever its ancestors' opacity, with the world's origin centred.</summary>
    public void Draw(Node node, SKCanvas canvas, Vector2 pixels, float pixelsPerUnit)
    {
        canvas.Clear();
        var toPixels = (node.Parent?.WorldTransform ?? Matrix3x2.Identity)
            * Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(pixels / 2);
        var place = new Placement(node.Parent?.Extent ?? Vector2.Zero, toPixels, 1, SKRect.Create(pixels.X, pixels.Y));
        Paint(canvas, node, place, cutsMotion: false);
    }

    public void Dispose()
    {
        painter.Dispose();
        copy.Dispose();
        DropList();
        spare?.Dispose();
    }

    /// <summary>Records the still content of the stage, and where in it the moving roots are drawn.</summary>
    private void Record(Stage stage)
    {
        DropList();
        var window = SKRect.Create(stage.PixelSize.X, stage.PixelSize.Y);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(window, useRTree: true);
        canvas.Clear(SKColors.Black);
        var toPixels = Matrix3x2.CreateScale(stage.PixelsPerUnit) * Matrix3x2.CreateTranslation(stage.PixelSize / 2);
        Paint(canvas, stage.Window, new Placement(Vector2.Zero, toPixels, 1, window), cutsMotion: true);
        list = recorder.EndRecordingAsDrawable();
        listSize = stage.PixelSize;
    }

    /// <summary>Replays the display list on all of the canvas, or only on the pieces given.</summary>
    private void Replay(SKCanvas canvas, List<SKRectI>? pieces)
    {
        if (pieces is { Count: 0 })
            return;

        if (pieces is not null && DrawsPiecesExactly)
        {
            var info = canvas.DeviceClipBounds.Size;
            if (spare?.Canvas.DeviceClipBounds.Size != info)
            {
                spare?.Dispose();
                spare = SKSurface.Create(new SKImageInfo(info.Width, info.Height));
            }

            Replay(spare.Canvas, null);
            using var picture = spare.Snapshot();
            foreach (var piece in pieces)
                canvas.DrawImage(picture, piece, piece, SKSamplingOptions.Default, copy);
            return;
        }

        if (pieces is null)
        {
            Replay(canvas, SKRectI.Empty);
            return;
        }

        // Piece by piece, so that each replay skips what lies outside it. The list clears what it is drawn on first, so a
        // pixel in two pieces comes out the same.
        foreach (var piece in pieces)
            Replay(canvas, piece);
    }

    private void Replay(SKCanvas canvas, SKRectI piece)
    {
        canvas.Save();
        canvas.ResetMatrix();
        if (!piece.IsEmpty)
            canvas.ClipRect(piece);
        list!.Draw(canvas, 0, 0);
        canvas.Restore();
    }

    private void DropList()
    {
        list?.Dispose();
        list = null;
        foreach (var root in roots)
            root.Dispose();
        roots.Clear();
        covers.Clear();
    }

    /// <summary>
    /// Draws a node and all below it. Recording, it leaves a node that moves on its own to a live entry of the list.
    /// </summary>
    private void Paint(SKCanvas canvas, Node node, in Placement parent, bool cutsMotion)
    {
        if (!node.Active)
            return;

        if (cutsMotion && node.InMotion)
        {
            var root = new MovingRoot(this, node, parent, roots.Count);
            roots.Add(root);
            canvas.ResetMatrix();
            canvas.DrawDrawable(root, 0, 0);
            return;
        }

        if (parent.Enter(node) is not { } place)
            return;

        if (node is Graphic { FillAmount: > 0 } graphic)
            PaintGraphic(canvas, graphic, place, cutsMotion);

        if (node.ClipsChildren)
        {
            canvas.Save();
            painter.Begin(canvas, place.ToPixels, 1);
            canvas.ClipRect(Painter.Bounds(Vector2.Zero, place.Extent));
        }

        var inner = place.Within(node);
        for (var i = 0; i < node.Children.Count; i++)
            Paint(canvas, node.Children[i], inner, cutsMotion);

        if (node.ClipsChildren)
            canvas.Restore();
    }

    private void PaintGraphic(SKCanvas canvas, Graphic graphic, in Placement place, bool isStill)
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

    /// <summary>A node that moves on its own, kept in the display list to be drawn afresh at every replay.</summary>
    private sealed class MovingRoot(Renderer renderer, Node node, Placement parent, int index) : SKDrawable
    {
        private static readonly SKRect Everywhere = new(-1e7f, -1e7f, 1e7f, 1e7f);

        public Node Node => node;

        public Placement Parent => parent;

        /// <summary>Its place among the moving roots, back to front.</summary>
        public int Index => index;

        protected override void OnDraw(SKCanvas canvas)
        {
            // Only what the pieces being drawn can show.
            var visible = parent.Visible;
            visible.Intersect(canvas.DeviceClipBounds);
            renderer.Paint(canvas, node, parent with { Visible = visible }, cutsMotion: false);
        }

        protected override SKRect OnGetBounds() => Everywhere;
    }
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
