namespace RagamKata.Games.Search;

/// <summary>
/// Flows the active children into about <see cref="Rows"/> rows of about equal width, and sizes the node to hold them. A
/// row ends with the child that takes it past its share of the total width.
/// </summary>
public sealed class WordListLayoutGroup(float spacing) : ILayout
{
    private readonly List<Node> entries = [];
    private readonly List<(int End, float Width)> lines = [];

    public int Rows { get; set; } = 3;

    /// <summary>Where a shorter row sits: 0 at the left, 0.5 in the middle.</summary>
    public float Align { get; init; }

    public void Arrange(Node node)
    {
        entries.Clear();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                entries.Add(node.Children[i]);
        }

        var width = BreakLines();
        var (index, y) = (0, 0f);
        foreach (var line in lines)
        {
            for (var x = (width - line.Width) * Align; index < line.End; x += entries[index++].Size.X + spacing)
                entries[index].Place = Place.At(Anchor.TopLeft, entries[index].Size.X, entries[index].Size.Y).Move(x, y);
            y += entries[index - 1].Size.Y + spacing;
        }

        node.Size = new Vector2(width, MathF.Max(0, y - spacing));
    }

    /// <summary>Returns the width of the widest line.</summary>
    private float BreakLines()
    {
        float total = -spacing, advance = 0, widest = 0;
        foreach (var entry in entries)
            total += entry.Size.X + spacing;

        lines.Clear();
        for (var i = 0; i < entries.Count; i++)
        {
            advance += entries[i].Size.X + spacing;
            if (advance < total / Rows && i < entries.Count - 1)
                continue;

            lines.Add((i + 1, advance - spacing));
            (widest, advance) = (MathF.Max(widest, advance - spacing), 0);
        }

        return widest;
    }
}
