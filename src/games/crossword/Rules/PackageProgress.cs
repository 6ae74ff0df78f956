namespace RagamKata.Games.Crossword;

/// <summary>What the player has done in one package.</summary>
public sealed class PackageProgress
{
    public List<int> CompletedCrosswords { get; init; } = [];

    /// <summary>Question ids.</summary>
    public CrosswordLists SolvedQuestions { get; init; } = new();

    /// <summary>The cells that the reveal hint has opened.</summary>
    public CrosswordLists Hints1Used { get; init; } = new();

    /// <summary>The questions whose wrong letters have been removed.</summary>
    public CrosswordLists Hints2Used { get; init; } = new();

    /// <summary>Of a completed crossword only its index is kept.</summary>
    public void DropCompleted()
    {
        foreach (var lists in (CrosswordLists[])[SolvedQuestions, Hints1Used, Hints2Used])
            CompletedCrosswords.ForEach(crossword => lists.ByCrossword.Remove(crossword));
    }
}

/// <summary>A list of distinct numbers for each crossword that has any.</summary>
public sealed class CrosswordLists
{
    public Dictionary<int, List<int>> ByCrossword { get; init; } = [];

    public int Count(int crossword) => ByCrossword.GetValueOrDefault(crossword)?.Count ?? 0;

    public bool Has(int crossword, int number) => ByCrossword.GetValueOrDefault(crossword)?.Contains(number) ?? false;

    public void Add(int crossword, int number)
    {
        ByCrossword.TryAdd(crossword, []);
        if (!Has(crossword, number))
            ByCrossword[crossword].Add(number);
    }
}
