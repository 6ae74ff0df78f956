namespace RagamKata.Engine;

// Layout marks. A node that was resized is measured and arranged again with all below it, which read its extent, and
// its parent, which reads its children, is marked as changed below; a parent so marked measures all its children, as
// they may read one another, and then itself, and arranges all of them. A node that only moved within its parent is
// arranged with all below it, and its parent's layout is left alone. Every marked node's ancestors are marked as lying
// on the way, so the walk that marks stops at the first ancestor that already is, and the frame's passes go down only
// that way: first measuring, from the leaves up, so that sizes have come up before any parent arranges, then arranging,
// from the root down. A node's marks are cleared once it is arranged, so what a layout writes below it, finding it
// marked, marks nothing above it.
public partial class Node
{
    private bool resized, moved, childChanged, onTheWay, measured;

    /// <summary>Runs the layouts from here down now, for code that needs their result before the end of the frame.</summary>
    public void LayOut()
    {
        Measure(everything: true);
        Arrange(everything: true, ownLayout: true);
    }

    /// <summary>Runs the layouts that the changes since they last ran touch, each once.</summary>
    internal void LayOutChanges()
    {
        if (!onTheWay)
            return;

        Measure(everything: false);
        Arrange(everything: false, ownLayout: false);
    }

    private void MarkResized()
    {
        (resized, measured) = (true, false);
        MarkTheWay();
        Parent?.MarkChildChanged();
    }

    private void MarkMoved()
    {
        moved = true;
        MarkTheWay();
    }

    private void MarkChildChanged()
    {
        (childChanged, measured) = (true, false);
        MarkTheWay();
    }

    private void MarkTheWay()
    {
        for (var node = this; node is { onTheWay: false }; node = node.Parent)
            node.onTheWay = true;
    }

    /// <summary>Sizes from the leaves up: each node's own measure runs after those of its children.</summary>
    private void Measure(bool everything)
    {
        everything |= resized;
        if (measured && !everything)
            return;

        foreach (var child in children)
        {
            if (child.Active && (everything || child.onTheWay))
                child.Measure(everything);
        }

        // The children that did not change may read those that did.
        if (childChanged && !everything)
        {
            foreach (var child in children)
            {
                if (child.Active && !child.onTheWay)
                    child.MeasureOwn();
            }
        }

        if (everything || childChanged)
            MeasureOwn();
    }

    private void MeasureOwn()
    {
        Layout?.Measure(this);
        measured = true;
    }

    /// <summary>
    /// Places from the root down. A node resized since it was measured, by its parent or itself, is measured first.
    /// </summary>
    private void Arrange(bool everything, bool ownLayout)
    {
        // A layout above resized this node, or one below it, after sizes came up.
        if (!measured && (resized || childChanged))
            Measure(everything: false);

        var childrenMayRead = childChanged;
        var sized = resized;
        if (everything || ownLayout || resized || moved || childChanged)
        {
            resized = false;
            Layout?.Arrange(this);

            // It sized itself from its room: what it holds is measured in that room.
            if (resized)
                Measure(everything: true);
        }

        everything |= sized || resized || moved;

        // From here on, only a child that changes its own size while it is arranged, as one that its parent's arrange
        // resized and that then measures itself anew does, calls for this node's layout once more.
        childChanged = false;
        ArrangeChildren(everything, childrenMayRead);
        if (childChanged)
        {
            MeasureOwn();
            Layout?.Arrange(this);
            ArrangeChildren(everything: false, all: false);
        }

        (resized, moved, childChanged, onTheWay, measured) = (false, false, false, false, false);
    }

    private void ArrangeChildren(bool everything, bool all)
    {
        foreach (var child in children)
        {
            if (child.Active && (everything || all || child.onTheWay))
                child.Arrange(everything, ownLayout: all);
        }
    }
}
