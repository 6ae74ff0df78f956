namespace RagamKata.Engine;

// Two marks follow a change. Paint: the stage learns that the next frame must draw again, only the motion or the whole
// picture (see Stage.Repaint). Layout: a change of shape marks the node and its parent, whose layout reads its children,
// and the way down to them; the frame's layout then runs there and nowhere else (see Node.Layout.cs).
public partial class Node
{
    /// <summary>
    /// Moves on its own for ever, as a drifting background does. Its changes, and those of all below it, are motion: a
    /// frame in which only motion changed redraws only the places where it was and is.
    /// </summary>
    public bool MovesForEver
    {
        get;
        init
        {
            field = value;
            RefreshMotion();
        }
    }

    /// <summary>
    /// The one motion mark: whether this node moves on its own, being <see cref="MovesForEver"/>, running a looping tween
    /// or making something for ever. It changes only in <see cref="RefreshMotion"/>.
    /// </summary>
    internal bool InMotion { get; private set; }

    /// <summary>How many times the node's picture has changed.</summary>
    internal int Edits { get; private set; }

    /// <summary>Whether something keeps the node moving on its own: a component that says so, or, in a subclass, particles.</summary>
    private protected virtual bool RunsForEver
    {
        get
        {
            foreach (var component in components)
            {
                if (component.MovesItsNode && component.IsEnabled)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Tells the stage that this node's picture has changed in a way that none of its properties reports.</summary>
    protected internal void Invalidate()
    {
        Edits++;
        if (stage is not null && IsActiveInTree)
            stage.Invalidate(this);
    }

    /// <summary>Tells the stage that this node's shape has changed, so that the layouts that read it run again.</summary>
    protected internal void InvalidateLayout()
    {
        MarkResized();
        Invalidate();
    }

    /// <summary>Sets a drawn value, and reports it if it differs. A live colour is stored even when it looks the same.</summary>
    private protected void SetPainted<T>(ref T field, T value)
    {
        if (Store(ref field, value))
            Invalidate();
    }

    /// <summary>
    /// Sets where the node lies in its parent, and reports it if it differs. Its parent's layout does not read that, but
    /// a layout below it may, as one that covers the window does.
    /// </summary>
    private protected void SetMoved<T>(ref T field, T value)
    {
        if (!Store(ref field, value))
            return;

        MarkMoved();
        Invalidate();
    }

    /// <summary>Sets a value that layouts may read, and reports it if it differs.</summary>
    private protected void SetShaped<T>(ref T field, T value)
    {
        if (Store(ref field, value))
            InvalidateLayout();
    }

    /// <summary>Stores the value whether or not it looks the same, and says whether it differs.</summary>
    private static bool Store<T>(ref T field, T value)
    {
        var differs = !EqualityComparer<T>.Default.Equals(field, value);
        field = value;
        return differs;
    }

    /// <summary>
    /// Sets the motion mark anew. Below a node that moves, a change of it is motion like any other; elsewhere it changes
    /// where the picture is cut, and so the whole picture.
    /// </summary>
    internal void RefreshMotion()
    {
        var moves = MovesForEver || HasEndlessActivity() || RunsForEver;
        if (moves == InMotion)
            return;

        InMotion = moves;
        Parent?.Invalidate();
    }
}
