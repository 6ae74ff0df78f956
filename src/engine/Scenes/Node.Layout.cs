namespace RagamKata.Engine;

// Layout marks. A node whose shape changed is laid out with all below it, which read its extent; its parent's own layout
// runs, as it reads its children, and so do its siblings' own, which may read one another. A node that only moved within
// its parent is laid out with all below it, and its parent's layout is left alone. Every marked node's
// ancestors are marked as lying on the way, so the walk that marks stops at the first ancestor that already is, and
// the frame's layout goes down only that way. A node's marks are cleared once its layout is done, so what a layout
// writes below it, finding it marked, marks nothing above it.
public partial class Node
{
    private bool shapeChanged, childChanged, onTheWay;

    /// <summary>Runs the layouts from here down now, for code that needs their result before the end of the frame.</summary>
    public void LayOut() => LayOut(everything: true);

    /// <summary>Runs the layouts that the changes since they last ran touch, each once.</summary>
    internal void LayOutChanges()
    {
        if (onTheWay)
            LayOut(everything: false);
    }

    private void MarkForLayout()
    {
        MarkMoved();
        Parent?.MarkChildChanged();
    }

    private void MarkMoved()
    {
        shapeChanged = true;
        for (var node = this; node is { onTheWay: false }; node = node.Parent)
            node.onTheWay = true;
    }

    private void MarkChildChanged()
    {
        childChanged = true;
        for (var node = this; node is { onTheWay: false }; node = node.Parent)
            node.onTheWay = true;
    }

    private void LayOut(bool everything)
    {
        everything |= shapeChanged;
        var siblingsMayRead = childChanged && !everything;
        if (everything || childChanged)
            Layout?.Arrange(this);

        // From here on, only a child's own layout changing its shape calls for this node's layout once more.
        childChanged = false;
        if (siblingsMayRead)
        {
            foreach (var child in children)
            {
                if (child.Active && !child.onTheWay)
                    child.Layout?.Arrange(child);
            }
        }

        LayOutChildren(everything);

        // A child's own layout changed its shape: this node's runs again, and then the layouts of what that moved.
        if (childChanged)
        {
            Layout?.Arrange(this);
            LayOutChildren(everything: false);
        }

        (shapeChanged, childChanged, onTheWay) = (false, false, false);
    }

    private void LayOutChildren(bool everything)
    {
        foreach (var child in children)
        {
            if (child.Active && (everything || child.onTheWay))
                child.LayOut(everything);
        }
    }
}
