namespace RagamKata.Games.Connect;

public static class Timer
{
    /// <summary>Runs the task after the delay, unless the component's node has ended by then.</summary>
    public static void Schedule(Component behaviour, float delay, Action task) => behaviour.Node.After(delay, task);

    /// <summary>Runs the task after the delay and then at every interval, for as long as the node lives.</summary>
    public static Routine Repeat(Component behaviour, float delay, float interval, Action task)
    {
        return behaviour.Node.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var wait = delay; ; wait = interval)
            {
                yield return Wait.Seconds(wait);
                task();
            }
        }
    }
}
