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

    /// <summary>
    /// For each crossword under way, the <see cref="CrosswordLevelText.Layout"/> that its question and cell numbers
    /// belong to.
    /// </summary>
    public Dictionary<int, string> Layouts { get; init; } = [];

    /// <summary>The crosswords that something was done or noted in.</summary>
    public IEnumerable<int> UnderWay => Lists.SelectMany(lists => lists.ByCrossword.Keys).Concat(Layouts.Keys).Distinct();

    private CrosswordLists[] Lists => [SolvedQuestions, Hints1Used, Hints2Used];

    /// <summary>Of a completed crossword only its index is kept.</summary>
    public void DropCompleted()
    {
        foreach (var crossword in CompletedCrosswords)
            Forget(crossword);
    }

    /// <summary>
    /// Makes the crossword's numbers belong to <paramref name="layout"/>. What was done in another layout, or in one
    /// that was not noted, is forgotten: its numbers would point at other answers and cells. Answers whether the
    /// layout is new to the crossword.
    /// </summary>
    public bool Adopt(int crossword, string layout)
    {
        if (Layouts.GetValueOrDefault(crossword) == layout)
            return false;

        Forget(crossword);
        Layouts[crossword] = layout;
        return true;
    }

    private void Forget(int crossword)
    {
        foreach (var lists in Lists)
            lists.ByCrossword.Remove(crossword);
        Layouts.Remove(crossword);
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
