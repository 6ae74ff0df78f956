using Quembo;

namespace RagamKata.Games.Stack;

/// <summary>Reads the packaged levels and extra words.</summary>
public static class LevelFile
{
    public const string LevelsResource = "LevelDataJson/data_1";
    public const string ExtraWordsResource = "stack/extra_words";

    /// <summary>No levels when the text is missing or does not decipher.</summary>
    public static List<LevelData> ReadLevels(string? enciphered, string passPhrase, Action<string>? warn = null) =>
        ParseLevels(ZolvarApi.DecryptString(enciphered, passPhrase) ?? "", warn);

    /// <summary>The levels in order. One counts only when a "#" follows it.</summary>
    public static List<LevelData> ParseLevels(string plain, Action<string>? warn)
    {
        var parts = plain.Replace("\r", "").Replace("\n", "").Trim().Split('#');
        return [.. parts.SkipLast(1).Select((text, index) => new LevelData(text, index + 1, warn))];
    }

    public static HashSet<string> ReadExtraWords(string? text) =>
        [.. (text ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];
}
