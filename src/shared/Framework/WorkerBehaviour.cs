namespace RagamKata.Shared;

/// <summary>Runs a <see cref="Worker"/> and hands it back on the main thread, once, unless the scene ends first.</summary>
public sealed class WorkerBehaviour : Component
{
    private Worker? worker;
    private Action? finishedCallback;

    public static void StartWorker<T>(T worker, Action<T> finishedCallback) where T : Worker
    {
        var behaviour = new WorkerBehaviour();
        Scenes.Root.Add(new Node("worker") { Components = [behaviour] });
        behaviour.Run(worker, finishedCallback);
    }

    public void Run<T>(T job, Action<T> finished) where T : Worker
    {
        (worker, finishedCallback) = (job, () => finished(job));
        job.StartWorker();
    }

    protected override void OnUpdate()
    {
        if (worker is not { Stopped: true })
            return;

        Node.Destroy();
        finishedCallback?.Invoke();
    }

    // Nobody is left to take the result.
    protected override void OnDestroy() => worker?.Stop();
}
