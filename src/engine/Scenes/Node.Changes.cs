namespace RagamKata.Engine;

// Every change of a node is reported in one place, Report, which says what changed. It sets the layout marks (see
// Node.Layout.cs) and tells the stage what the next frame must draw again: only the motion, or the whole picture (see
// Stage.Repaint), and whether what the frame updates must be gathered anew. A change raised while the picture is drawn
// fails there.
public partial class Node
{
    /// <summary>
    /// Moves on its own for ever, as a drifting background does. Its changes, and those of all below it, are motion: a
    /// frame in which only motion changed redraws only the places where it was and is.
    /// </summary>
    public bool MovesForEver { get; init; }

    /// <summary>
    /// The motion mark, which follows <see cref="MovesOnItsOwn"/>: the stage reads that anew in every frame, and a change
    /// of it cuts the picture anew.
    /// </summary>
    internal bool InMotion { get; private set; }

    /// <summary>How many times the node's picture has changed.</summary>
    internal int Edits { get; private set; }

    /// <summary>
    /// It and all below it move as one and seldom change, as a bobbing medal does: while it moves, it is painted once into
    /// a picture, copied at whole pixels wherever it goes, and painted again only when something below it or its own look
    /// changes. Nothing below it may be drawn from the clock, or it is drawn as it is.
    /// </summary>
    public bool PaintedOnce { get; set => Set(ref field, value, Change.Paint); }

    /// <summary>How many times something that the picture of a node <see cref="PaintedOnce"/> shows has changed.</summary>
    internal int PictureEdits { get; private set; }

    /// <summary>The picture of a node <see cref="PaintedOnce"/>, once it is drawn.</summary>
    internal GroupPicture? Picture { get; set; }

    /// <summary>
    /// The one way to say that the node moves on its own, so that a frame in which only that changed draws only where it
    /// was and is: it does while it is <see cref="MovesForEver"/>, runs a looping tween or an endless routine, or has an
    /// enabled component that moves it. A subclass that moves for as long as it likes, as particles in flight do, adds
    /// to the answer; it may change at any time, as the stage asks in every frame.
    /// </summary>
    protected internal virtual bool MovesOnItsOwn
    {
        get
        {
            if (MovesForEver || HasEndlessActivity())
                return true;

            foreach (var component in components)
            {
                if (component.MovesItsNode && component.IsEnabled)
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Reports a change of the node: what it draws, where it lies, its size, its place among its siblings, its presence or
    /// its motion. A property of the node reports its own changes; a subclass reports what none of them does.
    /// </summary>
    protected internal void Report(Change change)
    {
        var live = stage ?? Parent?.stage;
        live?.CheckNotDrawing(this);
        if ((change & (Change.Size | Change.Order)) != 0)
            MarkResized();
        else if ((change & Change.Place) != 0)
            MarkMoved();

        // A node that comes, goes, takes another place in the order or starts moving changes its parent's picture.
        if ((change & ~Change.Presence) != 0)
        {
            var changed = (change & (Change.Order | Change.Motion)) != 0 ? Parent ?? this : this;
            changed.Edits++;
            if (changed.IsActiveInTree)
                live?.MarkChanged(changed, cuts: (change & (Change.Order | Change.Motion)) != 0);
        }

        if ((change & (Change.Presence | Change.Order)) != 0)
            live?.TreeChanged();

        // What moves or fades its own picture, and nothing more, leaves the picture as it is: that is laid on as it is copied.
        var showsOtherwise = (change & ~(Change.Place | Change.Motion | Change.Opacity)) != 0;
        for (var node = showsOtherwise ? this : Parent; node is not null; node = node.Parent)
        {
            if (node.PaintedOnce)
                node.PictureEdits++;
        }
    }

    /// <summary>
    /// Sets a value, and reports the change if it differs. A live colour is stored even when it looks the same.
    /// </summary>
    private protected void Set<T>(ref T field, T value, Change change)
    {
        var differs = !EqualityComparer<T>.Default.Equals(field, value);
        field = value;
        if (differs)
            Report(change);
    }

    /// <summary>
    /// Sets the motion mark anew. Below a node that moves, a change of it is motion like any other; elsewhere it changes
    /// where the picture is cut, and so the whole picture.
    /// </summary>
    internal void RefreshMotion()
    {
        var moves = MovesOnItsOwn;
        if (moves == InMotion)
            return;

        InMotion = moves;
        Report(Change.Motion);
    }
}
