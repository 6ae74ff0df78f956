namespace RagamKata.Games.Stack;

/// <summary>One level. Its text, "WORD;WORD;hint", is parsed when it is first needed.</summary>
/// <param name="dataWords">Null for a level that the level file lacks; it has no words.</param>
/// <param name="warn">Hears of a word that stands twice.</param>
public sealed class LevelData(string? dataWords, int levelNumber, Action<string>? warn = null)
{
    public int LevelNumber => levelNumber;

    public string Hint => Items[^1];

    /// <summary>The shortest first.</summary>
    public IReadOnlyList<string> Words => field ??= ReadWords();

    public int NumLettersInLevel => Words.Sum(word => word.Length);

    public int MaxWordLength => Words.Count == 0 ? 0 : Words[^1].Length;

    /// <summary>The size that the level's first board is asked to have.</summary>
    public (int Rows, int Cols) PreferredSize => (Math.Max(Words.Count, MaxWordLength + 2), MaxWordLength);

    private string[] Items => field ??= (dataWords ?? "").Replace("\r", "").Split(';', StringSplitOptions.TrimEntries);

    public bool IsWordInLevel(string word) => Words.Contains(word);

    private List<string> ReadWords()
    {
        List<string> words = [];
        foreach (var word in Items[..^1].Where(item => item.Length > 0))
        {
            if (words.Contains(word))
                warn?.Invoke(
                    $"[LevelData] The word \"{word}\" is duplicated in level \"{levelNumber}\", removing one of the duplicates.");
            else
                words.Add(word);
        }

        return [.. words.OrderBy(word => word.Length)];
    }
}
