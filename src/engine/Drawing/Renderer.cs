using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>Draws the stage, back to front.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly Painter painter = new();

    public void Draw(Stage stage, SKCanvas canvas)
    {
        painter.Canvas = canvas;
        var depth = canvas.Save();
        canvas.Clear(SKColors.Black);
        try
        {
            var toPixels = Matrix3x2.CreateScale(stage.PixelsPerUnit) * Matrix3x2.CreateTranslation(stage.PixelSize / 2);
            Draw(stage.Window, Vector2.Zero, toPixels, 1, SKRect.Create(stage.PixelSize.X, stage.PixelSize.Y));
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }

        canvas.RestoreToCount(depth);
    }

    /// <summary>Draws a node and all below it, whatever its ancestors' opacity, with the world's origin centred.</summary>
    public void Draw(Node node, SKCanvas canvas, Vector2 pixels, float pixelsPerUnit)
    {
        painter.Canvas = canvas;
        canvas.Clear();
        var toPixels = (node.Parent?.WorldTransform ?? Matrix3x2.Identity)
            * Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(pixels / 2);
        Draw(node, node.Parent?.Extent ?? Vector2.Zero, toPixels, 1, SKRect.Create(pixels.X, pixels.Y));
    }

    public void Dispose() => painter.Dispose();

    private static SKRect PixelBounds(Vector2 extent, in Matrix3x2 toPixels)
    {
        var size = Vector2.Abs(new Vector2(toPixels.M11, toPixels.M12)) * extent.X
            + Vector2.Abs(new Vector2(toPixels.M21, toPixels.M22)) * extent.Y;
        return Painter.Bounds(toPixels.Translation, size);
    }

    private void Draw(Node node, Vector2 parentExtent, in Matrix3x2 parentToPixels, float parentAlpha, SKRect visible)
    {
        var alpha = parentAlpha * MathF.Min(node.Alpha, 1);
        if (!node.Active || alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var extent = node.ExtentIn(parentExtent);
        var toPixels = node.TransformIn(parentExtent) * parentToPixels;
        if (node.Swell != 1)
            toPixels = Matrix3x2.CreateScale(node.Swell) * toPixels;

        if (node is Graphic { FillAmount: > 0 } graphic
            && (
                float.IsInfinity(graphic.Overhang) || PixelBounds(extent + new Vector2(2 * graphic.Overhang), toPixels)
                    .IntersectsWith(visible)))
        {
            painter.Begin(toPixels, alpha);
            DrawFilled(graphic, extent);
        }

        if (node.ClipsChildren)
        {
            painter.Canvas.Save();
            painter.Begin(toPixels, alpha);
            painter.Canvas.ClipRect(Painter.Bounds(Vector2.Zero, extent));
            visible.Intersect(PixelBounds(extent, toPixels));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], extent, toPixels, alpha, visible);

        if (node.ClipsChildren)
            painter.Canvas.Restore();
    }

    private void DrawFilled(Graphic graphic, Vector2 extent)
    {
        var amount = graphic.FillAmount;
        if (amount >= 1)
        {
            graphic.Draw(painter, extent);
            return;
        }

        var canvas = painter.Canvas;
        var bounds = Painter.Bounds(Vector2.Zero, extent);
        canvas.Save();
        if (graphic.FillMode == FillMode.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(0, 0);
            builder.ArcTo(Painter.Bounds(Vector2.Zero, new Vector2(extent.Length())), -90, 360 * amount, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else
        {
            canvas.ClipRect(graphic.FillMode == FillMode.LeftToRight
                ? bounds with { Right = bounds.Left + bounds.Width * amount }
                : bounds with { Top = bounds.Bottom - bounds.Height * amount });
        }

        graphic.Draw(painter, extent);
        canvas.Restore();
    }
}
