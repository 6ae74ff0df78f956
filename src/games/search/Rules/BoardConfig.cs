namespace RagamKata.Games.Search;

/// <summary>What a board is generated from.</summary>
/// <param name="FilterWords">Words that must not be readable anywhere, in any direction.</param>
public sealed record BoardConfig(int RowSize, int ColumnSize, IReadOnlyList<string> Words, IReadOnlyList<string> FilterWords)
{
    public string RandomCharacters { get; init; } = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>How long to look for a layout that holds every word, before the best so far will do.</summary>
    public long AlgoTimeoutInMilliseconds { get; init; } = 2000;
}
