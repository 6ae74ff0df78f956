namespace RagamKata.Content;

/// <summary>
/// Makes the crosswords in playing order, keeping count of the words so that none is worn out. A crossword that was
/// packed before is kept while it meets every rule, so that players' progress in it stays good.
/// </summary>
public sealed class CrosswordMaker(Library library)
{
    private const int Attempts = 48;
    private const int Rounds = 20;

    /// <summary>How many crosswords a word sits out after it was an answer.</summary>
    private const int Rest = 8;

    /// <summary>A word with one clue is rationed, which leaves the most used places to the words with two.</summary>
    private const int MostUsesOfOneClue = 7;

    private readonly int total = library.Packages.Sum(package => package.Count);
    private readonly Dictionary<(string Word, string Clue), string[]> named = Naming.Index(library.Lexicon.Values);
    private readonly Ration clueOnly = new(
        library.Lexicon.Values.Where(entry => entry.NeedsClue).Select(entry => entry.Word).ToHashSet(), Crossword.MostClueOnly);

    private readonly HashSet<string> longWords = [.. library.Lexicon.Keys.Where(word => word.Length >= Crossword.LongWord)];
    private readonly Dictionary<string, (int Count, int Last)> uses = [];
    private readonly Random random = new(6);
    private int made;

    public static IEnumerable<PackedFile> Make(Library library, PackedFolder previous)
    {
        var places = library.Packages
            .SelectMany(package => Enumerable.Range(0, package.Count),
                (package, number) => (package.Size, package.Folder, number))
            .Select(place => (place.Size, Path: CrosswordFormat.PathOf(place.Folder, place.number)))
            .ToList();
        var before = places.ConvertAll(place => ReadOrNull(previous, place.Path));
        var maker = new CrosswordMaker(library);
        foreach (var (index, (size, path)) in places.Index())
        {
            var coming = before.Skip(index + 1).Take(Rest).OfType<Crossword>();
            yield return CrosswordFormat.Write(path, maker.Kept(before[index], size) ?? maker.Next(size, coming));
        }

        yield return CrosswordFormat.Write(library.Packages);
    }

    private static Crossword? ReadOrNull(PackedFolder packed, string path)
    {
        try
        {
            return CrosswordFormat.Read(packed, path);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The crossword packed at this place before, if it still meets every rule. Its clues take their turns.</summary>
    private Crossword? Kept(Crossword? before, int size)
    {
        if (before is null)
            return null;

        var words = before.Questions.Select(question => question.Answer).ToList();
        var entries = words.Select(word => library.Lexicon.GetValueOrDefault(word.Word)).OfType<Entry>().ToList();
        var answers = entries.Select(entry => entry.Word).ToHashSet();
        if (before.Size != size || entries.Count < words.Count || !entries.TrueForAll(IsOnOffer) || !IsFull(words, size)
            || Placement.FaultsOf(words).Count > 0 || entries.Count(entry => entry.NeedsClue) > Crossword.MostClueOnly
            || entries.Exists(entry => named[(entry.Word, ClueOf(entry))].Any(answers.Contains)))
            return null;

        made++;
        return new Crossword(size, [.. words.Select(word => (word, Use(word.Word)))]);
    }

    /// <summary>
    /// A new crossword. It first leaves alone the words of the <paramref name="coming"/> crosswords that were packed
    /// before, so that using them here does not make those break the rest a word takes.
    /// </summary>
    private Crossword Next(int size, IEnumerable<Crossword> coming)
    {
        var spared = coming.SelectMany(crossword => crossword.Questions).Select(question => question.Answer.Word).ToHashSet();
        return Fill(size, spared) ?? Fill(size, [])
            ?? throw new ContentException($"Crossword {made + 1} of {total} cannot be filled. Add short words, or second clues.");
    }

    private Crossword? Fill(int size, HashSet<string> spared)
    {
        var offer = library.Lexicon.Values.Where(entry => IsOnOffer(entry) && !spared.Contains(entry.Word)).ToList();
        var pool = new WordPool(offer.Select(entry => (entry.Word, Cost(entry))));
        var rivalry = new Rivalry(RivalsOf(offer), [clueOnly, new Ration(longWords, MostLongWords(size))]);
        for (var round = 0; round < Rounds; round++)
        {
            var seed = random.Next(int.MaxValue - Attempts);
            var grids = new GridFiller[Attempts];
            Parallel.For(0, Attempts, attempt => grids[attempt] = new GridFiller(size, pool, rivalry, seed + attempt));
            if (grids.Where(grid => IsFull(grid.Words, size)).MaxBy(grid => grid.Merit) is not { } best)
                continue;

            made++;
            return new Crossword(size, [.. best.Words.Select(word => (word, Use(word.Word)))]);
        }

        return null;
    }

    /// <summary>Long words laid side by side leave too little room for the questions that a board needs.</summary>
    private static int MostLongWords(int size) => size / 3 + 1;

    /// <summary>Enough questions, and letters on all four edges so that the grid sits squarely on the board.</summary>
    private static bool IsFull(IReadOnlyList<Placement> words, int size) =>
        words.Count >= Crossword.LeastQuestions[size]
        && words.Min(word => word.Row) == 0 && words.Max(word => word.Cell(word.Word.Length - 1).Row) == size - 1
        && words.Min(word => word.Column) == 0 && words.Max(word => word.Cell(word.Word.Length - 1).Column) == size - 1;

    /// <summary>For each word, the words that its clue of this turn names, and those whose clue names it.</summary>
    private Dictionary<string, List<string>> RivalsOf(List<Entry> offer)
    {
        var rivals = offer.ToDictionary(entry => entry.Word, _ => new List<string>());
        foreach (var entry in offer)
        {
            foreach (var other in named[(entry.Word, ClueOf(entry))].Where(rivals.ContainsKey))
            {
                rivals[entry.Word].Add(other);
                rivals[other].Add(entry.Word);
            }
        }

        return rivals;
    }

    private bool IsOnOffer(Entry entry)
    {
        var most = Math.Min(
            total * Crossword.MostUsePercent / 100,
            entry.Word.Length >= Crossword.LongWord ? Crossword.MostUsesOfLongWord
            : entry.Clues.Count > 1 ? Crossword.MostUsesOfClue * entry.Clues.Count
            : MostUsesOfOneClue);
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

    /// <summary>The clues take turns.</summary>
    private string ClueOf(Entry entry) => entry.Clues[uses.GetValueOrDefault(entry.Word).Count % entry.Clues.Count];

    /// <summary>Counts a use of the word and gives the clue whose turn it is.</summary>
    private string Use(string word)
    {
        var clue = ClueOf(library.Lexicon[word]);
        uses[word] = (uses.GetValueOrDefault(word).Count + 1, made);
        return clue;
    }
}
