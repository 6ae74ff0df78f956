/*
 * Checks the packed levels of both wheel games against the library, sending broken rules to the
 * report as breaches and summary numbers as figures. Run reads the row levels, then the grid
 * levels, and passes each list to InspectGame, which applies the shared rules and calls the game's
 * own inspector for each level. Both inspectors start with InspectSize, then compare the level
 * with what the wheel can spell: the lexicon index bounds the answers, and the dictionary index
 * the extra words. The two indexes are built once and serve both games.
 */
namespace RagamKata.Content;

public sealed class WheelCheck(Library library, Report report)
{
    private readonly AnagramIndex lexicon = new(library.Lexicon.Keys);
    private readonly AnagramIndex dictionary = new(library.Dictionary);

    public static void Run(PackedFolder packed, Library library, Report report)
    {
        var check = new WheelCheck(library, report);
        var rowLevels = new List<(string Place, WheelLevel Level)>();
        for (var number = 0; number < WheelFormat.RowLevelCount; number++)
        {
            // A level that yields null is left out of the list, so each level carries its own
            // path: its position in the list may no longer equal its number.
            if (report.Read(WheelFormat.RowPath(number), () => WheelFormat.ReadRowLevel(packed, number)) is { } level)
                rowLevels.Add((WheelFormat.RowPath(number), level));
        }

        check.InspectGame("ZOVED ODID", rowLevels, check.InspectRowLevel);

        const string gridPath = WheelFormat.GridPath;
        // The grid levels share one text, so if it cannot be read there is nothing left to
        // inspect. The row levels have been reported on by then.
        if (report.Read(gridPath, () => WheelFormat.ReadGridLevels(packed)) is not { } gridLevels)
            return;

        // Equal bounds demand the exact count. The row levels need no such test, as the loop above
        // asks for each number in turn.
        report.RequireRange(gridLevels.Count, WheelFormat.GridLevelCount, WheelFormat.GridLevelCount, gridPath, "levels");
        var placed = gridLevels.Select((level, number) => ($"{gridPath} level {number}", level)).ToList();
        check.InspectGame("RADI RERUDIR", placed, check.InspectGridLevel);

        var whole = gridLevels.Count(level => WheelLayout.Of(level.Answers).Count == level.Answers.Count);
        // One list per level, empty ones included. A word refused in two levels therefore counts
        // twice in the total below, while the list of common words names it once.
        var refused = gridLevels.ConvertAll(level => check.dictionary.SpelledBy(level.Wheel).Except(level.Answers).ToList());
        var chosen = WheelRules.Chosen(library);
        var known = refused.Where(words => words.Any(chosen.Contains)).ToList();
        report.Figure($"  {whole} levels have every answer on the board; {refused.Count(words => words.Count > 0)} refuse "
            + $"real words that are not answers, {refused.Sum(words => words.Count)} in all");
        report.Figure($"  {known.Count} levels refuse a common word of a theme or a category: "
            + string.Join(", ", known.SelectMany(words => words.Where(chosen.Contains)).Distinct().Take(8)));
    }

    public void InspectRowLevel(WheelLevel level, string place)
    {
        // Stops before the spelling lookups, which try every subset of the wheel's letters: at the
        // limit of 7 letters that is 128.
        if (!InspectSize(level, 2, place))
            return;

        var lengths = level.Answers.Select(word => word.Length).ToList();
        // Words of equal length may stand in any order: lengths 3, 4, 4, 6 pass, while 4, 3 does
        // not.
        report.Require(lengths.SequenceEqual(lengths.Order()), place, "the answers are not ordered by length");
        RequireAmong(level.Answers, lexicon.SpelledBy(level.Wheel), place, "is no lexicon word that the wheel spells");

        // The extra words must be exactly the dictionary words that the wheel spells, less the
        // answers. Comparing in both directions tells a missing word from one that does not
        // belong.
        var extras = dictionary.SpelledBy(level.Wheel).Except(level.Answers).ToList();
        RequireAmong(extras, level.Extras, place, "is missing from the valid words");
        RequireAmong(level.Extras, extras, place, "does not belong in the valid words");
        foreach (var (bonus, required) in WheelRules.RarerRequired(level, library))
            report.Breach(place, $"the common \"{bonus}\" is only a bonus, while the rarer \"{required}\" is required");
    }

    public void InspectGridLevel(WheelLevel level, string place)
    {
        if (!InspectSize(level, 3, place))
            return;

        var spelled = lexicon.SpelledBy(level.Wheel);
        RequireAmong(level.Answers, spelled, place, "is no lexicon word that the wheel spells");
        // Unlike the rows game, which can keep a fair word as an extra, this one must have all of
        // them among its answers.
        RequireAmong(spelled.Where(library.IsAskedBare), level.Answers, place, "is missing from the answers");

        var layout = WheelLayout.Of(level.Answers);
        // The layout may leave answers out: four answers with three placed still pass.
        report.RequireAtLeast(layout.Count, 3, place, "answers on the board");
        Placement.FaultsOf(layout).ForEach(fault => report.Breach(place, fault));
    }

