namespace RagamKata.Engine;

public enum Loop
{
    None,
    Restart,
    PingPong,
}

/// <summary>The one tween core: eased progress from 0 to 1 over a time. Start one with <see cref="Node.Tween"/>.</summary>
public sealed class Tween : Activity
{
    private readonly float duration;
    private readonly Action<float> apply;
    private readonly Easing ease;
    private Action? finished;
    private Loop loop;
    private bool isReturning;

    internal Tween(float duration, Action<float> apply, Easing ease, string? channel)
    {
        this.duration = duration;
        this.apply = apply;
        this.ease = ease;
        Channel = channel;
    }

    /// <summary>Seconds into the current run; negative during the delay.</summary>
    public float Elapsed { get; set; }

    internal string? Channel { get; }

    internal bool IsLooping => loop != Loop.None;

    public Tween Delayed(float seconds)
    {
        Elapsed = -seconds;
        return this;
    }

    /// <summary>Repeats the tween for ever. Its node then moves on its own, as a node that MovesForEver does.</summary>
    public Tween Looping(Loop kind)
    {
        loop = kind;
        if (IsLooping)
            BecomeEndless();
        return this;
    }

    /// <summary>Calls the action when the tween reaches its end. One that loops or is stopped never does.</summary>
    public Tween Then(Action action)
    {
        finished += action;
        return this;
    }

    /// <summary>Shows the starting value at once, and not only when the delay is over.</summary>
    public Tween Primed()
    {
        apply(ease(0));
        return this;
    }

    private protected override void Advance(float seconds)
    {
        Elapsed += seconds;
        if (Elapsed < 0)
            return;

        var progress = Elapsed >= duration - 1e-5f ? 1 : Elapsed / duration;
        apply(ease(isReturning ? 1 - progress : progress));
        if (progress < 1 || !IsRunning)
            return;

        if (loop == Loop.None)
        {
            Stop();
            finished?.Invoke();
            return;
        }

        Elapsed = duration > 0 ? MathF.Max(0, Elapsed - duration) % duration : 0;
        isReturning = loop == Loop.PingPong && !isReturning;
    }
}
