namespace RagamKata.Engine;

/// <summary>A line with round ends and joints through points of the node's local space.</summary>
public class Line : Graphic
{
    public List<Vector2> Points { get; } = [];

    public float Thickness { get; set; } = 8;

    protected internal override float Overhang => float.PositiveInfinity;

    protected internal override void Draw(Painter painter, Vector2 extent) => painter.Polyline(Points, Thickness, Color);
}
