namespace RagamKata.Games.Search;

/// <param name="Direction">The step from each letter to the next.</param>
public sealed record WordPlacement(string Word, Position StartingPosition, Position Direction)
{
    public Position End => StartingPosition.Step(Direction, Word.Length - 1);

    /// <summary>Whether the cell holds one of the word's letters.</summary>
    public bool Covers(Position cell)
    {
        var step = Direction.Row != 0
            ? (cell.Row - StartingPosition.Row) * Direction.Row
            : (cell.Col - StartingPosition.Col) * Direction.Col;
        return step >= 0 && step < Word.Length && StartingPosition.Step(Direction, step) == cell;
    }
}

/// <summary>A grid of letters, and the words that lie in it.</summary>
public sealed class Board(char[][] boardCharacters)
{
    public const char BlankChar = ' ';

    /// <summary>The rows, from the top.</summary>
    public char[][] BoardCharacters => boardCharacters;

    public int RowSize => boardCharacters.Length;

    public int ColumnSize => boardCharacters[0].Length;

    /// <summary>The words in the order in which they are listed.</summary>
    public List<string> UsedWords { get; init; } = [];

    public List<WordPlacement> WordPlacements { get; init; } = [];

    /// <summary>Every cell, row by row.</summary>
    public IEnumerable<Position> Cells =>
        Enumerable.Range(0, RowSize * ColumnSize).Select(index => new Position(index / ColumnSize, index % ColumnSize));

    public char this[Position cell]
    {
        get => boardCharacters[cell.Row][cell.Col];
        set => boardCharacters[cell.Row][cell.Col] = value;
    }

    public static Board Blank(int rows, int columns) =>
        new([.. Enumerable.Range(0, rows).Select(_ => Enumerable.Repeat(BlankChar, columns).ToArray())]);

    public bool Contains(Position cell) => cell.Row >= 0 && cell.Row < RowSize && cell.Col >= 0 && cell.Col < ColumnSize;

    /// <summary>The letters of a row, column or diagonal, both ends included.</summary>
    public string Read(Position start, Position end)
    {
        int rows = end.Row - start.Row, cols = end.Col - start.Col;
        var direction = new Position(Math.Sign(rows), Math.Sign(cols));
        var length = Math.Max(Math.Abs(rows), Math.Abs(cols)) + 1;
        return string.Concat(Enumerable.Range(0, length).Select(i => this[start.Step(direction, i)]));
    }

    /// <summary>Whether the word can be read from a cell on, without leaving the grid.</summary>
    /// <param name="blanksMatch">Asks instead whether it could be written there.</param>
    public bool Spells(string word, Position start, Position direction, bool blanksMatch = false)
    {
        for (var i = 0; i < word.Length; i++)
        {
            var cell = start.Step(direction, i);
            if (!Contains(cell) || (this[cell] == BlankChar ? !blanksMatch : this[cell] != word[i]))
                return false;
        }

        return true;
    }
}
