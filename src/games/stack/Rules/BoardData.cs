namespace RagamKata.Games.Stack;

/// <summary>A stack of letters. Play changes its cells, but never its size.</summary>
/// <param name="board">Rows of equal length, the bottom one first.</param>
public sealed class BoardData(char[][] board)
{
    public const char Empty = '\0';

    public int Rows => board.Length;

    public int Cols => board is [var bottom, ..] ? bottom.Length : 0;

    /// <summary>The cells that hold a letter, row by row from the bottom left.</summary>
    public IEnumerable<GridCell> Occupied =>
        Enumerable.Range(0, Rows * Cols).Select(index => new GridCell(index / Cols, index % Cols)).Where(HasLetter);

    /// <summary>Everything beyond the board is empty.</summary>
    public char this[GridCell cell]
    {
        get => cell.Row >= 0 && cell.Row < Rows && cell.Col >= 0 && cell.Col < Cols ? board[cell.Row][cell.Col] : Empty;
        private set => board[cell.Row][cell.Col] = value;
    }

    public bool HasLetter(GridCell cell) => this[cell] != Empty;

    public string Read(IEnumerable<GridCell> cells) => string.Concat(cells.Select(cell => this[cell]));

    /// <summary>Whether the board holds just the letters of these words, with none of them hanging in the air.</summary>
    public bool IsStackOf(IEnumerable<string> words) =>
        Read(Occupied).Order().SequenceEqual(string.Concat(words).Order())
        && Occupied.All(cell => cell.Row == 0 || HasLetter(cell with { Row = cell.Row - 1 }));

    /// <summary>
    /// The letters from one cell towards another, up to the first gap. A slanting way is taken along the row, unless it is
    /// steeper than a diagonal.
    /// </summary>
    public List<GridCell> Trace(GridCell start, GridCell end)
    {
        int up = end.Row - start.Row, right = end.Col - start.Col;
        (up, right) = Math.Abs(right) < Math.Abs(up) ? (up, 0) : (0, right);
        return
        [
            .. Enumerable.Range(0, Math.Abs(up + right) + 1)
                .Select(step => new GridCell(start.Row + step * Math.Sign(up), start.Col + step * Math.Sign(right)))
                .TakeWhile(HasLetter),
        ];
    }

    /// <summary>Takes a straight run of letters off the board, which settles at once.</summary>
    public Collapse Remove(IReadOnlyList<GridCell> run)
    {
        foreach (var cell in run)
            this[cell] = Empty;

        int bottom = run.Min(cell => cell.Row), above = run.Max(cell => cell.Row) + 1;
        List<TileMove> falls = [];
        foreach (var col in run.Select(cell => cell.Col).Distinct())
            MovePile(new GridCell(above, col), new GridCell(bottom, col), falls);
        return new Collapse(falls, bottom == 0 ? CloseColumns() : []);
    }

    /// <summary>The part that is nearer its edge moves inwards; with equal margins, the right part.</summary>
    private List<TileMove> CloseColumns()
    {
        List<TileMove> shifts = [];
        var standing = Enumerable.Range(0, Cols).Where(col => HasLetter(new GridCell(0, col))).ToList();
        if (standing is not [var first, .., var last])
            return shifts;

        var step = first < Cols - 1 - last ? -1 : 1;
        if (step < 0)
            standing.Reverse();
        foreach (var (index, col) in standing.Index())
        {
            var target = standing[0] + index * step;
            if (target != col)
                MovePile(new GridCell(0, col), new GridCell(0, target), shifts);
        }

        return shifts;
    }

    private void MovePile(GridCell source, GridCell target, List<TileMove> moves)
    {
        for (; HasLetter(source); (source, target) = (source.Above(), target.Above()))
        {
            (this[target], this[source]) = (this[source], Empty);
            moves.Add(new TileMove(source, target));
        }
    }
}
