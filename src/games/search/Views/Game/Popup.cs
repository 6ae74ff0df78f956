/*
 * Opens and closes a dialog by tweening the node's alpha and the card's scale together between 0
 * and 1. SetDisplay is the one way in for both directions.
 */
namespace RagamKata.Games.Search;

/// <summary>A dialog that grows out of nothing and shrinks back. It starts hidden, and takes input only while shown.</summary>
public class Popup : Component
{
    private const float AnimationDuration = 300;

    public Popup(Drawing emblem)
    {
        Node.Add(Frame = new DialogFrame("", emblem) { OpensItself = false });
        // IsDisplayed is already false here, so without force the call would return before hiding
        // anything.
        SetDisplay(false, animate: false, force: true);
    }

    public bool IsDisplayed { get; private set; }

    protected DialogFrame Frame { get; }

    public void SetDisplay(bool display, bool animate = true, bool force = false)
    {
        if (display == IsDisplayed && !force)
            return;

        IsDisplayed = Node.Interactive = display;
        // Starting at the present alpha lets a popup that is closed at 0.4, while still growing,
        // shrink from 0.4 without a jump.
        var (from, to) = (Node.Alpha, display ? 1 : 0);
        Node.StopTweens();
        Frame.Card.StopTweens();
        if (!animate)
        {
            (Node.Active, Node.Alpha, Frame.Card.Scale) = (display, to, new Vector2(to));
            return;
        }

        Node.Active = true;
        Tween.ScaleX(Frame.Card, Ease.Out, from, to, AnimationDuration);
        Tween.ScaleY(Frame.Card, Ease.Out, from, to, AnimationDuration);
        // The node stays active until the tween ends, or the shrinking would not be seen.
        Tween.CanvasGroupAlpha(Node, Ease.Out, from, to, AnimationDuration).SetFinishCallback(node => node.Active = display);
    }
}
