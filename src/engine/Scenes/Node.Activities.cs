namespace RagamKata.Engine;

public partial class Node
{
    private List<Activity>? activities;

    /// <summary>Starts a routine that belongs to this node. Its first step runs at once.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = Begin(new Routine(steps));
        routine.RunFirstStep();
        return routine;
    }

    /// <summary>Calls the action after a delay; after no delay, on the next frame.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>
    /// Starts a tween that belongs to this node, and hands <paramref name="apply"/> its eased progress every frame.
    /// </summary>
    /// <param name="channel">What the tween moves. It replaces the node's running tween of the same channel.</param>
    public Tween Tween(float seconds, Action<float> apply, Easing? ease = null, string? channel = null)
    {
        if (channel is not null)
            StopTweens(channel);

        return Begin(new Tween(seconds, apply, ease ?? Ease.Linear, channel));
    }

    /// <summary>Stops the node's tweens, or those of one channel, where they are.</summary>
    public void StopTweens(string? channel = null)
    {
        for (var i = 0; i < activities?.Count; i++)
        {
            if (activities[i] is Tween tween && (channel is null || tween.Channel == channel))
                tween.Stop();
        }
    }

    /// <summary>Stops the node's routines and tweens. Those of its children go on.</summary>
    public void StopActivities()
    {
        for (var i = 0; i < activities?.Count; i++)
            activities[i].Stop();
    }

    internal void CollectActive(List<Node> activeNodes, List<Component> activeComponents, List<Activity> runningActivities)
    {
        activeNodes.Add(this);
        activeComponents.AddRange(components);
        if (activities is { Count: > 0 })
        {
            activities.RemoveAll(static activity => !activity.IsRunning);
            runningActivities.AddRange(activities);
        }

        foreach (var child in children)
        {
            if (child.Active)
                child.CollectActive(activeNodes, activeComponents, runningActivities);
        }
    }

    private bool HasEndlessActivity()
    {
        for (var i = 0; i < activities?.Count; i++)
        {
            if (activities[i] is { IsEndless: true, IsRunning: true })
                return true;
        }

        return false;
    }

    private T Begin<T>(T activity) where T : Activity
    {
        activity.Owner = this;
        if (IsDestroyed)
            activity.Stop();
        else
            (activities ??= []).Add(activity);
        Report(Change.Presence);
        return activity;
    }
}
