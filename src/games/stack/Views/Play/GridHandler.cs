namespace RagamKata.Games.Stack;

/// <summary>
/// Shows the board as tiles. They take their new cells at once and move there afterwards, and until they have arrived the
/// grid takes no input. When the grid changes size, the board is fitted again and the tiles are set in their cells; a
/// window taller than the design lets them grow larger than designed.
/// </summary>
public sealed partial class GridHandler : UIScenoid, ILayout
{
    /// <summary>How much larger than designed the tiles may grow, in the tallest window.</summary>
    public const float TileGrowth = 0.35f;

    private readonly ObjectPool letterTilePool;
    private readonly Dictionary<GridCell, GridLetterTile> tiles = [];
    private LevelPlay? play;
    private Routine? moving;
    private bool isLocked = true;
    private float activeTileSize;
    private Vector2 fitted;

    public GridHandler()
    {
        letterTilePool = new ObjectPool(() => new GridLetterTile(), 15, Node);
        Node.Layout = this;
    }

    public bool IsReady => !isLocked && moving is not { IsRunning: true };

    private BoardData Board => play!.Board!;

    private float TileScale => activeTileSize / LetterTile.Side;

    /// <summary>Drops the level's board in from above.</summary>
    public void Setup(LevelPlay level)
    {
        Clear();
        (play, isLocked) = (level, false);
        FitBoard();
        foreach (var cell in Board.Occupied)
        {
            tiles[cell] = letterTilePool.GetObject<GridLetterTile>();
            tiles[cell].Setup(Board[cell], PositionOf(cell), TileScale);
            tiles[cell].DropIn(delay: cell.Row * 0.035f + cell.Col * 0.012f);
        }

        UpdateTileHints(animate: false);
    }

    public void Clear()
    {
        Lock();
        Node.StopActivities();
        letterTilePool.ReturnAllObjectsToPool();
        tiles.Clear();
    }

    /// <summary>Takes no more input until it is given a board.</summary>
    public void Lock()
    {
        EndTrace();
        isLocked = true;
    }

    public List<GridLetterTile> GetLetterTiles(IEnumerable<GridCell> positions) => [.. positions.Select(cell => tiles[cell])];

    public void NotifyWordNotValid(IEnumerable<GridCell> positions) => GetLetterTiles(positions).ForEach(tile => tile.Shake());

    public void NotifyWordAlreadyFound(IEnumerable<GridCell> positions) =>
        GetLetterTiles(positions).ForEach(tile => tile.Twist());

    /// <summary>The word's tiles fade, those above fall, and when they have landed the columns close.</summary>
    public void NotifyWordFound(IEnumerable<GridCell> positions, Collapse collapse)
    {
        foreach (var cell in positions)
            Lift(cell).Vanish();
        moving = Node.Run(Steps(Reassign(collapse.Falls), Reassign(collapse.Shifts)));
        UpdateTileHints(animate: true);

        IEnumerable<Wait> Steps(List<Journey> falls, List<Journey> shifts)
        {
            yield return Wait.For(Move(falls, GridLetterTile.Fall));
            yield return Wait.For(Move(shifts, Ease.InOut));
        }
    }

    /// <summary>Moves every tile to a cell of the level's new board that has its letter, whatever that board's size.</summary>
    public void WaitForMovesThenShuffle()
    {
        isLocked = false;
        moving = Node.Run(Steps(moving));

        IEnumerable<Wait> Steps(Routine? earlier)
        {
            yield return Wait.Until(() => earlier is not { IsRunning: true });
            var byLetter = tiles.Values.GroupBy(tile => tile.Letter)
                .ToDictionary(group => group.Key, group => new Queue<GridLetterTile>(group));
            tiles.Clear();
            FitBoard();
            foreach (var cell in Board.Occupied)
                tiles[cell] = byLetter[Board[cell]].Dequeue();
            UpdateTileHints(animate: true);
            yield return Wait.For(
                Move([.. tiles.Select(entry => new Journey(entry.Value, entry.Key))], Ease.InOut, pace: 2));
        }
    }

    public void Arrange(Node node)
    {
        if (node.Extent == fitted || play?.Board is null)
            return;

        FitBoard();
        foreach (var (cell, tile) in tiles)
            tile.Settle(PositionOf(cell), TileScale);
    }

    public void UpdateTileHints(bool animate)
    {
        var hinted = play!.HintedCells.ToHashSet();
        foreach (var (cell, tile) in tiles)
            tile.SetHint(hinted.Contains(cell), animate);
    }

    private void FitBoard()
    {
        fitted = Node.Extent;
        var largest = LetterTile.Side * (1 + TileGrowth * FitCanvas.Growth(Stage.StandardCanvas, Scenes.Root.Extent));
        activeTileSize = MathF.Min(largest, MathF.Min(fitted.X / Board.Cols, fitted.Y / Board.Rows));
    }

    /// <summary>The columns are centred, and row 0 stands on the bottom edge.</summary>
    private Vector2 PositionOf(GridCell cell) =>
        new(activeTileSize * (cell.Col - (Board.Cols - 1) / 2f), Node.Height / 2 - activeTileSize * (cell.Row + 0.5f));

    private GridLetterTile Lift(GridCell cell)
    {
        tiles.Remove(cell, out var tile);
        return tile!;
    }

    private List<Journey> Reassign(IEnumerable<TileMove> moves) =>
        [.. moves.Select(move => new Journey(tiles[move.To] = Lift(move.From), move.To))];

    private IEnumerable<Wait> Move(List<Journey> journeys, Easing ease, float pace = 1)
    {
        var tweens = journeys.ConvertAll(journey => journey.Tile.Move(PositionOf(journey.To), TileScale, ease, pace));
        if (tweens is [.., var last])
            yield return last;
    }

    /// <summary>A move to a cell, whose place is worked out when the move begins.</summary>
    private readonly record struct Journey(GridLetterTile Tile, GridCell To);
}
