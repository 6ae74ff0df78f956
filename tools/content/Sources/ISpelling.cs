namespace RagamKata.Content;

/// <summary>The authority on which strings are Indonesian words.</summary>
public interface ISpelling
{
    /// <summary>Whether the lower-case word is spelled right, as a common word or as a name.</summary>
    bool Knows(string word);

    /// <summary>Whether the dictionary knows the lower-case word only with a capital: a name of a person or place.</summary>
    bool IsName(string word) => false;

    /// <summary>
    /// The root that the dictionary derives a word it knows from, the word itself for a root; null for an unknown word.
    /// </summary>
    string? RootOf(string word) => Knows(word) ? word : null;

    /// <summary>
    /// All common words of 3 to <paramref name="longest"/> letters, less the blocked ones and those derived from them.
    /// </summary>
    IEnumerable<string> Words(int longest, IReadOnlySet<string> blocked);
}
