namespace RagamKata.Games.Search;

/// <summary>Where the square cells of a board lie around the middle of the grid.</summary>
/// <param name="Scale">The size of a cell, as a share of the largest.</param>
public readonly record struct GridGeometry(int Rows, int Columns, float CellSize, Vector2 Spacing, float Scale)
{
    private Vector2 Pitch => new Vector2(CellSize) + Spacing;

    private Vector2 Counts => new(Columns, Rows);

    /// <summary>The largest cells that fit the room. Their gaps take the scale of this, the previous, layout.</summary>
    public GridGeometry Refit(Board board, Vector2 room, GridStyle style)
    {
        var counts = new Vector2(board.ColumnSize, board.RowSize);
        var spacing = style.Spacing * Scale;
        var fit = (room - spacing * (counts - Vector2.One) - new Vector2(2 * style.Padding)) / counts;
        var cell = MathF.Min(MathF.Min(fit.X, fit.Y), style.MaxCellSize);
        return new GridGeometry(board.RowSize, board.ColumnSize, cell, spacing, cell / style.MaxCellSize);
    }

    public Vector2 CenterOf(Position cell) => (new Vector2(cell.Col, cell.Row) - (Counts - Vector2.One) / 2) * Pitch;

    /// <summary>The cell at a point; each owns half of the gaps around it. Null beside the board.</summary>
    public Position? CellAt(Vector2 point)
    {
        var at = point / Pitch + Counts / 2;
        return at.X >= 0 && at.X < Columns && at.Y >= 0 && at.Y < Rows ? new Position((int)at.Y, (int)at.X) : null;
    }
}
