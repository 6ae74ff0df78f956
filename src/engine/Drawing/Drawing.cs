using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// A vector picture, built mark by mark in a box whose origin is its top left corner. Paths are SVG path data. A mark
/// without a colour takes the tint of whatever shows the drawing.
/// </summary>
public sealed class Drawing(float width, float height)
{
    private readonly List<Action<Painter, Color>> marks = [];

    public Drawing(float side) : this(side, side) { }

    public Vector2 Size { get; } = new(width, height);

    public Drawing Fill(string path, Color? color = null) => Stroke(path, 0, color);

    /// <summary>A line with round ends and joints.</summary>
    public Drawing Stroke(string path, float thickness, Color? color = null)
    {
        var shape = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");
        shape.FillType = SKPathFillType.EvenOdd;
        return Mark((painter, tint) => painter.Path(shape, color ?? tint, thickness));
    }

    public Drawing Circle(float x, float y, float radius, Color? color = null, float stroke = 0) =>
        Mark((painter, tint) => painter.Circle(new Vector2(x, y), radius, color ?? tint, stroke));

    public Drawing Rect(float left, float top, float width, float height, float radius, Color? color = null, float stroke = 0)
    {
        var size = new Vector2(width, height);
        return Mark((painter, tint) => painter.Rect(new Vector2(left, top) + size / 2, size, radius, color ?? tint, stroke));
    }

    /// <summary>Letters centred on a point.</summary>
    public Drawing Text(string text, float x, float y, float size, Color? color = null)
    {
        var block = TextBlock.Line(text, new TextStyle(size, FontWeight.ExtraBold));
        return Mark((painter, tint) => block.Draw(painter, new Vector2(x, y), color ?? tint));
    }

    /// <summary>Another drawing, fitted into a square centred on a point.</summary>
    public Drawing Inset(Drawing other, float x, float y, float side, Color? color = null) =>
        Mark((painter, tint) => other.Draw(painter, new Vector2(x, y), new Vector2(side), color ?? tint));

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

    private Drawing Mark(Action<Painter, Color> mark)
    {
        marks.Add(mark);
        return this;
    }
}
