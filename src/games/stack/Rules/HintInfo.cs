namespace RagamKata.Games.Stack;

/// <param name="StartAmount">How many a new player holds.</param>
/// <param name="Cost">The coins for one use when none is held.</param>
public sealed record HintInfo(string Id, int StartAmount, int Cost)
{
    public const string Letter = "letter";
    public const string Tile = "tile";
    public const string Shuffle = "shuffle";
}
