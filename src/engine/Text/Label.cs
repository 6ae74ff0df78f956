namespace RagamKata.Engine;

/// <summary>Text that wraps at its width and shrinks, down to <see cref="MinSize"/>, until it fits its rectangle.</summary>
public class Label(string text, TextStyle style) : Graphic
{
    private TextBlock? block;
    private (string Text, TextStyle Style, Vector2 Room) fitted;
    private (string Text, TextStyle Style, float WrapWidth, Vector2 Size) measured;

    /// <summary>The layout that makes a label as wide as its text.</summary>
    public static ILayout HugWidth { get; } = new Hug(0);

    /// <summary>The layout that makes a label as tall as its wrapped text.</summary>
    public static ILayout HugHeight { get; } = new Hug(1);

    public string Text { get; set => Set(ref field, value, Change.Size); } = text;

    public TextStyle Style { get; set => Set(ref field, value, Change.Size); } = style;

    /// <summary>Where the text sits in the rectangle: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; set => Set(ref field, value, Change.Paint); } = Anchor.Center;

    public bool Wraps { get; init; } = true;

    public float MinSize { get; init; } = 22;

    /// <summary>The width of the text at full size, without wrapping.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height of the text at full size, wrapped at the label's width.</summary>
    public float PreferredHeight => Measure(Wraps ? Width : float.PositiveInfinity).Y;

    /// <summary>The size at which the text is drawn.</summary>
    public float FittedSize => Fit(Extent).FontSize;

    /// <summary>Whether the text spills out of the rectangle even at its smallest.</summary>
    public bool Overflows => Text.Length > 0 && !Fit(Extent).Fits(Extent);

    /// <summary>The rectangle, or the text where it spills out of it, and a margin for the letters' ink.</summary>
    protected internal override Vector2 Reach(Vector2 extent)
    {
        var margin = new Vector2(Style.Size);
        if (Text.Length == 0)
            return extent / 2 + margin;

        var text = Fit(extent);
        var middle = (extent - text.Size) * (Align - Anchor.Center);
        return Vector2.Max(extent / 2, Vector2.Abs(middle) + text.Size / 2) + margin;
    }

    protected internal override void Draw(Painter painter, Vector2 extent)
    {
        if (Text.Length == 0)
            return;

        var text = Fit(extent);
        text.Draw(painter, (extent - text.Size) * (Align - Anchor.Center), Color, Align.X);
    }

    protected override void OnDestroyed()
    {
        block?.Dispose();
        block = null;
    }

    private TextBlock Fit(Vector2 room)
    {
        if (block is not null && fitted == (Text, Style, room))
            return block;

        fitted = (Text, Style, room);
        for (var size = Style.Size; ; size = MathF.Max(MinSize, MathF.Floor(size * 0.94f)))
        {
            block?.Dispose();
            block = new TextBlock(Text, Style with { Size = size }, Wraps ? room.X : float.PositiveInfinity);
            if (size <= MinSize || block.Fits(room))
                return block;
        }
    }

    private Vector2 Measure(float wrapWidth)
    {
        if ((measured.Text, measured.Style, measured.WrapWidth) != (Text, Style, wrapWidth))
        {
            using var probe = new TextBlock(Text, Style, wrapWidth);
            measured = (Text, Style, wrapWidth, probe.Size);
        }

        return measured.Size;
    }

    private sealed class Hug(int axis) : ILayout
    {
        public void Measure(Node node)
        {
            var label = (Label)node;
            var wanted = MathF.Ceiling(axis == 0 ? label.PreferredWidth : label.PreferredHeight);
            node.Size = node.Size.WithElement(axis, node.Size[axis] + (wanted - node.Extent[axis]));
        }

        public void Arrange(Node node) { }
    }
}
