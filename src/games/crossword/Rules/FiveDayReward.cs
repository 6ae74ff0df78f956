namespace RagamKata.Games.Crossword;

/// <summary>A gift that grows over five days in a row, stays at the fifth, and starts again after a missed day.</summary>
/// <param name="RewardCount">The day of the last claim, from 1; 0 before the first.</param>
public sealed record FiveDayReward(DateTime LastReward, int RewardCount)
{
    public const int REWARDS_COUNT = 5;

    public static IReadOnlyList<int> DailyCoins { get; } = [5, 10, 15, 20, 30];

    /// <summary>The index of the day that can be claimed now, or null when today's has been.</summary>
    public int? DueAt(DateTime now) => (now.Date - LastReward.Date).Days switch
    {
        <= 0 => null,
        1 => RewardCount is >= 0 and < REWARDS_COUNT ? RewardCount : REWARDS_COUNT - 1,
        _ => 0,
    };
}
