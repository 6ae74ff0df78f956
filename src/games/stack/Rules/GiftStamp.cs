using System.Globalization;

namespace RagamKata.Games.Stack;

/// <summary>The day of the last gift, as text.</summary>
public static class GiftStamp
{
    private const string Format = "yyyyMMdd";

    /// <summary>Older stamps have these letters in place of the year.</summary>
    private const string NoYear = "YYYY";

    public static string Of(DateTime day) => day.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Null when the text is no stamp. One without a year is the latest such day that has come.</summary>
    public static DateTime? Read(string? stamp, DateTime now)
    {
        if (stamp?.StartsWith(NoYear) != true)
            return Parse(stamp);
        var monthAndDay = stamp[NoYear.Length..];
        return Parse($"{now.Year}{monthAndDay}") is { } day && day <= now ? day : Parse($"{now.Year - 1}{monthAndDay}");
    }

    private static DateTime? Parse(string? stamp) =>
        DateTime.TryParseExact(stamp, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;
}
