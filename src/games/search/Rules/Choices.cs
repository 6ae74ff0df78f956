namespace RagamKata.Games.Search;

/// <summary>The order in which a board's words are listed, and asked for in a sequential mode.</summary>
public enum SortType
{
    Random,
    Alphabetical,
    Length,
}

public sealed record ModeInfo(string ModeName, Drawing Icon, SortType SortType, bool IsTimed = false, bool IsSequential = false);

/// <param name="TimedModeStartTime">Seconds on the clock at the start.</param>
/// <param name="TimedModeFoundBouns">Seconds that each found word adds.</param>
public sealed record DifficultyInfo(
    string DifficultyName, int BoardRowSize, int BoardColumnSize, int MaxWords, int MaxWordLength,
    float TimedModeStartTime, float TimedModeFoundBouns);

/// <param name="WordsFile">The resource that holds one word per line.</param>
public sealed record CategoryInfo(string CategoryName, Drawing CategoryIcon, string WordsFile);

/// <summary>All that the player can choose from.</summary>
public sealed record Choices(
    IReadOnlyList<ModeInfo> Modes, IReadOnlyList<DifficultyInfo> Difficulties, IReadOnlyList<CategoryInfo> Categories)
{
    /// <summary>The length of the longest word that any board can hold.</summary>
    public int LengthLimit => Difficulties.Select(difficulty => difficulty.MaxWordLength).DefaultIfEmpty().Max();
}
