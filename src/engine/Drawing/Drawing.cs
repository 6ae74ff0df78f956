using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// A vector picture, built mark by mark in a box whose origin is its top left corner. Paths are SVG path data. A mark
/// without a colour takes the tint of whatever shows the drawing.
/// </summary>
public sealed class Drawing(float width, float height)
{
    private readonly List<Action<Painter, Color>> marks = [];
    private SKRect bounds = SKRect.Empty;

    public Drawing(float side) : this(side, side) { }

    public Vector2 Size { get; } = new(width, height);

    /// <summary>Where the marks reach in the drawing's box, strokes included: a curve or a stroke may pass its edges.</summary>
    public SKRect Bounds => bounds;

    /// <summary>How many shapes it draws, each at once: one alone, faded, looks as it does drawn faded.</summary>
    public int Shapes { get; private set; }

    public Drawing Fill(string path, Color? color = null) => Stroke(path, 0, color);

    /// <summary>A line with round ends and joints.</summary>
    public Drawing Stroke(string path, float thickness, Color? color = null)
    {
        var shape = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");
        shape.FillType = SKPathFillType.EvenOdd;
        return Mark(Inflated(shape.Bounds, thickness / 2), (painter, tint) => painter.Path(shape, color ?? tint, thickness));
    }

    public Drawing Circle(float x, float y, float radius, Color? color = null, float stroke = 0) =>
        Mark(
            Inflated(SKRect.Create(x - radius, y - radius, 2 * radius, 2 * radius), stroke / 2),
            (painter, tint) => painter.Circle(new Vector2(x, y), radius, color ?? tint, stroke));

    public Drawing Rect(float left, float top, float width, float height, float radius, Color? color = null, float stroke = 0)
    {
        var size = new Vector2(width, height);
        return Mark(
            Inflated(SKRect.Create(left, top, width, height), stroke / 2),
            (painter, tint) => painter.Rect(new Vector2(left, top) + size / 2, size, radius, color ?? tint, stroke));
    }

    /// <summary>Letters centred on a point.</summary>
    public Drawing Text(string text, float x, float y, float size, Color? color = null)
    {
        var block = TextBlock.Line(text, new TextStyle(size, FontWeight.ExtraBold));
        var reach = block.Size / 2 + new Vector2(size / 4);
        return Mark(
            SKRect.Create(x - reach.X, y - reach.Y, 2 * reach.X, 2 * reach.Y),
            (painter, tint) => block.Draw(painter, new Vector2(x, y), color ?? tint));
    }

    /// <summary>Another drawing, fitted into a square centred on a point.</summary>
    public Drawing Inset(Drawing other, float x, float y, float side, Color? color = null)
    {
        var scale = MathF.Min(side / other.Size.X, side / other.Size.Y);
        var (corner, inner) = (new Vector2(x, y) - other.Size * scale / 2, other.Bounds);
        return Mark(
            SKRect.Create(corner.X + inner.Left * scale, corner.Y + inner.Top * scale, inner.Width * scale, inner.Height * scale),
            (painter, tint) => other.Draw(painter, new Vector2(x, y), new Vector2(side), color ?? tint), other.Shapes);
    }

    /// <summary>
    /// Half the size of the rectangle about <paramref name="center"/> that the drawing, fitted into the room, reaches.
    /// </summary>
    public Vector2 Reach(Vector2 center, Vector2 room)
    {
        var scale = MathF.Min(room.X / Size.X, room.Y / Size.Y);
        var corner = center - Size * scale / 2;
        var (near, far) = (corner + new Vector2(bounds.Left, bounds.Top) * scale,
            corner + new Vector2(bounds.Right, bounds.Bottom) * scale);
        return Vector2.Max(Vector2.Abs(near), Vector2.Abs(far));
    }

    public void Draw(Painter painter, Vector2 center, Vector2 room, Color tint)
    {
        var scale = MathF.Min(room.X / Size.X, room.Y / Size.Y);
        using var _ = painter.Transformed(center - Size * scale / 2, scale);
        foreach (var mark in marks)
            mark(painter, tint);
    }

    /// <summary>The drawing as a square of straight RGBA pixels.</summary>
    public SKBitmap ToBitmap(int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter { Canvas = canvas };
        canvas.Clear();
        Draw(painter, new Vector2(side / 2f), new Vector2(side), Color.White);
        return bitmap;
    }

    private static SKRect Inflated(SKRect rect, float by)
    {
        rect.Inflate(by, by);
        return rect;
    }

    private Drawing Mark(SKRect reach, Action<Painter, Color> mark, int shapes = 1)
    {
        bounds = bounds.IsEmpty ? reach : SKRect.Union(bounds, reach);
        marks.Add(mark);
        Shapes += shapes;
        return this;
    }
}
