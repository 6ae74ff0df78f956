namespace RagamKata.Engine;

/// <summary>Shows a vector drawing, as large as fits. Its colour tints the marks that have none of their own.</summary>
public class Picture(Drawing? drawing = null) : Graphic
{
    public Drawing? Drawing { get; set => Set(ref field, value, Change.Size); } = drawing;

    /// <summary>The rectangle, and where the drawing's marks pass its edges.</summary>
    protected internal override Vector2 Reach(Vector2 extent) =>
        Drawing is { } drawing ? Vector2.Max(extent / 2, drawing.Reach(Vector2.Zero, extent)) : extent / 2;

    protected internal override bool IsOneShape => Drawing?.Shapes == 1;

    protected internal override void Draw(Painter painter, Vector2 extent) => Drawing?.Draw(painter, Vector2.Zero, extent, Color);
}
