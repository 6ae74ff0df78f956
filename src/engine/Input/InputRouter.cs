/*
 * Follows a single pointer through hover, press and drag, holding the node that each concerns and
 * finding it by hit tests. Press fixes the hit node and its pointer handler, Move starts a drag
 * from that hit node and feeds it, and Release tests again to choose the drop and the click before
 * ending the press. The fields are changed before the handlers are told, so a handler that calls
 * back into the router meets the new state.
 */
namespace RagamKata.Engine;

/// <summary>
/// Turns what the window reports, in pixels, into events on nodes. Input is ignored while a scene change is pending.
/// </summary>
public sealed class InputRouter
{
    /// <summary>How far, in world units, a press may wander before a scroll view around it takes over.</summary>
    private const float DragThreshold = 16;

    private readonly Stage stage;
    private Finger finger;
    private Node? hit;
    private Node? pressed;

    internal InputRouter(Stage stage) => this.stage = stage;

    public bool IsDown { get; private set; }

    /// <summary>How many events have come in, of any kind.</summary>
    public int Received { get; private set; }

    public Vector2 Position => finger.Position;

    /// <summary>The node whose pointer handler is under the pointer.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>The node that has the current drag.</summary>
    public Node? Dragged { get; private set; }

    public void Move(Vector2 pixel)
    {
        Received++;
        // Both values on the right are read from the old finger, so Previous becomes the position
        // before this event.
        finger = finger with { Position = stage.ToWorld(pixel), Previous = finger.Position };
        if (IsDown && finger.Delta != Vector2.Zero && !Scenes.IsLoading)
        {
            if (Dragged is null)
                BeginDrag();
            // Dragged is still null if no drag began, and Send then does nothing.
            Send<IDragHandler>(Dragged, handler => handler.OnDrag(finger));
        }

        Hover(HitTest.Handler<IPointerHandler>(HitTest.At(stage, finger.Position)));
    }

    public void Press(Vector2 pixel)
    {
        Received++;
        // Ends a press that had no release, so that the Move below only hovers and cannot drag.
        Cancel();
        Move(pixel);
        if (Scenes.IsLoading)
            return;

        IsDown = true;
        finger = new Finger(finger.Position, finger.Position, finger.Position);
        hit = HitTest.At(stage, finger.Position);
        pressed = HitTest.Handler<IPointerHandler>(hit);
        Send<IPointerHandler>(pressed, handler => handler.OnPointerDown(finger));
    }

    public void Release(Vector2 pixel)
    {
        Received++;
        Move(pixel);
        if (!IsDown || Scenes.IsLoading)
            return;

        var under = HitTest.At(stage, finger.Position);
        // The drop is delivered while Dragged is still set, and so before OnEndDrag.
        if (Dragged is { } dragged)
            Send<IDropHandler>(HitTest.Handler<IDropHandler>(under), handler => handler.OnDrop(dragged, finger));

        // Read before EndPress clears it. It is already null if another node took the drag, which
        // rules out a click.
        var clicked = pressed == HitTest.Handler<IPointerHandler>(under) ? pressed : null;
        EndPress();
        Send<IPointerHandler>(clicked, handler => handler.OnClick(finger));
    }

    public void Wheel(float notches)
    {
        Received++;
        Send<IWheelHandler>(
            HitTest.Handler<IWheelHandler>(HitTest.At(stage, finger.Position)), handler => handler.OnWheel(notches));
    }

    /// <summary>Offers the back key to the active handlers, topmost first, until one uses it.</summary>
    public void Back()
    {
        Received++;
        if (Scenes.IsLoading)
            return;

        Guard.Run(() =>
        {
            foreach (var handler in stage.Window.FindAll<IBackHandler>().Reverse())
            {
                if (handler is Component { Node.IsActiveInTree: true } && handler.OnBack())
                    return;
            }
        });
    }

    /// <summary>Ends any press without a click or a drop.</summary>
    public void Cancel()
    {
        EndPress();
        Hover(null);
    }

    /// <summary>The pointer has left the window.</summary>
    public void Leave() => Hover(null);

    private static void Send<T>(Node? node, Action<T> deliver) where T : class
    {
        // The conditions are tested again at each step, as a handler may destroy the node or
        // change its components.
        for (var i = 0; node is { IsDestroyed: false } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler)
                Guard.Run(handler, deliver);
        }
    }

    private void BeginDrag()
    {
        var candidate = HitTest.Handler<IDragHandler>(hit);
        // A pressed node that handles its own drag, and is no scroll view, starts at the first
        // movement; others wait until the finger is 16 units from its origin.
        if (candidate != pressed || candidate?.Get<ScrollView>() is not null)
        {
            if (Vector2.Distance(finger.Position, finger.Origin) < DragThreshold)
                return;
        }

        // Gives the drag the distance spent waiting: pressed at 0 and moved to 10, then 20, the
        // first Delta is 20, not 10.
        finger = finger with { Previous = finger.Origin };
        while (candidate is not null && !candidate.Get<IDragHandler>()!.WantsDrag(finger))
            candidate = HitTest.Handler<IDragHandler>(candidate.Parent);

        if (candidate is null)
            return;

        // The pressed node gets its OnPointerUp now, while IsDown stays true for the drag.
        if (candidate != pressed)
            EndPressOnly();

        Dragged = candidate;
        Send<IDragHandler>(Dragged, handler => handler.OnBeginDrag(finger));
    }

    private void EndPress()
    {
        var dragged = Dragged;
        (IsDown, Dragged, hit) = (false, null, null);
        // OnPointerUp comes before OnEndDrag.
        EndPressOnly();
        Send<IDragHandler>(dragged, handler => handler.OnEndDrag(finger));
    }

    private void EndPressOnly()
    {
        var released = pressed;
        pressed = null;
        Send<IPointerHandler>(released, handler => handler.OnPointerUp(finger));
    }

    private void Hover(Node? node)
    {
        if (node == Hovered)
            return;

        var left = Hovered;
        Hovered = node;
        Send<IPointerHandler>(left, handler => handler.OnPointerExit(finger));
        Send<IPointerHandler>(node, handler => handler.OnPointerEnter(finger));
    }
}
