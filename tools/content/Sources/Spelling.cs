/*
 * Answers questions of spelling from a Hunspell word list. Single words are looked up directly,
 * while Words applies the affix rules to the roots to build candidates and lets Hunspell judge
 * them.
 */
using WeCantSpell.Hunspell;

namespace RagamKata.Content;

/// <summary>The Indonesian Hunspell dictionary installed on this machine.</summary>
public sealed class Spelling(WordList hunspell) : ISpelling
{
    private const string DefaultPath = "/usr/share/hunspell/id_ID.dic";

    public static Spelling Load()
    {
        // An empty variable counts as unset. The .aff file must lie beside the .dic under the same
        // name.
        var path = Environment.GetEnvironmentVariable("RAGAMKATA_DICTIONARY") is { Length: > 0 } chosen ? chosen : DefaultPath;
        return File.Exists(path) && File.Exists(Path.ChangeExtension(path, "aff"))
            ? new Spelling(WordList.CreateFromFiles(path))
            : throw new ContentException($"The Indonesian spelling dictionary is not at {path}. "
                + "Install it (apt install hunspell-id), "
                + "or set RAGAMKATA_DICTIONARY to an id_ID.dic that has its id_ID.aff beside it.");
    }

    public bool Knows(string word) => hunspell.Check(word) || IsName(word);

    /// <summary>
    /// Hunspell does not accept a name in lower case, so a name has no root here, although Knows
    /// accepts it. A root that is not a plain lower-case word gives way to the word itself.
    /// </summary>
    public string? RootOf(string word) => hunspell.CheckDetails(word) is { Correct: true } found
        ? found.Root is { Length: > 0 } root && Letters.IsLowerWord(root) ? root : word
        : null;

    /// <summary>
    /// The word must not be empty, as its first letter is read.
    /// </summary>
    public bool IsName(string word) => !hunspell.Check(word) && hunspell.Check(char.ToUpperInvariant(word[0]) + word[1..]);

    /// <remarks>
    /// Hunspell can only judge a word, so every affix is tried on every root and it is asked about each result.
    /// </remarks>
    public IEnumerable<string> Words(int longest, IReadOnlySet<string> blocked)
    {
        // The empty pair stands for no prefix.
        var prefixes = hunspell.Affix.Prefixes.SelectMany(group => group)
            .Select(prefix => (prefix.Strip, prefix.Append)).Append(("", "")).Distinct().ToList();
        var suffixes = hunspell.Affix.Suffixes.SelectMany(group => group)
            .Select(suffix => suffix.Append).Append("").Distinct().ToList();
        // A root can take up to two suffixes. From "", "kan" and "nya" come 9 pairs but 7 distinct
        // endings, with "kannya" among them and also "kankan", which is left to Hunspell to
        // refuse.
        var endings = suffixes.SelectMany(_ => suffixes, (first, second) => first + second).Distinct().ToList();

        // A prefix that strips "t" and appends "men" makes "menulis" of "tulis".
        IEnumerable<string> Forms(string root) =>
            from prefix in prefixes
            where root.StartsWith(prefix.Item1, StringComparison.Ordinal)
            let stem = prefix.Item2 + root[prefix.Item1.Length..]
            where stem.Length <= longest
            from ending in endings
            where stem.Length + ending.Length <= longest
            select stem + ending;

        // The query runs in parallel when enumerated, so words come in no fixed order and can
        // repeat where two roots give one form; blocked must not change meanwhile. The cheap tests
        // come before the Hunspell lookup.
        return hunspell.RootWords.AsParallel()
            .Where(Letters.IsLowerWord)
            .SelectMany(Forms)
            .Where(word => word.Length >= 3 && Letters.IsLowerWord(word) && !blocked.Contains(word))
            .Where(word => hunspell.CheckDetails(word) is { Correct: true } found && !blocked.Contains(found.Root ?? word));
    }
}
