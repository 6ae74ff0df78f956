namespace RagamKata.Games.Stack;

/// <summary>A place on the board. Row 0 is the bottom row.</summary>
public readonly record struct GridCell(int Row, int Col)
{
    // A method, not a property: a record prints its properties, and this one would print its own above for ever.
    public GridCell Above() => new(Row + 1, Col);
}

public readonly record struct TileMove(GridCell From, GridCell To);

/// <summary>What follows a removal: letters fall, and then columns close. Each list can be applied in its order.</summary>
public sealed record Collapse(IReadOnlyList<TileMove> Falls, IReadOnlyList<TileMove> Shifts);
