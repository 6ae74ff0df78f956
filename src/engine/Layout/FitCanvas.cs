namespace RagamKata.Engine;

/// <summary>Gives the node a design size of its own, scaled to fit its parent.</summary>
public sealed class FitCanvas(Vector2 size) : ILayout
{
    public void Arrange(Node node)
    {
        var room = (node.Parent?.Extent ?? size) / size;
        node.Place = Place.Center(size);
        node.Scale = new Vector2(MathF.Min(room.X, room.Y));
    }
}
