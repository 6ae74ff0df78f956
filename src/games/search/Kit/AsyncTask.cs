namespace RagamKata.Games.Search;

/// <summary>One function as a <see cref="Worker"/>.</summary>
public static class AsyncTask
{
    /// <summary>
    /// Runs the task on a thread of its own and hands its result over on the main thread, unless the scene ends first. A
    /// task that throws gives null.
    /// </summary>
    public static void Run<TIn, TOut>(TIn inData, Func<TIn, TOut?> task, Action<TOut?> onFinishedCallback) where TOut : class
    {
        var behaviour = new WorkerBehaviour();
        Scenes.Root.Add(new Node(nameof(AsyncTask)) { Components = [behaviour] });
        behaviour.Run(new TaskInfo<TOut>(() => task(inData)), finished => onFinishedCallback(finished.OutData));
    }

    private sealed class TaskInfo<T>(Func<T?> task) : Worker
    {
        public T? OutData { get; private set; }

        protected override void Begin() => OutData = task();

        protected override void DoWork() => Stop();
    }
}
