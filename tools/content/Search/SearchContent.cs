namespace RagamKata.Content;

/// <summary>The word search's category lists and filter list: one lower-case word per line.</summary>
public static class SearchContent
{
    private const string FilterPath = "filter_words.txt";

    /// <summary>A word that hides a filter word, as "kasur" does, can never be put on a board, and is left out.</summary>
    public static IEnumerable<PackedFile> Make(Library library) =>
        library.Categories
            .Select(category => PackedFile.Lines(PathOf(category), category.Words.Where(word => !HidesBlocked(word, library))))
            .Append(PackedFile.Lines(FilterPath, library.Blocked));

    public static void Check(PackedFolder packed, Library library, Report report)
    {
        if (report.Read(FilterPath, () => packed.ReadLines(FilterPath)) is { } filter)
            report.Require(library.Blocked.SetEquals(filter), FilterPath, "differs from the block list");

        report.RequireAtLeast(library.Categories.Count, 16, "search", "categories");
        var counts = new List<int>();
        foreach (var category in library.Categories)
        {
            var path = PathOf(category);
            if (report.Read(path, () => packed.ReadLines(path)) is not { } words)
                continue;

            counts.Add(words.Length);
            report.RequireAtLeast(words.Length, 60, path, "words");
            report.Require(words.Distinct().Count() == words.Length, path, "holds a word twice");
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
