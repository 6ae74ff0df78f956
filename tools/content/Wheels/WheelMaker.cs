namespace RagamKata.Content;

/// <summary>
/// Makes the levels of both wheel games. Every wheel is the letters of a lexicon word, and serves one game once.
/// </summary>
public sealed class WheelMaker
{
    /// <summary>
    /// How many levels have 3, 4, 5 and 6 letters. The rest have 7. The rows game leaves its first, easy sizes quickly.
    /// </summary>
    private static readonly int[] RowQuotas = [1, 3, 156, 190];
    private static readonly int[] GridQuotas = [0, 75, 350, 240];

    private readonly Library library;
    private readonly AnagramIndex dictionary;
    private readonly HashSet<string> chosen;
    private readonly List<WheelLevel> unused;
    private readonly Random random = new(3);

    private WheelMaker(Library library)
    {
        this.library = library;
        dictionary = new AnagramIndex(library.Dictionary);
        chosen = WheelRules.Chosen(library);

        var lexicon = new AnagramIndex(library.Lexicon.Keys);
        var wheels = library.Lexicon.Keys.Where(word => word.Length <= WheelLevel.MostLetters).Select(Letters.Sorted);
        var decent = wheels.Except(library.Blocked.Select(Letters.Sorted));
        unused = [.. decent.Select(wheel => new WheelLevel(wheel, lexicon.SpelledBy(wheel), []))];
    }

    public static IEnumerable<PackedFile> Make(Library library)
    {
        // The grid game chooses first: it cannot drop answers, so fewer wheels suit it.
        var maker = new WheelMaker(library);
        var gridLevels = maker.Choose(
            maker.unused.Select(maker.ForGrid).Where(SuitsGrid), GridQuotas, WheelFormat.GridLevelCount, maker.Refused);
        var rowLevels = maker.Choose(
            maker.unused.Select(maker.ForRows).Where(maker.SuitsRows), RowQuotas, WheelFormat.RowLevelCount, _ => 0);
        return rowLevels.Select(WheelFormat.WriteRowLevel).Append(WheelFormat.WriteGridLevels(gridLevels));
    }

    private static bool SuitsGrid(WheelLevel level) =>
        level.Answers.Count is >= 3 and <= WheelLevel.MostAnswers
        && WheelLayout.Of(level.Answers) is var layout
        && layout.Count >= Math.Max(3, level.Answers.Count - 1)
        && Placement.FaultsOf(layout).Count == 0;

    private bool SuitsRows(WheelLevel level) =>
        level.Answers is [_, .., var longest] && longest.Length == level.Wheel.Length
        && !WheelRules.RarerRequired(level, library).Any();

    /// <summary>
    /// Weighs the real words that the grid game, which knows only its answers, would refuse: a word of a theme or a
    /// category weighs most, as players are likeliest to try it, and then a clue-only one.
    /// </summary>
    private int Refused(WheelLevel level) => dictionary.SpelledBy(level.Wheel).Except(level.Answers)
        .Sum(word => chosen.Contains(word) ? 8 : library.Lexicon.ContainsKey(word) ? 3 : 1);

    /// <summary>
    /// The grid game has no clues and no bonus words: it asks for every fair word that the wheel spells, and refuses the
    /// others, which <see cref="Refused"/> counts against the wheel.
    /// </summary>
    private WheelLevel ForGrid(WheelLevel level) =>
        level with { Answers = [.. level.Answers.Where(library.IsAskedBare)] };

    /// <summary>Keeps the word that uses every letter and the commonest of the others; the rest become extra words.</summary>
    private WheelLevel ForRows(WheelLevel level)
    {
        var fair = level.Answers.Where(library.IsAskedBare).ToList();
        var whole = fair.Where(word => word.Length == level.Wheel.Length).MinBy(Rarity);
        var most = Math.Min(2 * level.Wheel.Length - 2, WheelLevel.MostAnswers);
        var kept = fair.OrderBy(word => word == whole ? -1 : Rarity(word)).Take(most).ToList();
        var extras = dictionary.SpelledBy(level.Wheel).Except(kept);
        return level with { Answers = [.. level.Answers.Intersect(kept)], Extras = [.. extras] };
    }

    private List<WheelLevel> Choose(
        IEnumerable<WheelLevel> candidates, int[] quotas, int count, Func<WheelLevel, int> refused)
    {
        var byLetters = candidates.OrderBy(level => Drawback(level) + 12 * refused(level))
            .DistinctBy(level => Letters.SetKey(level.Answers))
            .ToLookup(level => level.Wheel.Length);
        var chosen = new List<WheelLevel>();
        for (var letters = 3; letters <= WheelLevel.MostLetters; letters++)
        {
            // What one size cannot supply is made up by the next.
            var due = letters < WheelLevel.MostLetters ? quotas[..(letters - 2)].Sum() : count;
            chosen.AddRange(byLetters[letters].Take(due - chosen.Count));
        }

        if (chosen.Count < count)
            throw new ContentException($"The lexicon gives only {chosen.Count} of {count} wheels. Add words of 3 to 7 letters.");

        var wheels = chosen.Select(level => level.Wheel).ToHashSet();
        unused.RemoveAll(level => wheels.Contains(level.Wheel));
        // The first levels ask only for words that everyone knows; the rarer ones wait.
        var ordered = chosen.OrderBy(Difficulty).ToList();
        var known = ordered.Where(level => !WheelRules.Uncommon(level, library).Any()).Take(WheelRules.KnownLevels).ToList();
        var later = ordered.Except(known).ToList();
        return [.. SpreadOut(known).Concat(SpreadOut(later)).Select(Scramble)];
    }

    /// <summary>Low for a wheel of common, fair words that has enough of them for its size.</summary>
    private int Drawback(WheelLevel level) =>
        level.Answers.Sum(Rarity) / level.Answers.Count
        + 60 * Unfair(level)
        + 15 * Math.Max(0, level.Wheel.Length - level.Answers.Count);

    private int Difficulty(WheelLevel level) =>
        250 * level.Wheel.Length + 200 * Unfair(level) + level.Answers.Sum(word => 30 + Rarity(word));

    private int Unfair(WheelLevel level) => level.Answers.Count(word => library.Lexicon[word].NeedsClue);

    private int Rarity(string word) => library.Lexicon[word].Rarity;

    /// <summary>
    /// Puts a level off while it shares more than one answer with any of the three before it. Empties the list it is given.
    /// </summary>
    private static List<WheelLevel> SpreadOut(List<WheelLevel> waiting)
    {
        var order = new List<WheelLevel>();
        while (waiting.Count > 0)
        {
            int Overlap(WheelLevel level) => order.TakeLast(3).Sum(recent => recent.Answers.Intersect(level.Answers).Count() / 2);
            order.Add(waiting.Take(40).MinBy(Overlap)!);
            waiting.Remove(order[^1]);
        }

        return order;
    }

    private WheelLevel Scramble(WheelLevel level)
    {
        var letters = level.Wheel.ToCharArray();
        do
            random.Shuffle(letters);
        while (level.Answers.Contains(new string(letters)));
        return level with { Wheel = new string(letters) };
    }
}
