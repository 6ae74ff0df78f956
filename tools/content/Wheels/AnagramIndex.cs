namespace RagamKata.Content;

/// <summary>Finds the words that can be spelled from a wheel's letters.</summary>
public sealed class AnagramIndex(IEnumerable<string> words)
{
    private readonly ILookup<string, string> byLetters = words.ToLookup(Letters.Sorted);

    /// <summary>Shortest first, then in alphabetical order.</summary>
    public List<string> SpelledBy(string wheel)
    {
        var letters = Letters.Sorted(wheel);
        return
        [
            .. Enumerable.Range(0, 1 << letters.Length)
                .Select(subset => string.Concat(letters.Where((_, i) => (subset & (1 << i)) != 0)))
                .Distinct()
                .SelectMany(key => byLetters[key])
                .OrderBy(word => word.Length)
                .ThenBy(word => word, StringComparer.Ordinal),
        ];
    }
}
