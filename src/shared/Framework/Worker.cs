namespace RagamKata.Shared;

/// <summary>
/// The one background job: on a thread of its own it repeats <see cref="DoWork"/> until it is told to stop. It owns its
/// inputs and results until <see cref="Stopped"/> is seen.
/// </summary>
public abstract class Worker
{
    private readonly Lock stopLock = new();
    private readonly Lock progressLock = new();

    /// <summary>Called on the worker's thread, after it has stopped.</summary>
    public Action? OnStopped { get; set; }

    public bool Stopping
    {
        get { lock (stopLock) return field; }
        private set { lock (stopLock) field = value; }
    }

    public bool Stopped
    {
        get { lock (stopLock) return field; }
        private set { lock (stopLock) field = value; }
    }

    public float Progress
    {
        get { lock (progressLock) return field; }
        set { lock (progressLock) field = value; }
    }

    public virtual void StartWorker() => Device.StartThread(Run);

    /// <summary>Lets the current step finish, and ends the loop.</summary>
    public void Stop() => Stopping = true;

    protected abstract void Begin();

    protected abstract void DoWork();

    protected virtual void SetStopped()
    {
        Stopped = true;
        OnStopped?.Invoke();
    }

    private void Run()
    {
        try
        {
            Begin();
            while (!Stopping)
                DoWork();
        }
        catch (Exception failure)
        {
            Log.Error($"[Worker] {failure}");
        }

        SetStopped();
    }
}
