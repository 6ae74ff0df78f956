namespace RagamKata.Engine;

/// <summary>Puts the active children into equal cells, row by row, with the whole block centred.</summary>
public sealed class Grid(int columns, Vector2 cell, Vector2 spacing) : ILayout
{
    /// <summary>The node takes the height of its rows, plus <see cref="Padding"/> above and below.</summary>
    public bool Hug { get; init; }

    public float Padding { get; init; }

    public void Arrange(Node node)
    {
        var children = node.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            count += children[i].Active ? 1 : 0;

        var rows = (count + columns - 1) / columns;
        var step = cell + spacing;
        var block = Vector2.Max(new Vector2(columns, rows) * step - spacing, Vector2.Zero);
        if (Hug)
            node.Size += new Vector2(0, block.Y + 2 * Padding - node.Height);

        var first = (cell - block) / 2;
        var index = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;

            var (row, column) = Math.DivRem(index++, columns);
            children[i].Place = Place.Center(cell) with { Position = first + new Vector2(column, row) * step };
        }
    }
}
