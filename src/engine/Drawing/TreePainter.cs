using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// Paints nodes as they are now: a node and all below it, for the moving roots of the display list and for a texture,
/// and a single graphic, for the runs that the list records.
/// </summary>
internal sealed class TreePainter : IDisposable
{
    private readonly Painter painter = new();

    /// <summary>
    /// What the pictures painted since this was last reset already know to change again: graphics drawn from the clock.
    /// </summary>
    public Repaint Animated { get; set; }

    /// <summary>
    /// Whether what the graphics say of their drawing is checked, for tests and pictures taken for review: each graphic's
    /// drawing is clipped to its reach, and fails where it draws past it, as it would leave stale pixels where it was; a
    /// group painted once is held to the group painted afresh; and what a graphic says it hides must be opaque.
    /// </summary>
    public bool ChecksDrawing { get; set; }

    /// <summary>Whether a group is being painted afresh to be checked: a group inside it is not checked meanwhile.</summary>
    public bool IsChecking { get; set; }

    /// <summary>Draws a node and all below it, whatever its ancestors' opacity, with the world's origin centred.</summary>
    public void Paint(Node node, SKCanvas target, Vector2 pixels, float pixelsPerUnit)
    {
        target.Clear();
        var toPixels = (node.Parent?.WorldTransform ?? Matrix3x2.Identity)
            * Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(pixels / 2);
        Paint(target, node, new Placement(node.Parent?.Extent ?? Vector2.Zero, toPixels, 1, SKRect.Create(pixels.X, pixels.Y)));
    }

    /// <summary>Draws a node and all below it on the canvas, from its parent's place.</summary>
    public void Paint(SKCanvas canvas, Node node, in Placement parent)
    {
        if (!node.Active || parent.Enter(node) is not { } place)
            return;

        if (node.PaintedOnce && (node.Picture ??= new GroupPicture()).Draw(canvas, node, place, this))
            return;

        PaintEntered(canvas, node, place);
    }

    /// <summary>Draws a node that has entered its place, and all below it.</summary>
    public void PaintEntered(SKCanvas canvas, Node node, in Placement place)
    {
        if (node is Graphic { FillAmount: > 0 } graphic)
            Paint(canvas, graphic, place, Repaint.Motion);

        if (node.ClipsChildren)
        {
            canvas.Save();
            Clip(canvas, place.ToPixels, place.Extent);
        }

        var inner = place.Within(node);
        for (var i = 0; i < node.Children.Count; i++)
            Paint(canvas, node.Children[i], inner);

        if (node.ClipsChildren)
            canvas.Restore();
    }

    /// <summary>Keeps what is drawn on the canvas from now on within a rectangle of a node's space.</summary>
    public void Clip(SKCanvas canvas, in Matrix3x2 toPixels, Vector2 extent)
    {
        painter.Begin(canvas, toPixels, 1);
        canvas.ClipRect(Painter.Bounds(Vector2.Zero, extent));
    }

    /// <summary>
    /// Draws one graphic in its place, where it can be seen; <paramref name="ifAnimated"/> is what the picture must draw
    /// again in the next frame if the graphic is drawn from the clock.
    /// </summary>
    public void Paint(SKCanvas canvas, Graphic graphic, in Placement place, Repaint ifAnimated)
    {
        if (!place.Sees(graphic))
            return;

        if (graphic.IsAnimated)
            Animated = (Repaint)Math.Max((int)Animated, (int)ifAnimated);

        painter.Begin(canvas, place.ToPixels, place.Alpha);
        if (!ChecksDrawing)
        {
            Draw(canvas, graphic, place);
            return;
        }

        canvas.Save();
        canvas.ClipRect(Painter.Bounds(Vector2.Zero, 2 * graphic.Reach(place.Extent)));
        painter.CheckReach(graphic, place.Reach(graphic), place.Visible);
        try
        {
            Draw(canvas, graphic, place);
        }
        finally
        {
            painter.CheckReach(null);
            canvas.Restore();
        }
    }

    public void Dispose() => painter.Dispose();

    private void Draw(SKCanvas canvas, Graphic graphic, in Placement place)
    {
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
}
