namespace RagamKata.Games.Search;

/// <summary>A cell, counted from the top left; or a step from one cell to the next.</summary>
public readonly record struct Position(int Row, int Col)
{
    public static readonly IReadOnlyList<Position> Directions =
        [new(-1, -1), new(-1, 0), new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1)];

    public Position Step(Position direction, int count) => new(Row + direction.Row * count, Col + direction.Col * count);

    /// <summary>The end of the row, column or diagonal from this cell that best fits a drag to another.</summary>
    public Position Snap(Position finger, int columns)
    {
        int rows = finger.Row - Row, cols = finger.Col - Col;
        int down = Math.Abs(rows), across = Math.Abs(cols);
        if (across > 2 * down)
            return new Position(Row, finger.Col);
        if (down > 2 * across)
            return new Position(finger.Row, Col);

        var length = Math.Min(down, cols < 0 ? Col : columns - 1 - Col);
        return Step(new Position(Math.Sign(rows), Math.Sign(cols)), length);
    }
}
