namespace RagamKata.Games.Crossword;

/// <summary>
/// The square in which the cells stand, at the foot of its parent. A cell is eight units wide and a gap one; the squares
/// without a letter are drawn as hollows.
/// </summary>
public sealed class BoardGrid : Graphic, ILayout
{
    private readonly int size;
    private readonly int[] hollows;

    public BoardGrid(Board board)
    {
        size = board.Size;
        hollows = [.. Enumerable.Range(0, size * size).Where(id => !board.Cells.ContainsKey(id))];
        (Color, Layout) = (Palette.Accent.Darker(0.16f), this);
    }

    private float Unit => Size.X / (9 * size - 1);

    public void Arrange(Node node)
    {
        var area = Parent!.Extent;
        var side = MathF.Min(area.X * 0.96f, area.Y * 0.85f);
        if (side == Size.X)
            return;

        Place = Place.At(Anchor.Bottom, side, side).Move(0, -Space.Large);
        foreach (var cell in FindAll<CellTTS>())
            cell.Place = Place.Center(8 * Unit) with { Position = CenterOf(cell.Cell.Id) };
    }

    protected override void Draw(Painter painter, Vector2 extent)
    {
        foreach (var id in hollows)
            painter.Rect(CenterOf(id), new Vector2(8 * Unit), 1.6f * Unit, Color);
    }

    private Vector2 CenterOf(int id) => (new Vector2(id % size, id / size) - new Vector2((size - 1) / 2f)) * 9 * Unit;
}
