namespace RagamKata.Engine;

/// <summary>Timed steps, written as an iterator. Start one with <see cref="Node.Run"/>.</summary>
public sealed class Routine : Activity
{
    /// <summary>Frame lengths do not add up exactly; without this, a wait could take one frame too many.</summary>
    private const float Tolerance = 1e-4f;

    private readonly Stack<IEnumerator<Wait>> calls = [];
    private float delay;
    private bool isTimed;
    private object? awaited;

    internal Routine(IEnumerable<Wait> steps) => calls.Push(steps.GetEnumerator());

    /// <summary>
    /// Says that the routine goes on for ever and changes its node in its every step: the node moves on its own.
    /// </summary>
    public Routine Endless()
    {
        BecomeEndless();
        return this;
    }

    internal void RunFirstStep() => Step(0);

    private protected override void Advance(float seconds)
    {
        delay -= seconds;
        if (delay > Tolerance || awaited is Activity { IsRunning: true } || (awaited is Func<bool> condition && !condition()))
            return;

        // A timed wait ends within the frame that passes its end, and what that frame ran over counts towards the next
        // timed wait, so that waits take their sum and not a whole number of frames each. A wait that the overrun
        // already covers ends in this same frame.
        var overrun = isTimed ? MathF.Min(delay, 0) : 0;
        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                calls.Pop().Dispose();
            }
            else if (steps.Current.Subject is IEnumerable<Wait> inner)
            {
                calls.Push(inner.GetEnumerator());
            }
            else
            {
                isTimed = steps.Current is { Delay: > 0, Subject: null };
                (delay, awaited) = (steps.Current.Delay + (isTimed ? overrun : 0), steps.Current.Subject);
                if (!isTimed || delay > Tolerance)
                    return;

                overrun = MathF.Min(delay, 0);
            }
        }

        Stop();
    }
}
