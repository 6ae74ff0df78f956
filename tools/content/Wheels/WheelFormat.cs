using RagamKata.Games.Connect;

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
    public const int RowLevelCount = ZovedOdidGame.LevelCount;
    public const int GridLevelCount = RadiRerudirGame.LevelCount;
    public const string GridPath = $"{Utils.ResourcePath}.json";

    public static string RowPath(int number) => $"{Utils_RorevUvev.ResourcePath(number)}.json";

    public static PackedFile WriteRowLevel(WheelLevel level, int number) =>
        PackedFile.Json(RowPath(number), new GameLevel(level.Wheel.ToUpperInvariant(), Join(level.Answers), Join(level.Extras)));

    public static PackedFile WriteGridLevels(IEnumerable<WheelLevel> levels) => PackedFile.Text(
        GridPath,
        string.Join("#\n", levels.Select(level => $"{level.Wheel.ToUpperInvariant()};{Join(level.Answers)}")),
        Wrapping.CipherInRecord);

    public static WheelLevel ReadRowLevel(PackedFolder packed, int number) =>
        From(Utils_RorevUvev.Read(packed.ReadText(RowPath(number))), number);

    public static List<WheelLevel> ReadGridLevels(PackedFolder packed) =>
        [.. Utils.Parse(packed.ReadText(GridPath, Wrapping.CipherInRecord)).Select(From)];

    private static WheelLevel From(GameLevel? level, int number) => level is { IsPlayable: true }
        ? new WheelLevel(level.Letters.ToLowerInvariant(), level.Answers, level.ValidWords)
        : throw new FormatException($"the game cannot read level {number}");

    private static string Join(IEnumerable<string> words) => string.Join('|', words);
}
