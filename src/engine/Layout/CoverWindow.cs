namespace RagamKata.Engine;

/// <summary>
/// Makes the node cover the whole window, beyond the design canvas: for backgrounds and the dim behind a dialog.
/// </summary>
public sealed class CoverWindow : ILayout
{
    public void Arrange(Node node)
    {
        if (node.Parent is not { } parent || !Matrix3x2.Invert(parent.WorldTransform, out var toParent))
            return;

        var size = Vector2.Abs(Vector2.TransformNormal(Scenes.Viewport, toParent));
        node.Place = Place.Center(size) with { Position = toParent.Translation };
    }
}
