namespace RagamKata.Games.Stack;

/// <summary>Ten levels in a row, with a reward at their end.</summary>
/// <param name="Number">Counted from 1.</param>
public sealed record PackInfo(int Number, IReadOnlyList<LevelData> LevelDatas)
{
    public const int Size = 10;

    public int FromLevelNumber => LevelDatas[0].LevelNumber;

    public int ToLevelNumber => LevelDatas[^1].LevelNumber;

    public int NumLevelsInPack => LevelDatas.Count;

    public string DisplayName => NameOf(Number);

    public static string NameOf(int number) => $"PAKET {number}";

    public static IEnumerable<PackInfo> Group(IEnumerable<LevelData> levels) =>
        levels.Chunk(Size).Select((chunk, index) => new PackInfo(index + 1, chunk));

    /// <summary>How many of the pack's levels are done when play has come as far as this level.</summary>
    public int NumCompleted(int lastCompletedLevel) => Math.Clamp(lastCompletedLevel - FromLevelNumber + 1, 0, NumLevelsInPack);
}
