namespace RagamKata.Engine;

public static class HitTest
{
    /// <summary>The topmost node under a world point that has an input handler or blocks input.</summary>
    public static Node? At(Stage stage, Vector2 world) => At(stage.Window, Vector2.Zero, world);

    /// <summary>The nearest node at or above <paramref name="node"/> that has a <typeparamref name="T"/>.</summary>
    public static Node? Handler<T>(Node? node) where T : class => (node?.GetAbove<T>() as Component)?.Node;

    private static Node? At(Node node, Vector2 parentExtent, Vector2 pointInParent)
    {
        if (!node.Active || !node.Interactive || !Matrix3x2.Invert(node.TransformIn(parentExtent), out var toLocal))
            return null;

        var extent = node.ExtentIn(parentExtent);
        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = MathF.Abs(point.X) <= extent.X / 2 && MathF.Abs(point.Y) <= extent.Y / 2;
        if (node.ClipsChildren && !isInside)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (At(node.Children[i], extent, point) is { } hit)
                return hit;
        }

        return isInside && (node.BlocksInput || node.Get<IInputHandler>() is not null) ? node : null;
    }
}
