using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// A drawing that moves without changing, as a bobbing mascot does: it is painted once into a picture of its size in
/// pixels, and that picture is copied, at whole pixels, wherever it goes. It is painted again when its size in pixels,
/// its drawing or its colour changes, and drawn as a <see cref="Picture"/> is while it is turned.
/// </summary>
public class Sprite(Drawing drawing) : Picture(drawing)
{
    private SKImage? image;
    private (Drawing? Drawing, Vector2 Pixels, Color Color) painted;

    protected internal override void Draw(Painter painter, Vector2 extent)
    {
        var matrix = painter.Canvas.TotalMatrix;
        var pixels = Vector2.Round(extent * painter.PixelsPerUnit);
        if (Drawing is null || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.ScaleX <= 0 || pixels.X < 1 || pixels.Y < 1)
        {
            base.Draw(painter, extent);
            return;
        }

        if (image is null || painted != (Drawing, pixels, Color))
        {
            image?.Dispose();
            image = Paint(extent, pixels);
            painted = (Drawing, pixels, Color);
        }

        painter.Image(image, extent);
    }

    protected override void OnDestroyed()
    {
        image?.Dispose();
        image = null;
    }

    private SKImage Paint(Vector2 extent, Vector2 pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        using var painter = new Painter();
        surface.Canvas.Clear();
        painter.Begin(surface.Canvas, Matrix3x2.CreateScale(pixels / extent) * Matrix3x2.CreateTranslation(pixels / 2), 1);
        base.Draw(painter, extent);
        return surface.Snapshot();
    }
}
