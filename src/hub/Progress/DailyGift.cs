using System.Globalization;

namespace RagamKata.Hub;

/// <summary>
/// When the hub's gift is due: a day after the UTC date of the last one, or of the first start, and of none later than
/// today.
/// </summary>
public static class DailyGift
{
    private const string Key = "LastGiftTimestamp";

    public static IReadOnlyList<int> CointReward { get; } = [10, 20, 30, 40, 50, 60, 5];

    private static DateTime? LastGift =>
        DateTime.TryParse(
            Preferences.GetString(Key), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date)
            ? StoredTime.Met(date, Clock.UtcNow.Date, _ => SetTimestamp())
            : null;

    /// <summary>Stores today's date unless there is a readable one.</summary>
    public static void StartCounting()
    {
        if (LastGift is null)
            SetTimestamp();
    }

    public static bool CheckTimestamp() => Clock.UtcNow - LastGift >= TimeSpan.FromDays(1);

    public static void SetTimestamp() => Preferences.SetString(Key, Clock.UtcNow.ToString("yyyy-MM-dd"));
}
