/*
 * Checks the packed levels and extra words of the stacked-words game against the library. Run
 * reads the two files independently, so that one which cannot be read does not keep the other from
 * being checked. Levels are judged singly by Inspect and then together, for neighbours, repeats,
 * clue-only words and rarity beside the crosswords' answers. All findings go to the report.
 */
namespace RagamKata.Content;

public static class StackCheck
{
    public static void Run(PackedFolder packed, Library library, Report report)
    {
        const string levelsPath = StackFormat.LevelsPath;
        if (report.Read(levelsPath, () => StackFormat.ReadLevels(packed)) is { } levels)
        {
            // Index 0 is reported as level 1.
            static string Place(int index) => $"{levelsPath} level {index + 1}";

            // The same number as least and most makes this an exact count.
            report.RequireRange(levels.Count, StackFormat.LevelCount, StackFormat.LevelCount, levelsPath, "levels");
            foreach (var (index, level) in levels.Index())
            {
                Inspect(level, Place(index), library, report);
                report.Require(
                    index == 0 || level.Hint != levels[index - 1].Hint, Place(index), "has the theme of the level before");
            }

            report.RequireDistinct(levels.Select((level, index) => (Place(index), level.Words.AsEnumerable())));
            report.Figure($"Stacked words: {levels.Count} levels from {levels.DistinctBy(level => level.Hint).Count()} themes");
            // Min, Max and Average throw on an empty list, so a library without themes skips these
            // figures.
            if (library.Themes.Count > 0)
            {
                var sizes = library.Themes.Select(theme => theme.Words.Count).ToList();
                report.Figure($"  themes of {sizes.Min()} to {sizes.Max()} words (mean {sizes.Average():0.0}), "
                    + $"{library.Themes.Sum(theme => TitleRule.TelltaleWords(theme.Title).Count)} title words "
                    + "that no theme word holds, is held in or shares a root with");
            }
            // A level is measured by its letters in all: words of 4, 5 and 6 letters make 15.
            report.RequireRising(levels.ConvertAll(level => level.Words.Sum(word => word.Length)), levelsPath, "letters");
            report.Figure(
                $"  the first levels: {string.Join("; ", levels.Take(5).Select(level => string.Join(' ', level.Words)))}");
            InspectClueOnly(levels, packed, library, report);
            BlockCheck.Run(levels.Select((level, index) => (Place(index), level.Words.AsEnumerable())), library, report);
        }

        const string extrasPath = StackFormat.ExtraWordsPath;
        if (report.Read(extrasPath, () => StackFormat.ReadExtraWords(packed)) is { } extras)
        {
            // The two differences together demand that the file hold exactly the dictionary, no
            // word more and none less.
            foreach (var word in extras.Except(library.Dictionary))
                report.Breach(extrasPath, $"\"{word}\" is blocked or not in the dictionary");
            foreach (var word in library.Dictionary.Except(extras))
                report.Breach(extrasPath, $"\"{word}\" is missing");
            report.Figure($"  {extras.Count} extra words");
            BlockCheck.Run([(extrasPath, extras)], library, report);
        }
    }

