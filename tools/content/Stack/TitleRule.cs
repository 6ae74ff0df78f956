namespace RagamKata.Content;

/// <summary>
/// A stacked-words level shows its theme's title as the hint, so no word of the theme may be read in a title word of
/// four letters or more, nor hold one, nor share a root with one: the title "Melihat" would give LIHAT away, "Apotek"
/// APOTEKER and "Melukis" PELUKIS.
/// </summary>
public static class TitleRule
{
    private const int ShortestTitleWord = 4;

    /// <summary>The words of the title that could give a word away.</summary>
    public static List<string> TelltaleWords(string title) =>
        [.. Letters.WordsOf(title).Where(word => word.Length >= ShortestTitleWord)];

    /// <summary>The words of the theme that its title gives away.</summary>
    public static IEnumerable<string> GivenAway(string title, IEnumerable<string> words, Func<string, string> rootOf)
    {
        var telltale = TelltaleWords(title);
        return words.Where(word => telltale.Exists(titleWord => Shows(titleWord, word, rootOf)));
    }

    private static bool Shows(string titleWord, string word, Func<string, string> rootOf) =>
        titleWord.Contains(word)
        || new[] { word, rootOf(word) }.Any(form =>
            new[] { titleWord, rootOf(titleWord) }.Any(other => Letters.AreKin(form, other)));
}
