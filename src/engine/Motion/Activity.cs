namespace RagamKata.Engine;

/// <summary>Something that takes time. It belongs to a node: it stands still while that is inactive, and ends with it.</summary>
public abstract class Activity
{
    private float frameSeconds;

    public bool IsRunning { get; private set; } = true;

    internal Node? Owner { get; set; }

    /// <summary>
    /// Whether the activity moves its node for ever, as a looping tween does, so that the node moves on its own.
    /// </summary>
    internal bool IsEndless { get; private set; }

    /// <summary>Ends the activity where it is, without its end callback.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
    }

    private protected void BecomeEndless() => IsEndless = true;

    internal void Tick(float seconds)
    {
        if (Owner is { IsActiveInTree: true })
            Step(seconds);
    }

    private protected void Step(float seconds)
    {
        frameSeconds = seconds;
        if (IsRunning && !Guard.Run(this, static activity => activity.Advance(activity.frameSeconds)))
            Stop();
    }

    private protected abstract void Advance(float seconds);
}
