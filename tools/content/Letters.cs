namespace RagamKata.Content;

/// <summary>Questions about words as strings of letters.</summary>
public static class Letters
{
    public static bool IsLowerWord(string text) => text.Length > 0 && text.All(char.IsAsciiLetterLower);

    public static bool IsUpperWord(string text) => text.Length > 0 && text.All(char.IsAsciiLetterUpper);

    public static string Reverse(string word) => string.Concat(word.Reverse());

    /// <summary>The letters in alphabetical order: the same for all anagrams.</summary>
    public static string Sorted(string word) => string.Concat(word.Order());

    /// <summary>The same for any two lists of the same words.</summary>
    public static string SetKey(IEnumerable<string> words) => string.Join(' ', words.Order(StringComparer.Ordinal));

    /// <summary>Whether <paramref name="part"/> can be read in <paramref name="word"/>, forwards or backwards.</summary>
    public static bool Hides(string word, string part) => word.Contains(part) || word.Contains(Reverse(part));

    /// <summary>Whether one looks derived from the other, as "makanan" from "makan". Three letters are only chance.</summary>
    public static bool AreKin(string a, string b) => (b.Length > 3 && a.Contains(b)) || (a.Length > 3 && b.Contains(a));

    /// <summary>The words of a sentence, in lower case.</summary>
    public static string[] WordsOf(string text) =>
        string.Concat(text.Select(c => char.IsLetter(c) ? char.ToLowerInvariant(c) : ' '))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
