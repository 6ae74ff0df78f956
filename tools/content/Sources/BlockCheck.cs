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
    public static bool LooksDerived(string word, IReadOnlySet<string> blocked) => BlockedPartsOf(word, blocked).Any();

    /// <summary>
    /// Whether a word that looks made from blocked words is an ordinary derivation of its root in the dictionary: "kesialan"
    /// looks made from the blocked "sialan", which is itself made from "sial", the root of "kesialan". "Berakan" is not,
    /// though the dictionary reads it as "akan" with a prefix: "berak" does not hold "akan".
    /// </summary>
    public static bool IsOrdinary(string word, string? root, IReadOnlySet<string> blocked) =>
        root is not null && root != word && !blocked.Contains(root)
        && BlockedPartsOf(word, blocked).All(part => part.Contains(root, StringComparison.Ordinal));

    private static IEnumerable<string> BlockedPartsOf(string word, IReadOnlySet<string> blocked) =>
        from prefix in Prefixes
        where word.StartsWith(prefix, StringComparison.Ordinal)
        from suffix in Suffixes
        where word.Length - prefix.Length - suffix.Length >= 4 && word.EndsWith(suffix, StringComparison.Ordinal)
        let part = word[prefix.Length..^suffix.Length]
        where blocked.Contains(part)
        select part;

    public static void Run(IEnumerable<(string Place, IEnumerable<string> Words)> accepted, Library library, Report report)
    {
        var own = library.Themes.Concat(library.Categories)
            .SelectMany(group => group.Words)
            .Concat(library.Lexicon.Keys)
            .Concat(library.LetThrough)
            .ToHashSet();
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
