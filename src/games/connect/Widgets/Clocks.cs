namespace RagamKata.Games.Connect;

/// <summary>Counts seconds up or down on the label it is attached to. A countdown ends one second after it shows zero.</summary>
public class TimerText : Component
{
    private Routine? ticking;

    public event Action? onCountDownComplete;

    public bool CountUp { get; set; } = true;

    public bool RunOnStart { get; init; }

    public bool ShowHour { get; init; }

    public bool ShowSecond { get; init; } = true;

    public int TimeValue { get; private set; }

    public bool IsRunning => ticking is { IsRunning: true };

    /// <summary>Whether a run ends at once when there is no time on the clock.</summary>
    protected virtual bool EndsWhenEmpty => true;

    public static string Format(int seconds, bool showHour = true, bool showSecond = true) =>
        !showHour ? $"{seconds / 60:D2}:{seconds % 60:D2}"
        : showSecond ? $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}"
        : $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}";

    public void SetTime(int seconds)
    {
        TimeValue = Math.Max(seconds, 0);
        Node.SetText(Format(TimeValue, ShowHour, ShowSecond));
    }

    public void AddTime(int seconds) => SetTime(TimeValue + seconds);

    public void Run()
    {
        if (TimeValue == 0 && EndsWhenEmpty)
            Complete();
        else if (!IsRunning)
            ticking = Timer.Repeat(this, 1, 1, Tick);
    }

    public void Stop() => ticking?.Stop();

    protected override void OnStart()
    {
        SetTime(TimeValue);
        if (RunOnStart)
            Run();
    }

    protected override void OnDisable() => Stop();

    private void Tick()
    {
        if (CountUp || TimeValue > 0)
            AddTime(CountUp ? 1 : -1);
        else
            Complete();
    }

    private void Complete()
    {
        Stop();
        onCountDownComplete?.Invoke();
    }
}

/// <summary>Runs from zero too, and goes on after it was hidden.</summary>
public sealed class TimerText_RorevUvev : TimerText
{
    protected override bool EndsWhenEmpty => false;

    protected override void OnDisable()
    {
    }
}

/// <summary>Shows on its label how long it is until a named action is available again.</summary>
public sealed class ClockText(string action, int duration) : Component
{
    private Routine? ticking;

    public event Action? onClockComplete;

    public string ContentWhenComplete { get; init; } = "";

    public bool AvailableFirstTime { get; init; } = true;

    public void ShowClockText()
    {
        ticking?.Stop();
        ticking = Timer.Repeat(this, 1, 1, UpdateTimeClockText);
        UpdateTimeClockText();
    }

    public void UpdateTimeClockText()
    {
        if (!CUtils.IsActionAvailable(action, duration, AvailableFirstTime))
        {
            Node.SetText(TimerText.Format(duration - (int)CUtils.GetActionDeltaTime(action)));
            return;
        }

        ticking?.Stop();
        Node.SetText(ContentWhenComplete);
        onClockComplete?.Invoke();
    }
}

/// <summary>When it starts, raises its event if the action's period has passed, and begins the next.</summary>
/// <param name="inTimeSeconds">The length of the very first period.</param>
public sealed class RepeatingAction(string actionName, int repeatRateSeconds = 1, int inTimeSeconds = 0) : Component
{
    public event Action? onActionReached;

    protected override void OnStart()
    {
        if (!CUtils.HasActionTime(actionName))
            CUtils.SetActionTime(actionName, CUtils.GetCurrentTime() - repeatRateSeconds + inTimeSeconds);
        if (!CUtils.IsActionAvailable(actionName, repeatRateSeconds))
            return;

        CUtils.SetActionTime(actionName);
        onActionReached?.Invoke();
    }
}

/// <summary>When it starts, raises its event if it has not done so for a number of calendar days.</summary>
public sealed class DayAction(string actionName, int dayInterval = 1) : Component
{
    public event Action? onActionReached;

    protected override void OnStart()
    {
        var (front, key) = (WheelGame.Current.Prefs.Front, $"day_action_{actionName}");
        var today = (int)CUtils.GetCurrentTimeInDays();
        if (today - StoredTime.Met(front.GetInt(key, -1), today, now => front.SetInt(key, now)) < dayInterval)
            return;

        front.SetInt(key, today);
        onActionReached?.Invoke();
    }
}
