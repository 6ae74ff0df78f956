namespace RagamKata.Engine;

/// <summary>Lines up the active children from left to right.</summary>
public sealed class Row(float spacing = 0) : LinearLayout(0, spacing);

/// <summary>Lines up the active children from top to bottom.</summary>
public sealed class Column(float spacing = 0) : LinearLayout(1, spacing);

/// <summary>
/// Along the line each child keeps its own size, unless it has a <see cref="Node.Flex"/>. Across the line each child
/// stays where its own place puts it.
/// </summary>
public abstract class LinearLayout(int axis, float spacing) : ILayout
{
    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Where the line sits in spare room: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Align { get; init; } = 0.5f;

    /// <summary>The node takes the length of its line.</summary>
    public bool Hug { get; init; }

    public void Measure(Node node)
    {
        // The difference first: a size that is already right then stays exactly as it is.
        if (Hug)
            node.Size = node.Size.WithElement(axis, node.Size[axis] + (Line(node).Length - node.Extent[axis]));
    }

    public void Arrange(Node node)
    {
        var children = node.Children;
        var (length, flex) = Line(node);
        var spare = node.Extent[axis] - length;
        var cursor = Padding + (flex > 0 ? 0 : spare * Align);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not { Active: true } child)
                continue;

            var size = child.Flex > 0 ? MathF.Max(0, spare) * child.Flex / flex : child.Size[axis];
            child.AnchorMin = child.AnchorMin.WithElement(axis, 0);
            child.AnchorMax = child.AnchorMax.WithElement(axis, 0);
            child.Size = child.Size.WithElement(axis, size);
            child.Position = child.Position.WithElement(axis, cursor + size * child.Pivot[axis]);
            cursor += size + spacing;
        }
    }

    /// <summary>The length that the children of a fixed size take with the spacing and padding, and their total flex.</summary>
    private (float Length, float Flex) Line(Node node)
    {
        var children = node.Children;
        float length = 2 * Padding, flex = 0, count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not { Active: true } child)
                continue;

            length += (child.Flex > 0 ? 0 : child.Size[axis]) + (count++ > 0 ? spacing : 0);
            flex += child.Flex;
        }

        return (length, flex);
    }
}
