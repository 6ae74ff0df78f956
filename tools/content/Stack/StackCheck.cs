namespace RagamKata.Content;

public static class StackCheck
{
    public static void Run(PackedFolder packed, Library library, Report report)
    {
        const string levelsPath = StackFormat.LevelsPath;
        if (report.Read(levelsPath, () => StackFormat.ReadLevels(packed)) is { } levels)
        {
            static string Place(int index) => $"{levelsPath} level {index + 1}";

            report.RequireRange(levels.Count, StackFormat.LevelCount, StackFormat.LevelCount, levelsPath, "levels");
            foreach (var (index, level) in levels.Index())
            {
                Inspect(level, Place(index), library, report);
                report.Require(
                    index == 0 || level.Hint != levels[index - 1].Hint, Place(index), "has the theme of the level before");
            }

            report.RequireDistinct(levels.Select((level, index) => (Place(index), level.Words.AsEnumerable())));
            report.Figure($"Stacked words: {levels.Count} levels from {levels.DistinctBy(level => level.Hint).Count()} themes");
            report.RequireRising(levels.ConvertAll(level => level.Words.Sum(word => word.Length)), levelsPath, "letters");
        }

        const string extrasPath = StackFormat.ExtraWordsPath;
        if (report.Read(extrasPath, () => StackFormat.ReadExtraWords(packed)) is { } extras)
        {
            foreach (var word in extras.Except(library.Dictionary))
                report.Breach(extrasPath, $"\"{word}\" is blocked or not in the dictionary");
            foreach (var word in library.Dictionary.Except(extras))
                report.Breach(extrasPath, $"\"{word}\" is missing");
            report.Figure($"  {extras.Count} extra words");
        }
    }

    public static void Inspect(StackLevel level, string place, Library library, Report report)
    {
        if (!report.RequireRange(level.Words.Count, 2, StackLevel.MostWords, place, "words"))
            return;

        var theme = library.Themes.FirstOrDefault(theme => theme.Title == level.Hint);
        report.Require(level.LeavesRoom, place, "has too many letters for its board");
        foreach (var (index, word) in level.Words.Index())
        {
            report.Require(theme?.Words.Contains(word) == true, place, $"\"{word}\" is not of the theme \"{level.Hint}\"");
            foreach (var other in level.Words.Take(index).Where(other => StackLevel.Clash(word, other)))
                report.Breach(place, $"\"{other}\" and \"{word}\" can be read in one another");
        }
    }
}
