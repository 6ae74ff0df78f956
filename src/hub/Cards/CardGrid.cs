namespace RagamKata.Hub;

/// <summary>
/// The cards in two columns, as far apart as in the design's own shape. In a room taller than the cards need, as a tall
/// window gives, the cards share it, each taking the same height.
/// </summary>
public sealed class CardGrid : ILayout
{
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
        return new Grid(Columns, card + new Vector2(0, spare / rows), new Vector2(Spacing));
    }
}
