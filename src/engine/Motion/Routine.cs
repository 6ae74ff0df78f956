namespace RagamKata.Engine;

/// <summary>Timed steps, written as an iterator. Start one with <see cref="Node.Run"/>.</summary>
public sealed class Routine : Activity
{
    /// <summary>Frame lengths do not add up exactly; without this, a wait could take one frame too many.</summary>
    private const float Tolerance = 1e-4f;

    private readonly Stack<IEnumerator<Wait>> calls = [];
    private float delay;
    private object? awaited;

    internal Routine(IEnumerable<Wait> steps) => calls.Push(steps.GetEnumerator());

    internal void RunFirstStep() => Step(0);

    private protected override void Advance(float seconds)
    {
        delay -= seconds;
        if (delay > Tolerance || awaited is Activity { IsRunning: true } || (awaited is Func<bool> condition && !condition()))
            return;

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
                (delay, awaited) = (steps.Current.Delay, steps.Current.Subject);
                return;
            }
        }

        Stop();
    }
}
