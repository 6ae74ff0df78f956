using RagamKata.Games.Stack;

namespace RagamKata.Content;

/// <summary>A level of the stacked-words game, its words in lower case.</summary>
public sealed record StackLevel(IReadOnlyList<string> Words, string Hint)
{
    public const int MostWords = 8;
    public const int LongestWord = 8;

    /// <summary>How many levels may ask for one clue-only word, outside the themes of names.</summary>
    public const int MostClueOnlyUses = 4;

    /// <summary>
    /// Whether the theme is mostly names, as of towns or months: there its title makes a clue-only word plain. Elsewhere
    /// a level asks for one such word at most.
    /// </summary>
    public static bool IsOfNames(WordGroup theme, Library library) =>
        2 * theme.Words.Count(word => library.IsClueOnly(word) || library.Names.Contains(word)) >= theme.Words.Count;

    /// <summary>
    /// Whether the letters leave a third of the game's first board empty. Its generator backtracks through every layout
    /// before it tries a larger board, so it must not be handed a crowded one.
    /// </summary>
    public bool LeavesRoom
    {
        get
        {
            var columns = Words.Max(word => word.Length);
            var rows = Math.Max(Words.Count, columns + 2);
            return 100 * Words.Sum(word => word.Length) <= 66 * rows * columns;
        }
    }

    /// <summary>Whether taking one word off the board could be mistaken for taking the other.</summary>
    public static bool Clash(string a, string b) => Letters.Hides(a, b) || Letters.Hides(b, a);
}

/// <summary>
/// The packed form of the stacked-words game: one enciphered text of "WORD;WORD;hint#" levels, and the extra words.
/// </summary>
public static class StackFormat
{
    public const int LevelCount = StackGame.LevelCount;
    public const string LevelsPath = LevelFile.LevelsResource + ".txt";
    public const string ExtraWordsPath = LevelFile.ExtraWordsResource + ".txt";

    public static PackedFile WriteLevels(IEnumerable<StackLevel> levels) => PackedFile.Lines(
        LevelsPath, levels.Select(level => $"{string.Join(';', level.Words).ToUpperInvariant()};{level.Hint}#"), Wrapping.Cipher);

    public static PackedFile WriteExtraWords(IEnumerable<string> words) =>
        PackedFile.Lines(ExtraWordsPath, words.Select(word => word.ToUpperInvariant()));

    /// <summary>Reads the levels as the game does, except that what the game would warn of is a fault.</summary>
    public static List<StackLevel> ReadLevels(PackedFolder packed) =>
        LevelFile.ParseLevels(packed.ReadText(LevelsPath, Wrapping.Cipher), warning => throw new FormatException(warning))
            .ConvertAll(level => new StackLevel([.. level.Words.Select(ReadWord)], level.Hint));

    public static List<string> ReadExtraWords(PackedFolder packed) =>
        [.. LevelFile.ReadExtraWords(packed.ReadText(ExtraWordsPath)).Select(ReadWord)];

    private static string ReadWord(string text) =>
        Letters.IsUpperWord(text) ? text.ToLowerInvariant() : throw new FormatException($"\"{text}\" is no upper-case word");
}
