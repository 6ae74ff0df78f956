namespace RagamKata.Games.Connect;

// When a named action last happened, in seconds since 1970 on the player's wall clock.
public static partial class CUtils
{
    public static double GetCurrentTime() => (Clock.Now - DateTime.UnixEpoch).TotalSeconds;

    public static double GetCurrentTimeInDays() => (Clock.Now - DateTime.UnixEpoch).TotalDays;

    public static bool HasActionTime(string action) => Front.HasKey(TimeKey(action));

    public static void SetActionTime(string action, double? time = null) =>
        Front.SetDouble(TimeKey(action), time ?? GetCurrentTime());

    public static double GetActionTime(string action) =>
        StoredTime.Met(Front.GetDouble(TimeKey(action)), GetCurrentTime(), now => SetActionTime(action, now));

    /// <summary>Seconds since the action; 0 when it has never happened.</summary>
    public static double GetActionDeltaTime(string action) =>
        GetActionTime(action) is var time and not 0 ? GetCurrentTime() - time : 0;

    /// <param name="availableFirstTime">False makes the first question begin the period.</param>
    public static bool IsActionAvailable(string action, int seconds, bool availableFirstTime = true)
    {
        if (HasActionTime(action))
            return (int)(GetCurrentTime() - GetActionTime(action)) >= seconds;

        if (!availableFirstTime)
            SetActionTime(action);
        return availableFirstTime;
    }

    private static string TimeKey(string action) => $"{action}_time";
}
