namespace RagamKata.Engine;

/// <summary>Puts the active children into equal cells, row by row, with the whole block centred.</summary>
public sealed class Grid(int columns, Vector2 cell, Vector2 spacing) : ILayout
{
    /// <summary>The node takes the height of its rows, plus <see cref="Padding"/> above and below.</summary>
    public bool Hug { get; init; }

    /// <summary>
    /// The cells grow in height until the rows take the node's height, as a phone's list does in a tall screen; they are
    /// never shorter than the cell given. With <see cref="Hug"/>, the node is then as tall as its rows at least need.
    /// </summary>
    public bool Fills { get; init; }

    public float Padding { get; init; }

    public void Measure(Node node)
    {
        if (!Hug)
            return;

        // Cells that fill grow with the node, so the node is never shorter than it is.
        var rows = Rows(node);
        var needed = MathF.Max(0, rows * (cell.Y + spacing.Y) - spacing.Y) + 2 * Padding;
        node.Size += new Vector2(0, (Fills && rows > 0 ? MathF.Max(needed, node.Height) : needed) - node.Height);
    }

    public void Arrange(Node node)
    {
        var children = node.Children;
        var rows = Rows(node);
        var size = cell;
        if (Fills && rows > 0)
            size.Y = MathF.Max(cell.Y, (node.Height - 2 * Padding - (rows - 1) * spacing.Y) / rows);

        var step = size + spacing;
        var block = Vector2.Max(new Vector2(columns, rows) * step - spacing, Vector2.Zero);
        var first = (size - block) / 2;
        var index = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;

            var (row, column) = Math.DivRem(index++, columns);
            children[i].Place = Place.Center(size) with { Position = first + new Vector2(column, row) * step };
        }
    }

    private int Rows(Node node)
    {
        var children = node.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            count += children[i].Active ? 1 : 0;

        return (count + columns - 1) / columns;
    }
}
