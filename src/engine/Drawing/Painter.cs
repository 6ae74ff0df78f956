using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>What a graphic draws with. A stroke of 0 fills the shape.</summary>
public sealed class Painter : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Where the check carries a path to the pixels.</summary>
    private readonly SKPath placed = new();
    private readonly Dictionary<float, SKMaskFilter> blurs = [];
    private float opacity = 1;

    /// <summary>
    /// While a graphic's drawing is checked: where it may draw and what can be seen, in pixels, and the graphic.
    /// </summary>
    private (SKRect Reach, SKRect Visible, Graphic Graphic)? check;

    /// <summary>How many pixels one unit of the graphic's local space covers.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    internal SKCanvas Canvas { get; set; } = null!;

    public void Rect(Vector2 center, Vector2 size, float radius, Color color, float stroke = 0)
    {
        if (size.X > 0 && size.Y > 0 && Dip(color, stroke))
        {
            Claim(Bounds(center, size), stroke);
            RoundRect(center, size, radius);
        }
    }

    public void Circle(Vector2 center, float radius, Color color, float stroke = 0)
    {
        if (Dip(color, stroke))
        {
            Claim(Bounds(center, new Vector2(2 * radius)), stroke);
            Canvas.DrawCircle(center.X, center.Y, radius, paint);
        }
    }

    /// <summary>Part of a ring, in degrees clockwise from the top.</summary>
    public void Arc(Vector2 center, float radius, float start, float sweep, Color color, float stroke)
    {
        if (sweep != 0 && Dip(color, stroke))
        {
            Claim(Bounds(center, new Vector2(2 * radius)), stroke);
            Canvas.DrawArc(Bounds(center, new Vector2(2 * radius)), start - 90, sweep, false, paint);
        }
    }

    public void Segment(Vector2 from, Vector2 to, float thickness, Color color)
    {
        if (Dip(color, thickness))
        {
            Claim(SKRect.Create(MathF.Min(from.X, to.X), MathF.Min(from.Y, to.Y),
                MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y)), thickness);
            Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
        }
    }

    public void Polyline(IReadOnlyList<Vector2> points, float thickness, Color color)
    {
        if (points.Count == 2)
            Segment(points[0], points[1], thickness, color);
        if (points.Count <= 2)
            return;

        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        for (var i = 1; i < points.Count; i++)
            builder.LineTo(points[i].X, points[i].Y);

        using var path = builder.Detach();
        Path(path, color, thickness);
    }

    public void Shadow(Vector2 center, Vector2 size, float radius, float blur, Color color)
    {
        if (!Dip(color, 0))
            return;

        if (!blurs.TryGetValue(blur, out var filter))
            blurs[blur] = filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur * 0.6f);

        paint.MaskFilter = filter;
        Claim(Bounds(center, size), 2 * 3 * blur * 0.6f);
        RoundRect(center, size, radius);
        paint.MaskFilter = null;
    }

    /// <summary>A rectangle that fades from one colour at the top to another at the bottom. Too costly for every frame.</summary>
    public void Gradient(Vector2 size, Color top, Color bottom)
    {
        SKColor[] colors = [top.ToSkia(opacity), bottom.ToSkia(opacity)];
        using var shader = SKShader.CreateLinearGradient(new(0, -size.Y / 2), new(0, size.Y / 2), colors, SKShaderTileMode.Clamp);
        using var gradient = new SKPaint { Shader = shader, IsDither = true };
        Claim(Bounds(Vector2.Zero, size), 0);
        Canvas.DrawRect(Bounds(Vector2.Zero, size), gradient);
    }

    /// <summary>Moves, turns and scales what is drawn until the result is disposed of.</summary>
    public Scope Transformed(Vector2 offset, float scale = 1, float degrees = 0)
    {
        Canvas.Save();
        Canvas.Translate(offset.X, offset.Y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        return new Scope(Canvas);
    }

    public void Dispose()
    {
        paint.Dispose();
        placed.Dispose();
        foreach (var filter in blurs.Values)
            filter.Dispose();
    }

    internal static SKRect Bounds(Vector2 center, Vector2 size) =>
        SKRect.Create(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    internal void Begin(SKCanvas canvas, in Matrix3x2 toPixels, float alpha)
    {
        Canvas = canvas;
        opacity = alpha;
        PixelsPerUnit = new Vector2(toPixels.M11, toPixels.M12).Length();
        Canvas.SetMatrix(
            new SKMatrix(toPixels.M11, toPixels.M21, toPixels.M31, toPixels.M12, toPixels.M22, toPixels.M32, 0, 0, 1));
    }

    internal void Path(SKPath path, Color color, float stroke)
    {
        if (Dip(color, stroke))
        {
            Claim(path, stroke);
            Canvas.DrawPath(path, paint);
        }
    }

    internal void Text(SKTextBlob text, Vector2 baseline, Color color)
    {
        if (Dip(color, 0))
        {
            // Letters are only clipped while checked: a text's bounds are known only loosely, as wide as its font allows.
            Canvas.DrawText(text, baseline.X, baseline.Y, paint);
        }
    }

    /// <summary>Copies an image pixel for pixel onto the rectangle it was made for, from the pixel nearest its corner.</summary>
    internal void Image(SKImage image, Vector2 size)
    {
        var corner = Canvas.TotalMatrix.MapPoint(-size.X / 2, -size.Y / 2);
        Claim(Bounds(Vector2.Zero, size), 0);
        Canvas.SetMatrix(SKMatrix.Identity);
        if (Dip(Color.White, 0))
            Canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
    }

    internal void StretchedImage(SKImage image, Vector2 size)
    {
        if (Dip(Color.White, 0))
        {
            Claim(Bounds(Vector2.Zero, size), 0);
            Canvas.DrawImage(image, Bounds(Vector2.Zero, size), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }

    /// <summary>
    /// Checks from now on that what a graphic draws where it can be seen stays within its reach; null ends the check.
    /// </summary>
    internal void CheckReach(Graphic? graphic, SKRect reach = default, SKRect visible = default) =>
        check = graphic is null ? null : (reach, visible, graphic);

    /// <summary>The radius that a rounded rectangle of this size is drawn with: at most half its shorter side.</summary>
    internal static float CornerRadius(Vector2 size, float radius) =>
        Math.Clamp(radius, 0, MathF.Max(0, MathF.Min(size.X, size.Y) / 2));

    private void RoundRect(Vector2 center, Vector2 size, float radius)
    {
        radius = CornerRadius(size, radius);
        Canvas.DrawRoundRect(Bounds(center, size), radius, radius, paint);
    }

    /// <summary>
    /// Fails, while a check is on, where a path, with its stroke, reaches past where it may draw. The path itself is carried
    /// to the pixels, so that a turned one is held to where it lies and not to its turned rectangle.
    /// </summary>
    private void Claim(SKPath path, float stroke)
    {
        if (check is null)
            return;

        path.Transform(Canvas.TotalMatrix, placed);
        var pixels = placed.TightBounds;
        pixels.Inflate(stroke / 2 * PixelsPerUnit, stroke / 2 * PixelsPerUnit);
        Claim(pixels);
    }

    /// <summary>
    /// Fails, while a check is on, where a shape of local space, with its stroke, reaches past where it may draw.
    /// </summary>
    private void Claim(SKRect bounds, float stroke)
    {
        if (check is null)
            return;

        bounds.Inflate(stroke / 2, stroke / 2);
        Claim(Canvas.TotalMatrix.MapRect(bounds));
    }

    private void Claim(SKRect pixels)
    {
        if (check is not { } within)
            return;

        pixels.Intersect(within.Visible);

        // Smoothed edges may touch a pixel beyond.
        var allowed = within.Reach;
        allowed.Inflate(1, 1);
        if (!pixels.IsEmpty && !allowed.Contains(pixels))
            throw new InvalidOperationException($"{within.Graphic} draws at {pixels}, outside its reach {within.Reach}.");
    }

    private bool Dip(Color color, float stroke)
    {
        var ink = color.ToSkia(opacity);
        paint.Color = ink;
        paint.Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = stroke;
        return ink.Alpha > 0;
    }

    public readonly struct Scope(SKCanvas canvas) : IDisposable
    {
        public void Dispose() => canvas.Restore();
    }
}
