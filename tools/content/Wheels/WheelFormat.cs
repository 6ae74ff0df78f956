using System.Text.Json.Serialization;

namespace RagamKata.Content;

/// <summary>A level of either wheel game, in lower case.</summary>
public sealed record WheelLevel(string Wheel, IReadOnlyList<string> Answers, IReadOnlyList<string> Extras)
{
    public const int MostLetters = 7;
    public const int MostAnswers = 12;
}

/// <summary>
/// The packed forms of the wheel games. ZOVED ODID (answers in rows) has one plain record per level; RADI RERUDIR (answers
/// in a grid) has one enciphered text of "WHEEL;answer|answer" entries separated by "#".
/// </summary>
public static class WheelFormat
{
    public const int RowLevelCount = 500;
    public const int GridLevelCount = 721;
    public const string GridPath = "LevelDataJson/data_2.json";

    public static string RowPath(int number) => $"zoved_odid/{number}.json";

    public static PackedFile WriteRowLevel(WheelLevel level, int number) =>
        PackedFile.Json(RowPath(number), new RowRecord(level.Wheel.ToUpperInvariant(), Join(level.Answers), Join(level.Extras)));

    public static PackedFile WriteGridLevels(IEnumerable<WheelLevel> levels) => PackedFile.Text(
        GridPath,
        string.Join("#\n", levels.Select(level => $"{level.Wheel.ToUpperInvariant()};{Join(level.Answers)}")),
        Wrapping.CipherInRecord);

    public static WheelLevel ReadRowLevel(PackedFolder packed, int number)
    {
        var record = packed.ReadJson<RowRecord>(RowPath(number));
        return new WheelLevel(record.Word.ToLowerInvariant(), Split(record.Answers), Split(record.ValidWords));
    }

    public static List<WheelLevel> ReadGridLevels(PackedFolder packed) =>
        [.. packed.ReadText(GridPath, Wrapping.CipherInRecord).Replace("\n", "").Split('#').Select(ReadGridLevel)];

    private static WheelLevel ReadGridLevel(string text) => text.Split(';') is [var wheel, var answers]
        ? new WheelLevel(wheel.ToLowerInvariant(), Split(answers), [])
        : throw new FormatException($"\"{text}\" is no level");

    private static string Join(IEnumerable<string> words) => string.Join('|', words);

    private static string[] Split(string text) => text.Split('|', StringSplitOptions.RemoveEmptyEntries);

    private sealed record RowRecord(
        [property: JsonPropertyName("word")] string Word,
        [property: JsonPropertyName("answers")] string Answers,
        [property: JsonPropertyName("validWords")] string ValidWords);
}
