namespace RagamKata.Games.Stack;

/// <summary>A place on the board. Row 0 is the bottom row.</summary>
public readonly record struct GridCell(int Row, int Col)
{
    public GridCell Above => new(Row + 1, Col);
}

public readonly record struct TileMove(GridCell From, GridCell To);

/// <summary>What follows a removal: letters fall, and then columns close. Each list can be applied in its order.</summary>
public sealed record Collapse(IReadOnlyList<TileMove> Falls, IReadOnlyList<TileMove> Shifts);
