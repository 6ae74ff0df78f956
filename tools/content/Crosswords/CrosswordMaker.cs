namespace RagamKata.Content;

/// <summary>Makes the crosswords in playing order, keeping count of the words so that none is worn out.</summary>
public sealed class CrosswordMaker(Library library)
{
    private const int Attempts = 48;

    /// <summary>How many crosswords a word sits out after it was an answer.</summary>
    private const int Rest = 8;

    /// <summary>A word with one clue is rationed, which leaves the most used places to the words with two.</summary>
    private const int MostUsesOfOneClue = 7;

    private readonly int total = library.Packages.Sum(package => package.Count);
    private readonly Dictionary<string, (int Count, int Last)> uses = [];
    private readonly Random random = new(6);
    private int made;

    public static IEnumerable<PackedFile> Make(Library library)
    {
        var maker = new CrosswordMaker(library);
        foreach (var package in library.Packages)
        {
            for (var number = 0; number < package.Count; number++)
                yield return CrosswordFormat.Write(CrosswordFormat.PathOf(package.Folder, number), maker.Next(package.Size));
        }

        yield return CrosswordFormat.Write(library.Packages);
    }

    private Crossword Next(int size)
    {
        var pool = new WordPool(library.Lexicon.Values.Where(IsOnOffer).Select(entry => (entry.Word, Cost(entry))));
        for (var round = 0; round < 20; round++)
        {
            var seed = random.Next(int.MaxValue - Attempts);
            var grids = new GridFiller[Attempts];
            Parallel.For(0, Attempts, attempt => grids[attempt] = new GridFiller(size, pool, seed + attempt));
            if (grids.Where(grid => IsFull(grid.Words, size)).MaxBy(grid => grid.Merit) is not { } best)
                continue;

            made++;
            return new Crossword(size, [.. best.Words.Select(word => (word, Use(word.Word)))]);
        }

        throw new ContentException($"Crossword {made + 1} of {total} cannot be filled. Add short words, or second clues.");
    }

    /// <summary>Enough questions, and letters on all four edges so that the grid sits squarely on the board.</summary>
    private static bool IsFull(IReadOnlyList<Placement> words, int size) =>
        words.Count >= Crossword.LeastQuestions[size]
        && words.Min(word => word.Row) == 0 && words.Max(word => word.Cell(word.Word.Length - 1).Row) == size - 1
        && words.Min(word => word.Column) == 0 && words.Max(word => word.Cell(word.Word.Length - 1).Column) == size - 1;

    private bool IsOnOffer(Entry entry)
    {
        var most = entry.Clues.Count > 1 ? total * Crossword.MostUsePercent / 100 : MostUsesOfOneClue;
        return !uses.TryGetValue(entry.Word, out var use) || (use.Count < most && made - use.Last >= Rest);
    }

    /// <summary>Wear always costs; rarity costs much in the first crosswords and nothing in the last.</summary>
    private int Cost(Entry entry)
    {
        var wear = uses.GetValueOrDefault(entry.Word).Count * (entry.Clues.Count > 1 ? 3 : 14);
        var rarity = entry.NeedsClue ? 2 * Entry.Rarest : entry.Rarity;
        var left = 100 * (total - made) / total;
        return wear + rarity * left * left / (100 * 100) + random.Next(20);
    }

    /// <summary>Counts a use of the word and gives the clue whose turn it is.</summary>
    private string Use(string word)
    {
        var count = uses.GetValueOrDefault(word).Count;
        uses[word] = (count + 1, made);
        var clues = library.Lexicon[word].Clues;
        return clues[count % clues.Count];
    }
}
