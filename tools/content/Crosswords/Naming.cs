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
    /// The nasal that everyday speech puts for a first letter, as in "mangkal" for "pangkal" or "nyapu" for "sapu".
    /// </summary>
    private static readonly Dictionary<string, char> SpokenNasals = new()
    {
        ["m"] = 'p',
        ["n"] = 't',
        ["ng"] = 'k',
        ["ny"] = 's',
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
    /// a word, in the lexicon or in <paramref name="dictionary"/>. With the dictionary's <paramref name="roots"/>, a clue
    /// also gives its answer away by a word that shares its start (see <see cref="SharesStart"/>).
    /// </summary>
    public static IEnumerable<(string Word, string Clue)> GivingAway(
        IEnumerable<Entry> lexicon, IReadOnlySet<string> dictionary, IReadOnlyDictionary<string, string>? roots = null)
    {
        var entries = lexicon.ToList();
        var named = NamesIn(entries, dictionary);
        return entries
            .SelectMany(entry => entry.Clues, (entry, clue) => (entry.Word, Clue: clue))
            .Where(item => named[item].Contains(item.Word)
                || (roots is not null && Letters.WordsOf(item.Clue).Any(clueWord => SharesStart(clueWord, item.Word, roots))));
    }

    /// <summary>
    /// Whether a clue word gives the answer away by its start: the word, its root in the dictionary or, for a form the
    /// dictionary lacks, the word with its nasal undone ("mangkal", "pangkal") begins the answer or its root, as "gula"
    /// begins GULALI and "per" PERSEN; or the two roots share their first five letters ("komponis", KOMPOSISI), or all but
    /// the last letter of one and two of the other ("musik", MUSISI).
    /// </summary>
    public static bool SharesStart(string clueWord, string answer, IReadOnlyDictionary<string, string> roots)
    {
        var clueRoot = roots.GetValueOrDefault(clueWord, clueWord);
        var answerRoot = roots.GetValueOrDefault(answer, answer);
        var common = clueRoot.Zip(answerRoot).TakeWhile(pair => pair.First == pair.Second).Count();
        var (shorter, longer) = (Math.Min(clueRoot.Length, answerRoot.Length), Math.Max(clueRoot.Length, answerRoot.Length));
        if (common >= 5 || (common >= 4 && shorter - common <= 1 && longer - common <= 2))
            return true;

        var starts = new List<string> { clueWord, clueRoot };
        if (!roots.ContainsKey(clueWord))
        {
            starts.AddRange(
                from nasal in SpokenNasals
                where clueWord.StartsWith(nasal.Key, StringComparison.Ordinal) && clueWord.Length > nasal.Key.Length
                      && "aeiou".Contains(clueWord[nasal.Key.Length])
                select nasal.Value + clueWord[nasal.Key.Length..]);
        }

        return starts.Any(start => start.Length >= (start == clueWord ? ShortestRoot - 1 : ShortestRoot)
            && new[] { answer, answerRoot }.Any(whole =>
                whole.Length > start.Length && whole.StartsWith(start, StringComparison.Ordinal)));
    }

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
