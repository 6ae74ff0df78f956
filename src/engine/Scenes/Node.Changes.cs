namespace RagamKata.Engine;

// A node reports every change to its picture: a drawn property, its place, its children. The stage gathers the reports
// into what the next frame must draw again; see Stage.Changes.
public partial class Node
{
    // Layout marks: this node changed since its layout last ran, or something below it did.
    private bool changedForLayout, changedBelowForLayout;

    /// <summary>
    /// Moves on its own for ever, under the still content of the screen, like a drifting background. Its changes, and
    /// those of all below it, are told apart from the content's: a frame in which only they changed redraws only the
    /// places where they were and are.
    /// </summary>
    public bool IsAmbient { get; init; }

    /// <summary>Whether the node is ambient, or a looping tween of its own runs.</summary>
    internal virtual bool MovesOnItsOwn => IsAmbient || HasLoop();

    /// <summary>How many times the node's picture has changed.</summary>
    internal int Edits { get; private set; }

    /// <summary>Tells the stage that this node's picture has changed in a way that none of its properties reports.</summary>
    protected internal void Invalidate()
    {
        Edits++;
        if (stage is null)
            return;

        changedForLayout = true;
        for (var above = Parent; above is not null; above = above.Parent)
            above.changedBelowForLayout = true;

        if (IsActiveInTree)
            stage.Invalidate(this);
    }

    /// <summary>Sets a drawn value, and reports it if it differs. A live colour is stored even when it looks the same.</summary>
    private protected void Change<T>(ref T field, T value)
    {
        var differs = !EqualityComparer<T>.Default.Equals(field, value);
        field = value;
        if (differs)
            Invalidate();
    }
}
