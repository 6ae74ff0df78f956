using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// A drawing that turns about its middle for ever, as rays do. It turns in steps, each about as far as it turns in a
/// frame at the quiet rate; a drawing that looks the same every <c>360 / symmetry</c> degrees has only so many steps, and
/// one that is mirrored across its upright middle at each of them paints only half as many, the others being mirrored
/// copies of their twins. Each is made once, the first time it comes, as a picture of the drawing's size in pixels, which
/// is then copied at whole pixels: a frame of turning costs a plain copy, not the filling of its shapes, nor a mirroring.
/// While it is slanted, or where its pictures would take too much memory, it is drawn as a <see cref="Picture"/> at the
/// same steps.
/// </summary>
/// <param name="degreesPerSecond">Clockwise; counter-clockwise when negative.</param>
/// <param name="symmetry">How many times a whole turn shows the drawing as it was.</param>
/// <param name="mirrored">Whether the drawing, upright, is its own mirror image across its upright middle.</param>
public class TurningSprite(Drawing drawing, float degreesPerSecond, int symmetry = 1, bool mirrored = false) : Picture(drawing)
{
    /// <summary>The most memory that the pictures of one graphic take.</summary>
    private const long MostBytes = 24 << 20;

    private readonly int steps = Math.Max(1, (int)MathF.Round(
        360f / Math.Max(1, symmetry) / MathF.Max(0.001f, MathF.Abs(degreesPerSecond) * AppRun.QuietFramePeriod)));

    private Offscreen?[] frames = [];
    private (Drawing? Drawing, Vector2 Pixels, Color Color) painted;

    /// <summary>The degrees between two steps.</summary>
    private float Step => 360f / Math.Max(1, symmetry) / steps;

    /// <summary>How many steps are painted: with a mirror, step <c>k</c> shows step <c>steps - k</c> mirrored.</summary>
    private int Painted => mirrored ? steps / 2 + 1 : steps;

    protected internal override bool IsAnimated => true;

    protected internal override void Draw(Painter painter, Vector2 extent)
    {
        var step = (int)((Math.Round(Clock.Time * degreesPerSecond / Step) % steps + steps) % steps);
        var matrix = painter.Canvas.TotalMatrix;
        var pixels = Vector2.Round(extent * painter.PixelsPerUnit);
        if (Drawing is null || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.ScaleX <= 0 || pixels.X < 1 || pixels.Y < 1
            || 4L * (long)pixels.X * (long)pixels.Y * steps > MostBytes)
        {
            using var _ = painter.Transformed(Vector2.Zero, degrees: step * Step);
            base.Draw(painter, extent);
            return;
        }

        // Made again for a canvas of another kind: on the graphics card, say, after pictures in memory.
        var canvas = painter.Canvas;
        var made = Array.Find(frames, static frame => frame is not null);
        if (painted != (Drawing, pixels, Color) || made?.IsLike(canvas) == false)
        {
            Forget();
            (frames, painted) = (new Offscreen?[steps], (Drawing, pixels, Color));
        }

        painter.Image((frames[step] ??= Make(canvas, extent, pixels, step)).Image, extent);
    }

    protected override void OnDestroyed() => Forget();

    private void Forget()
    {
        foreach (var frame in frames)
            frame?.Dispose();
        frames = [];
    }

    /// <summary>A step's picture, of the target's kind: painted, or past the painted ones, its twin's copied mirrored.</summary>
    private Offscreen Make(SKCanvas target, Vector2 extent, Vector2 pixels, int step)
    {
        var picture = Offscreen.Like(target, new SKImageInfo((int)pixels.X, (int)pixels.Y));
        var canvas = picture.Begin();
        canvas.Clear();
        if (step >= Painted)
        {
            var twin = frames[steps - step] ??= Make(target, extent, pixels, steps - step);
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(-1, 1, pixels.X, 0));
            canvas.DrawImage(twin.Image, 0, 0, SKSamplingOptions.Default);
            return picture;
        }

        using var painter = new Painter();
        painter.Begin(canvas, Matrix3x2.CreateScale(pixels / extent) * Matrix3x2.CreateTranslation(pixels / 2), 1);
        using (painter.Transformed(Vector2.Zero, degrees: step * Step))
            base.Draw(painter, extent);
        return picture;
    }
}
