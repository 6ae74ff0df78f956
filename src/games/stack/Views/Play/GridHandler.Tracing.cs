/*
 * Turns finger positions into a run of cells. Each pointer event passes through UpdateSelected,
 * which fixes the start on the first letter touched, has the board trace from there to the finger,
 * and reports the letters. Lifting the finger ends the trace and reports the word once.
 */
namespace RagamKata.Games.Stack;

// Tracing a straight run of tiles with the finger.
public sealed partial class GridHandler : IPointerHandler, IDragHandler
{
    private GridCell? selectStart;
    private List<GridCell> selectedGridCells = [];

    public event Action<string>? OnSelectedWordChanged;

    /// <summary>The finger has been lifted: the traced letters, and their cells in the same order.</summary>
    public event Action<string, IReadOnlyList<GridCell>>? OnWordSelected;

    public void OnPointerDown(Finger finger) => UpdateSelected(finger);

    public void OnDrag(Finger finger) => UpdateSelected(finger);

    public void OnPointerUp(Finger finger)
    {
        UpdateSelected(finger);
        var traced = selectedGridCells;
        // Ended before the event, whose handler may remove these tiles. Select puts a new list in
        // the field, so the one held here stays whole.
        EndTrace();
        if (traced.Count > 0)
            OnWordSelected?.Invoke(Board.Read(traced), traced);
    }

    private void UpdateSelected(Finger finger)
    {
        if (!IsReady)
            return;

        // Measured in tiles from the centre of cell (0, 0), with rows counting upwards: an offset
        // of (2.3, -1.4) is row 1, column 2.
        var offset = (Node.ToLocal(finger.Position) - PositionOf(default)) / activeTileSize;
        var under = new GridCell((int)MathF.Round(-offset.Y), (int)MathF.Round(offset.X));
        selectStart ??= Board.HasLetter(under) ? under : null;
        if (selectStart is not { } start)
            return;

        // Lets a trace go on when the finger strays off the board.
        var nearest = new GridCell(Math.Clamp(under.Row, 0, Board.Rows - 1), Math.Clamp(under.Col, 0, Board.Cols - 1));
        var growth = -selectedGridCells.Count;
        Select(Board.Trace(start, nearest));
        growth += selectedGridCells.Count;
        if (growth != 0)
            SoundManager.PlayIfPresent(growth > 0 ? SoundId.TileSelected : SoundId.TileDeselected);
        OnSelectedWordChanged?.Invoke(Board.Read(selectedGridCells));
    }

    private void Select(List<GridCell> cells)
    {
        foreach (var cell in selectedGridCells.Except(cells))
            tiles[cell].SetSelected(false);
        foreach (var cell in cells.Except(selectedGridCells))
            tiles[cell].SetSelected(true);
        selectedGridCells = cells;
    }

    private void EndTrace()
    {
        selectStart = null;
        Select([]);
    }
}