    /// <summary>
    /// Outside the themes of names, a level asks for one clue-only word at most, and each such word is asked seldom. The
    /// words are no rarer, on the whole, than the crosswords' answers, which have clues.
    /// </summary>
    private static void InspectClueOnly(List<StackLevel> levels, PackedFolder packed, Library library, Report report)
    {
        // A level knows its theme only by the title in its Hint, so titles are what is collected
        // here.
        var ofNames = library.Themes
            .Where(theme => StackLevel.IsOfNames(theme, library))
            .Select(theme => theme.Title)
            .ToHashSet();
        // Index comes before the filters so that each place keeps the level's true number. Levels
        // without a clue-only word drop out, so the test below for exactly one amounts to one at
        // most.
        var asked = levels.Index()
            .Where(level => !ofNames.Contains(level.Item.Hint))
            .Select(level => (
                Place: $"{StackFormat.LevelsPath} level {level.Index + 1}",
                Words: level.Item.Words.Where(library.IsClueOnly).ToList()))
            .Where(level => level.Words.Count > 0)
            .ToList();
        foreach (var (place, words) in asked)
            report.Require(words.Count == 1, place, $"asks for {words.Count} clue-only words: {string.Join(", ", words)}");

        // Most used first, so that the figure below can show the top five.
        var uses = asked.SelectMany(level => level.Words).CountBy(word => word).OrderByDescending(use => use.Value).ToList();
        foreach (var (word, count) in uses.Where(use => use.Value > StackLevel.MostClueOnlyUses))
        {
            report.Breach(
                StackFormat.LevelsPath, $"\"{word}\" is asked in {count} levels, more than {StackLevel.MostClueOnlyUses}");
        }

        var inNames = levels.Count(level => ofNames.Contains(level.Hint) && level.Words.Any(library.IsClueOnly));
        report.Figure($"  {asked.Count} levels ask for a clue-only word outside the {ofNames.Count} themes of names "
            + $"({string.Join(", ", uses.Take(5).Select(use => $"{use.Key} {use.Value}"))}), {inNames} inside them: "
            + string.Join(", ", ofNames.Order(StringComparer.Ordinal)));

        // A word outside the lexicon counts as Rarest: rarities of 10 and 30 with one unknown word
        // average (10 + 30 + 100) / 3 = 46.7.
        double Rarity(IEnumerable<string> words) =>
            words.Average(word => library.Lexicon.GetValueOrDefault(word)?.Rarity ?? Entry.Rarest);
        var mean = Rarity(levels.SelectMany(level => level.Words));
        // ToList runs the lazy query inside report.Read, so that a package that cannot be read
        // fails there and not in the average below. Without answers there is nothing to compare,
        // and Average would throw on an empty list.
        if (report.Read(CrosswordFormat.PackagesPath, () => CrosswordAnswers(packed).ToList()) is not { Count: > 0 } answers)
            return;

        var crosswords = Rarity(answers);
        // A lower mean is a commoner vocabulary; equal means pass.
        report.Require(mean <= crosswords, StackFormat.LevelsPath, "its words are rarer than the crosswords' answers");
        report.Figure(
            $"  mean rarity of the words asked: {mean:0.0} of {Entry.Rarest}; of the crosswords' answers: {crosswords:0.0}");
    }

    /// <summary>
    /// Puzzles are numbered from 0 to Count - 1 in their paths. Each is read only as the query is
    /// enumerated.
    /// </summary>
    private static IEnumerable<string> CrosswordAnswers(PackedFolder packed) =>
        from package in CrosswordFormat.ReadPackages(packed)
        from number in Enumerable.Range(0, package.Count)
        from question in CrosswordFormat.Read(packed, CrosswordFormat.PathOf(package.NameFolder, number)).Questions
        select question.Answer.Word;

    public static void Inspect(StackLevel level, string place, Library library, Report report)
    {
        // A level with a wrong number of words is not examined further.
        if (!report.RequireRange(level.Words.Count, 2, StackLevel.MostWords, place, "words"))
            return;

        // Null when no theme bears the level's title; each of its words is then reported as
        // foreign to the theme.
        var theme = library.Themes.FirstOrDefault(theme => theme.Title == level.Hint);
        report.Require(level.LeavesRoom, place, "has too many letters for its board");
        foreach (var (index, word) in level.Words.Index())
        {
            report.Require(theme?.Words.Contains(word) == true, place, $"\"{word}\" is not of the theme \"{level.Hint}\"");
            // Taking only the words before this one tests each pair once: 4 words make 0 + 1 + 2 +
            // 3 = 6 pairs.
            foreach (var other in level.Words.Take(index).Where(other => StackLevel.Clash(word, other)))
                report.Breach(place, $"\"{other}\" and \"{word}\" can be read in one another");
        }
    }
}