    /// <summary>
    /// Takes the levels in playing order, since the stricter rule for the first ones goes by
    /// position in the list. The word rules below run even for a level whose inspector stopped
    /// early at its size.
    /// </summary>
    private void InspectGame(string game, List<(string Place, WheelLevel Level)> levels, Action<WheelLevel, string> inspect)
    {
        foreach (var (place, level) in levels.Take(WheelRules.KnownLevels))
        {
            foreach (var word in WheelRules.Uncommon(level, library))
                report.Breach(
                    place, $"\"{word}\" is not on the common list, which the first {WheelRules.KnownLevels} levels keep to");
        }

        foreach (var (place, level) in levels)
        {
            inspect(level, place);
            foreach (var word in WheelRules.Unfair(level, library))
                report.Breach(place, $"\"{word}\" is clue-only, and this game gives no clue");
            foreach (var word in WheelRules.NeverAsked(level, library))
                report.Breach(place, $"\"{word}\" is on the never-asked list, and this game gives no clue");
            foreach (var word in WheelRules.EverydaySpeech(level, library))
                report.Breach(place, $"\"{word}\" is everyday speech, which only its clue says, and this game gives no clue");
        }

        report.RequireDistinct(levels.Select(item => (item.Place, item.Level.Answers.AsEnumerable())));
        // Reads as levels of a size: one wheel of 3 letters and three of 4 give "1 of 3, 3 of 4".
        var sizes = levels.CountBy(item => item.Level.Wheel.Length)
            .OrderBy(size => size.Key)
            .Select(size => $"{size.Value} of {size.Key}");
        report.Figure($"{game}: {levels.Count} levels ({string.Join(", ", sizes)} letters)");
        report.RequireRising([.. levels.Select(item => item.Level.Answers.Sum(word => word.Length))], game, "letters to find");
        var unfair = levels.Where(item => WheelRules.Unfair(item.Level, library).Any()).ToList();
        report.Figure(
            $"  {unfair.Count} levels ask for a clue-only word{string.Concat(unfair.Take(5).Select(item => $"; {item.Place}"))}");
        // Never-asked words are a breach only as answers. Among the extra words they are merely
        // counted here.
        var accepted = levels.SelectMany(item => item.Level.Extras).Where(library.IsNeverAsked).Distinct().ToList();
        report.Figure($"  {levels.Count(item => WheelRules.NeverAsked(item.Level, library).Any())} levels ask for a word of the "
            + $"{library.NeverAsked.Count} never asked; {accepted.Count} of them are extra words: "
            + $"{string.Join(", ", accepted.Take(8))}");
        report.Figure($"  the first levels: {string.Join("; ", levels.Take(5).Select(item => Describe(item.Level)))}");
        var firstWords = levels.Take(WheelRules.KnownLevels).SelectMany(item => item.Level.Answers).Distinct().ToList();
        // A word missing from the lexicon ranks with the rarest, so it comes to the front of this
        // list.
        var rarest = firstWords.OrderByDescending(word => library.Lexicon.GetValueOrDefault(word)?.Rarity ?? Entry.Rarest);
        report.Figure($"  the first {WheelRules.KnownLevels} levels ask for {firstWords.Count} words, the rarest: "
            + string.Join(" ", rarest.Take(Environment.GetEnvironmentVariable("RAGAMKATA_LIST_ALL") is null ? 15 : 9999)));
        BlockCheck.Run(levels.Select(item => (item.Place, item.Level.Answers.Concat(item.Level.Extras))), library, report);
    }

    private static string Describe(WheelLevel level) => $"{level.Answers.Count} words from {level.Wheel.Length} letters";

    /// <summary>
    /// The tests are chained, so the first to fail ends the inspection of the level's size.
    /// </summary>
    private bool InspectSize(WheelLevel level, int leastAnswers, string place) =>
        report.RequireRange(level.Wheel.Length, 3, WheelLevel.MostLetters, place, "letters")
        && report.RequireRange(level.Answers.Count, leastAnswers, WheelLevel.MostAnswers, place, "answers")
        && report.Require(level.Answers.Distinct().Count() == level.Answers.Count, place, "holds an answer twice");

    /// <summary>
    /// Except compares sets: order is ignored, a repeated word is reported once, and an empty list
    /// passes. The reason completes a sentence that begins with the word.
    /// </summary>
    private void RequireAmong(IEnumerable<string> words, IEnumerable<string> among, string place, string reason)
    {
        foreach (var word in words.Except(among))
            report.Breach(place, $"\"{word}\" {reason}");
    }
}
