namespace RagamKata.Content;

/// <summary>Makes the stacked-words levels: the themes take turns, and each offers the words it has used least.</summary>
public sealed class StackMaker(Library library)
{
    /// <summary>A theme does not return within this many levels.</summary>
    private const int ThemeRest = 40;

    /// <summary>From which level on there are how many words, of at most how many letters.</summary>
    private static readonly (int From, int Words, int Longest)[] Stages =
    [
        (0, 2, 4), (1, 3, 5), (3, 4, 5), (60, 4, 6), (150, 5, 6),
        (400, 5, 7), (800, 6, 7), (1400, 6, 8), (2000, 7, 8), (3000, 8, 8),
    ];

    private readonly Dictionary<(string Theme, string Word), int> uses = [];
    private readonly Dictionary<string, int> visits = [];
    private readonly Dictionary<string, int> clueOnlyUses = [];
    private readonly List<StackLevel> levels = [];
    private readonly Random random = new(6);

    public static IEnumerable<PackedFile> Make(Library library)
    {
        var maker = new StackMaker(library);
        while (maker.levels.Count < StackFormat.LevelCount)
            maker.AddLevel();
        return [StackFormat.WriteLevels(maker.levels), StackFormat.WriteExtraWords(library.Dictionary)];
    }

    private void AddLevel()
    {
        var (_, count, longest) = Stages.Last(stage => stage.From <= levels.Count);

        // Every pack of ten opens with a few lighter levels.
        if (count > 4 && levels.Count % 10 < 3)
            count--;

        var resting = levels.TakeLast(ThemeRest).Select(level => level.Hint).ToHashSet();
        var level = library.Themes
            .Where(theme => !resting.Contains(theme.Title))
            .OrderBy(theme => visits.GetValueOrDefault(theme.Title))
            .ThenBy(theme => visits.ContainsKey(theme.Title) ? random.Next() : Obscurity(theme, count, longest))
            .SelectMany(theme => Enumerable.Range(0, 20).Select(_ => Draw(theme, count, longest)))
            .FirstOrDefault(drawn => drawn.Words.Count == count && drawn.LeavesRoom && IsFresh(drawn))
            ?? throw new ContentException($"No theme has words for stacked-words level {levels.Count + 1}. Add themes.");

        levels.Add(level);
        visits[level.Hint] = visits.GetValueOrDefault(level.Hint) + 1;
        foreach (var word in level.Words)
            uses[(level.Hint, word)] = uses.GetValueOrDefault((level.Hint, word)) + 1;
        foreach (var word in level.Words.Where(library.IsClueOnly))
            clueOnlyUses[word] = clueOnlyUses.GetValueOrDefault(word) + 1;
    }

    /// <summary>Low when the theme starts with common words that are short enough; such themes open the game.</summary>
    private int Obscurity(WordGroup theme, int count, int longest) =>
        theme.Words.Index()
            .Where(word => word.Item.Length <= longest)
            .Take(count)
            .Sum(word => 5 * word.Index + Rarity(word.Item));

    private StackLevel Draw(WordGroup theme, int count, int longest)
    {
        var offer = theme.Words.Index()
            .Where(word => word.Item.Length <= longest)
            .OrderBy(word =>
                10 * uses.GetValueOrDefault((theme.Title, word.Item)) + word.Index + Rarity(word.Item) / 8 + random.Next(Whim))
            .Select(word => word.Item);

        var ofNames = StackLevel.IsOfNames(theme, library);
        var words = new List<string>();
        foreach (var word in offer)
        {
            var plain = ofNames || !library.IsClueOnly(word)
                || (!words.Exists(library.IsClueOnly) && clueOnlyUses.GetValueOrDefault(word) < StackLevel.MostClueOnlyUses);
            if (words.Count < count && plain && !words.Exists(other => StackLevel.Clash(word, other)))
                words.Add(word);
        }

        return new StackLevel([.. words.OrderBy(word => word.Length)], theme.Title);
    }

    /// <summary>The first levels keep to a theme's most obvious words; later ones roam over all of it.</summary>
    private int Whim => Math.Min(3 + levels.Count / 40, 25);

    /// <summary>
    /// Shares no word with the level before, and differs from every earlier level in a third of its words or more.
    /// </summary>
    private bool IsFresh(StackLevel level)
    {
        var words = level.Words.ToHashSet();
        return !(levels.Count > 0 && words.Overlaps(levels[^1].Words))
            && levels.TrueForAll(earlier => 3 * earlier.Words.Count(words.Contains) <= 2 * words.Count);
    }

    private int Rarity(string word) => library.Lexicon.GetValueOrDefault(word)?.Rarity ?? Entry.Rarest;
}
