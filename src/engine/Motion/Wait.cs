namespace RagamKata.Engine;

/// <summary>
/// What a routine yields. Yielding a tween or another routine waits for its end, which is how sequences are written.
/// </summary>
public readonly struct Wait
{
    private Wait(float delay, object? subject)
    {
        Delay = delay;
        Subject = subject;
    }

    public static Wait Frame => default;

    internal float Delay { get; }

    internal object? Subject { get; }

    public static implicit operator Wait(Activity activity) => new(0, activity);

    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Looks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Runs other steps in place, as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0, steps);
}
