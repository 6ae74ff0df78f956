using RagamKata.Games.Search;

namespace RagamKata.Content;

/// <summary>The word search's category lists and filter list: one lower-case word per line.</summary>
public static class SearchContent
{
    private const string FilterPath = "filter_words.txt";

    private static readonly Choices Choices = SearchScene.Values.Choices;

    /// <summary>A word that no board can hold, as it is too long or hides a filter word as "kasur" does, is left out.</summary>
    public static IEnumerable<PackedFile> Make(Library library) =>
        library.Categories
            .Select(category => PackedFile.Lines(
                PathOf(category),
                category.Words.Where(word => word.Length <= Choices.LengthLimit && !HidesBlocked(word, library))))
            .Append(PackedFile.Lines(FilterPath, library.Blocked));

    public static void Check(PackedFolder packed, Library library, Report report)
    {
        var filter = report.Read(FilterPath, () => CategoryWords.ReadFilterWords(packed.ReadText(FilterPath)));
        if (filter is not null)
            report.Require(library.Blocked.SetEquals(filter), FilterPath, "differs from the block list");

        report.RequireAtLeast(library.Categories.Count, 16, "search", "categories");
        var counts = new List<int>();
        foreach (var category in library.Categories)
        {
            var path = PathOf(category);
            report.Require(Choices.Categories.Any(info => $"{info.WordsFile}.txt" == path), path, "is not listed in the game");
            if (report.Read(path, () => packed.ReadText(path)) is not { } text)
                continue;

            var words = CategoryWords.Read(
                category.Title, text, Choices.LengthLimit, filter ?? [], warning => report.Require(false, path, warning));
            counts.Add(words.Count);
            report.RequireAtLeast(words.Count, 60, path, "words");
            foreach (var word in words)
            {
                report.Require(category.Words.Contains(word), path, $"\"{word}\" is not in the category's source");
                report.Require(!HidesBlocked(word, library), path, $"\"{word}\" hides a filter word");
            }
        }

        if (counts.Count > 0)
            report.Figure($"Word search: {counts.Count} categories of {counts.Min()} to {counts.Max()} words");
    }

    private static string PathOf(WordGroup category) => $"search/{category.Title}.txt";

    private static bool HidesBlocked(string word, Library library) =>
        library.Blocked.Any(blocked => Letters.Hides(word, blocked));
}
