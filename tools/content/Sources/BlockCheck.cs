namespace RagamKata.Content;

/// <summary>Holds every word that a game accepts, answers and extra words alike, against the block list.</summary>
public static class BlockCheck
{
    private static readonly string[] Prefixes =
        ["", "me", "mem", "men", "meng", "meny", "ber", "be", "di", "ter", "pe", "pem", "pen", "peng", "per", "ke", "se"];

    /// <summary>Not "i", which would take a section ("seksi") for a derived form.</summary>
    private static readonly string[] Suffixes = ["", "nya", "ku", "mu", "kan", "an", "lah"];

    /// <summary>
    /// Whether the word looks made of a blocked word of 4 or more letters and common affixes. Some real words do, as
    /// "buritan" (a ship's stern), so this judges only the words that the dictionary adds, not the hand-written ones.
    /// </summary>
    public static bool LooksDerived(string word, IReadOnlySet<string> blocked) =>
        (from prefix in Prefixes
         where word.StartsWith(prefix, StringComparison.Ordinal)
         from suffix in Suffixes
         where word.Length - prefix.Length - suffix.Length >= 4 && word.EndsWith(suffix, StringComparison.Ordinal)
         select word[prefix.Length..^suffix.Length]).Any(blocked.Contains);

    public static void Run(IEnumerable<(string Place, IEnumerable<string> Words)> accepted, Library library, Report report)
    {
        var own = library.Themes.Concat(library.Categories).SelectMany(group => group.Words).Concat(library.Lexicon.Keys).ToHashSet();
        bool IsBlocked(string word) =>
            library.Blocked.Contains(word) || (!own.Contains(word) && LooksDerived(word, library.Blocked));

        var count = 0;
        foreach (var (place, words) in accepted)
        {
            foreach (var word in words)
            {
                count++;
                report.Require(!IsBlocked(word), place, $"\"{word}\" is blocked, or made from a blocked word");
            }
        }

        report.Figure($"  {count} accepted words held against the {library.Blocked.Count} blocked ones");
    }
}
