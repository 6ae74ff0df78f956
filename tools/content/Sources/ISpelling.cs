namespace RagamKata.Content;

/// <summary>The authority on which strings are Indonesian words.</summary>
public interface ISpelling
{
    /// <summary>Whether the lower-case word is spelled right, as a common word or as a name.</summary>
    bool Knows(string word);

    /// <summary>
    /// All common words of 3 to <paramref name="longest"/> letters, less the blocked ones and those derived from them.
    /// </summary>
    IEnumerable<string> Words(int longest, IReadOnlySet<string> blocked);
}
