namespace RagamKata.Games.Search;

/// <summary>Turns a category's file into its words, and those into the words of one board.</summary>
public static class CategoryWords
{
    public const int WordLengthChoiceDivider = 3;
    private const int ShortestWord = 3;

    public static string[] ReadFilterWords(string text) =>
        text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The lines that can be put on a board. Of a repeated word the last is kept. A word that merely holds a filter
    /// word, as "kelingking" holds "keling", is kept: the board never reads one outside a word.
    /// </summary>
    /// <param name="warn">Told why a line is left out.</param>
    public static List<string> Read(
        string category, string text, int lengthLimit, IReadOnlyList<string> filterWords, Action<string> warn)
    {
        var lines = text.Replace("\r", "").Split('\n');
        var words = new List<string>();
        foreach (var (index, word) in lines.Index())
        {
            if (Array.LastIndexOf(lines, word) > index || word.Length < ShortestWord || word.Length > lengthLimit
                || word.Contains(' '))
                Reject("is invalid and will not be used", word);
            else if (filterWords.FirstOrDefault(word.Equals) is { } filterWord)
                Reject("contains a filter word, it cannot be placed on a board", $"{word}, Filter Word: {filterWord}");
            else
                words.Add(word);
        }

        return words;

        void Reject(string reason, string word) =>
            warn($"[WordSearchController] A category word {reason}. Category: {category}, Word: {word}");
    }

    /// <summary>Takes words of every length in turn, and more of the shorter ones, which leave room for each other.</summary>
    public static List<string> Choose(IEnumerable<string> words, DifficultyInfo difficulty, Random random)
    {
        var groups = words
            .Where(word => word.Length <= difficulty.MaxWordLength)
            .GroupBy(word => word.Length)
            .OrderByDescending(group => group.Key)
            .Select(group => new Queue<string>(random.Deal(group)))
            .ToList();
        var groupsPerQuota = groups.Count / WordLengthChoiceDivider;
        var chosen = new List<string>();
        while (chosen.Count < difficulty.MaxWords && groups.Exists(group => group.Count > 0))
        {
            foreach (var (index, group) in groups.Index())
            {
                var quota = groupsPerQuota > 0 ? index / groupsPerQuota + 1 : 1;
                while (quota-- > 0 && chosen.Count < difficulty.MaxWords && group.TryDequeue(out var word))
                    chosen.Add(word);
            }
        }

        return chosen;
    }
}
