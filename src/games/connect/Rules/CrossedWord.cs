namespace RagamKata.Games.Connect;

/// <summary>A cell of the board; y grows upward.</summary>
public readonly record struct Position(int x, int y)
{
    public override string ToString() => $"({x}, {y})";
}

/// <summary>A word on the board, from the cell of its first letter.</summary>
/// <param name="RTL">A vertical word then runs upward, and a horizontal one is read from its end.</param>
public sealed record CrossedWord(Position position, string word, bool horizontal, bool RTL = false)
{
    public IEnumerable<Position> Cells => Enumerable.Range(0, word.Length).Select(index => CellAt(index));

    /// <summary>The cell of a letter, or one beside it. The index may lie beyond either end.</summary>
    public Position CellAt(int index, int aside = 0) => horizontal
        ? new Position(position.x + index, position.y + aside)
        : new Position(position.x + aside, position.y + (RTL ? index : -index));
}
