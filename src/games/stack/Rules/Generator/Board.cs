namespace RagamKata.Games.Stack;

/// <summary>The generator's work board. An insertion logs what it changes, so undoing it costs no more than making it.</summary>
internal sealed class Board(int xCells, int yCells)
{
    private readonly char[,] grid = new char[xCells, yCells];
    private readonly bool[] placedVerticals = new bool[xCells];
    private readonly Stack<List<Undo>> undos = [];

    public int XCells => xCells;

    public int YCells => yCells;

    public bool HasLetter(int x, int y) => x >= 0 && x < xCells && y < yCells && grid[x, y] != BoardData.Empty;

    /// <summary>Whether an upright word stands in the column. A second one would be too easy to spot.</summary>
    public bool HasVertical(int x) => placedVerticals[x];

    /// <summary>Forwards is from left to right, or from the bottom up.</summary>
    public void PlaceWordAt(string word, Placement placement, bool reversed)
    {
        var (x, y, kind) = placement;
        undos.Push([]);
        if (kind == Placement.Type.Vertical)
            PushLettersUp(x, y, word.Length);
        else if (kind != Placement.Type.Horizontal)
            ShiftColumns(x, kind == Placement.Type.ShiftLeft ? -1 : 1);

        for (var k = 0; k < word.Length; k++)
        {
            var letter = reversed ? word[^(k + 1)] : word[k];
            if (kind == Placement.Type.Horizontal)
            {
                PushLettersUp(x + k, y, 1);
                ChangeCellLetter(x + k, y, letter);
            }
            else
            {
                ChangeCellLetter(x, y + k, letter);
            }
        }

        if (kind != Placement.Type.Horizontal)
            ChangePlacedVertical(x, true);
    }

    /// <summary>Takes back the latest insertion.</summary>
    public void UndoChanges()
    {
        var step = undos.Pop();
        for (var i = step.Count - 1; i >= 0; i--)
        {
            if (step[i] is CellUndo cell)
                grid[cell.X, cell.Y] = cell.Letter;
            else if (step[i] is PVUndo flag)
                placedVerticals[flag.Index] = flag.Value;
        }
    }

    /// <summary>The board without its empty columns and rows.</summary>
    public BoardData CreateBoardData()
    {
        var columns = Enumerable.Range(0, xCells).Where(x => HasLetter(x, 0)).ToList();
        var rows = Enumerable.Range(0, yCells).Where(y => columns.Exists(x => HasLetter(x, y)));
        return new BoardData([.. rows.Select(y => columns.Select(x => grid[x, y]).ToArray())]);
    }

    private void PushLettersUp(int x, int y, int distance)
    {
        if (!HasLetter(x, y))
            return;
        PushLettersUp(x, y + 1, distance);
        ChangeCellLetter(x, y + distance, grid[x, y]);
    }

    /// <summary>Empties a column by moving it, and all on one side of it, a step to that side.</summary>
    private void ShiftColumns(int x, int side)
    {
        for (var to = side < 0 ? 0 : xCells - 1; to != x; to -= side)
        {
            for (var y = 0; y < yCells; y++)
                ChangeCellLetter(to, y, grid[to - side, y]);
            ChangePlacedVertical(to, placedVerticals[to - side]);
        }

        for (var y = 0; y < yCells; y++)
            ChangeCellLetter(x, y, BoardData.Empty);
    }

    private void ChangeCellLetter(int x, int y, char letter)
    {
        if (grid[x, y] != letter)
            undos.Peek().Add(new CellUndo(x, y, grid[x, y]));
        grid[x, y] = letter;
    }

    private void ChangePlacedVertical(int x, bool value)
    {
        undos.Peek().Add(new PVUndo(x, placedVerticals[x]));
        placedVerticals[x] = value;
    }

    private abstract record Undo;

    private sealed record CellUndo(int X, int Y, char Letter) : Undo;

    private sealed record PVUndo(int Index, bool Value) : Undo;
}
