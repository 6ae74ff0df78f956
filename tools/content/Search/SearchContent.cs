/*
 * Makes the word search's files from the library, and checks the packed ones against it. Check
 * reads them through CategoryWords and with the same length limit that Make applied, so a word
 * left out as too long is not reported as missing. It ends with figures on list sizes and on words
 * that hide a blocked one.
 */
using RagamKata.Games.Search;

namespace RagamKata.Content;

/// <summary>The word search's category lists and filter list: one lower-case word per line.</summary>
public static class SearchContent
{
    private const string FilterPath = "filter_words.txt";

    /// <summary>
    /// Taken from the scene's own values, so that the length limit and the listed categories are
    /// those of the game.
    /// </summary>
    private static readonly Choices Choices = SearchScene.Values.Choices;

    /// <summary>
    /// A word too long for a board is left out. One that hides a blocked word, as "kelingking" hides "keling", stays:
    /// a board reads a filter word only outside its words.
    /// </summary>
    public static IEnumerable<PackedFile> Make(Library library) =>
        library.Categories
            .Select(category =>
                PackedFile.Lines(PathOf(category), category.Words.Where(word => word.Length <= Choices.LengthLimit)))
            .Append(PackedFile.Lines(FilterPath, library.Blocked));

    public static void Check(PackedFolder packed, Library library, Report report)
    {
        var filter = report.Read(FilterPath, () => CategoryWords.ReadFilterWords(packed.ReadText(FilterPath)));
        // An unreadable filter list is already noted as a breach; the categories are then still
        // checked, with an empty filter.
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

            // Each warning given while reading becomes a breach at this path.
            var words = CategoryWords.Read(
                category.Title, text, Choices.LengthLimit, filter ?? [], warning => report.Require(false, path, warning));
            counts.Add(words.Count);
            report.RequireAtLeast(words.Count, 60, path, "words");
            // The comparison runs both ways: this loop finds source words that were lost, the next
            // one finds packed words that the source does not have.
            foreach (var word in category.Words.Where(word => word.Length <= Choices.LengthLimit))
                report.Require(words.Contains(word), path, $"\"{word}\" is missing");
            foreach (var word in words)
                report.Require(category.Words.Contains(word), path, $"\"{word}\" is not in the category's source");
        }

        // Min and Max throw on an empty list, which is what remains when no category could be
        // read.
        if (counts.Count == 0)
            return;

        report.Figure($"Word search: {counts.Count} categories of {counts.Min()} to {counts.Max()} words");
        // Counted from the sources, so words over the length limit are included, and a word in two
        // categories counts once. Hides also looks backwards: "rakam" hides "kar" as "rak".
        var hiding = library.Categories.SelectMany(category => category.Words)
            .Distinct()
            .Select(word => (Word: word, Hidden: library.Blocked.Where(blocked => Letters.Hides(word, blocked)).ToList()))
            .Where(item => item.Hidden.Count > 0)
            .ToList();
        report.Figure($"  {library.Blocked.Count} filter words; {hiding.Count} category words hide one and are placed whole: "
            + string.Join(", ", hiding.Take(12).Select(item => $"{item.Word} ({string.Join(" ", item.Hidden)})")));
    }

    private static string PathOf(WordGroup category) => $"search/{category.Title}.txt";
}
