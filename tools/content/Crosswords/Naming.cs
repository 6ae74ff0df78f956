namespace RagamKata.Content;

/// <summary>
/// Whether a clue names a word: holds it whole, or formed with the common affixes, as "berdarah" and "kemerahan" name
/// DARAH and MERAH and "memukul" names PUKUL. Two words are taken as one when either is a root of the other, or both
/// have a root that is itself a word of the lexicon, as "dimakan" and MAKANAN.
/// </summary>
public static class Naming
{
    private const int ShortestRoot = 4;

    private static readonly string[] Prefixes =
    [
        "", "ber", "be", "ter", "per", "pe", "ke", "se", "di", "me", "mem", "men", "meng", "meny", "pem", "pen", "peng",
        "peny", "memper", "diper", "keber", "keter", "seper",
    ];

    private static readonly string[] Suffixes =
        ["", "kan", "an", "i", "nya", "lah", "kah", "pun", "ku", "mu", "kannya", "annya", "inya"];

    /// <summary>The first letter that a nasal prefix swallows, as in "menulis" from "tulis".</summary>
    private static readonly Dictionary<string, char> Swallowed = new()
    {
        ["mem"] = 'p',
        ["pem"] = 'p',
        ["men"] = 't',
        ["pen"] = 't',
        ["meng"] = 'k',
        ["peng"] = 'k',
        ["meny"] = 's',
        ["peny"] = 's',
    };

    /// <summary>
    /// The word and each root that it may be formed from. A root has at least four letters, or three when a prefix of
    /// three or more was taken off, as "api" in "berapi"; shorter stripping would find "kak" in "kaki".
    /// </summary>
    public static HashSet<string> RootsOf(string word)
    {
        var roots = new HashSet<string> { word };
        foreach (var suffix in Suffixes.Where(word.EndsWith))
        {
            var stem = word[..^suffix.Length];
            foreach (var prefix in Prefixes.Where(prefix => prefix.Length + suffix.Length > 0 && stem.StartsWith(prefix)))
            {
                var root = stem[prefix.Length..];
                if (root.Length >= ShortestRoot || (root.Length == ShortestRoot - 1 && prefix.Length >= 3))
                    roots.Add(root);
                if (Swallowed.TryGetValue(prefix, out var letter) && root.Length >= ShortestRoot - 1)
                    roots.Add(letter + root);
            }
        }

        return roots;
    }

    /// <summary>For each word and clue of the lexicon, the other words of the lexicon that the clue names.</summary>
    public static Dictionary<(string Word, string Clue), string[]> Index(IEnumerable<Entry> lexicon) =>
        NamesIn(lexicon).ToDictionary(item => item.Key, item => item.Value.Where(word => word != item.Key.Word).ToArray());

    /// <summary>
    /// The clues that name their own answer, as "Tidur semalam" names BERMALAM by its root MALAM. Here a root need only be
    /// a word, in the lexicon or in <paramref name="dictionary"/>.
    /// </summary>
    public static IEnumerable<(string Word, string Clue)> GivingAway(IEnumerable<Entry> lexicon, IReadOnlySet<string> dictionary) =>
        NamesIn(lexicon, dictionary).Where(item => item.Value.Contains(item.Key.Word)).Select(item => item.Key);

    private static Dictionary<(string Word, string Clue), string[]> NamesIn(
        IEnumerable<Entry> lexicon, IReadOnlySet<string>? dictionary = null)
    {
        var entries = lexicon.ToList();
        var words = entries.Select(entry => entry.Word).ToHashSet();
        if (dictionary is not null)
            words.UnionWith(dictionary);
        var byRoot = entries
            .SelectMany(entry => RootsOf(entry.Word), (entry, root) => (entry.Word, Root: root))
            .ToLookup(item => item.Root, item => item.Word);
        IEnumerable<string> NamedBy(string clueWord) =>
            from root in RootsOf(clueWord)
            from word in byRoot[root]
            where root == clueWord || root == word || words.Contains(root)
            select word;

        return entries
            .SelectMany(entry => entry.Clues, (entry, clue) => (entry.Word, Clue: clue))
            .ToDictionary(
                item => item,
                item => Letters.WordsOf(item.Clue).SelectMany(NamedBy).Distinct().ToArray());
    }
}
