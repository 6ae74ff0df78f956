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
    public static IEnumerable<string> GivenAway(string title, IEnumerable<string> words, Func<string, string?> rootOf)
    {
        string[] FormsOf(string word) => [word, rootOf(word) ?? word];
        var telltale = TelltaleWords(title).ConvertAll(FormsOf);
        return words.Where(word => telltale.Exists(titleForms =>
            titleForms[0].Contains(word)
            || FormsOf(word).Any(form => titleForms.Any(titleForm => Letters.AreKin(form, titleForm)))));
    }
}
