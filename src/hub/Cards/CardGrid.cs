namespace RagamKata.Hub;

/// <summary>
/// The cards in two columns. In a room taller than the cards need, as a tall window gives, the cards grow by up to
/// <see cref="MostGrowth"/> each, and what is left goes evenly between the rows and round them.
/// </summary>
public sealed class CardGrid : ILayout
{
    public const float MostGrowth = 128;

    private const int Columns = 2;
    private const float Spacing = 24;

    private float fittedHeight = -1;
    private Grid grid = null!;

    public void Arrange(Node node)
    {
        if (node.Height != fittedHeight)
            (fittedHeight, grid) = (node.Height, For(node.Height, (node.Children.Count + Columns - 1) / Columns));

        grid.Arrange(node);
    }

    private static Grid For(float height, int rows)
    {
        var card = ContentGameScript.CardSize;
        var spare = MathF.Max(0, height - rows * card.Y - (rows - 1) * Spacing);
        var growth = MathF.Min(MostGrowth, spare / rows);
        var gap = Spacing + (spare - rows * growth) / (rows + 1);
        return new Grid(Columns, card + new Vector2(0, growth), new Vector2(Spacing, gap));
    }
}
