namespace RagamKata.Engine;

/// <summary>Play time, which moves frame by frame and stands still during a pause, and the calendar, which does not.</summary>
public sealed class FrameClock(TimeProvider calendar)
{
    /// <summary>The length of this frame in seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds of play since the run began.</summary>
    public double Time { get; private set; }

    public DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    /// <summary>The date and time on the player's wall clock.</summary>
    public DateTime Now => calendar.GetLocalNow().DateTime;

    internal void Advance(float seconds)
    {
        Delta = seconds;
        Time += seconds;
    }
}
