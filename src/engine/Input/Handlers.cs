namespace RagamKata.Engine;

/// <summary>The mouse, as a finger. Positions are in world space; <see cref="Node.ToLocal"/> brings them into a node's.</summary>
/// <param name="Previous">Where it was at the event before. A fast stroke covers all that lies between.</param>
/// <param name="Origin">Where it was pressed.</param>
public readonly record struct Finger(Vector2 Position, Vector2 Previous, Vector2 Origin)
{
    public Vector2 Delta => Position - Previous;
}

/// <summary>
/// Marks a component that makes its node catch the pointer. An event goes to the nearest handler at or above the hit node.
/// </summary>
public interface IInputHandler;

public interface IPointerHandler : IInputHandler
{
    void OnPointerEnter(Finger finger) { }

    void OnPointerExit(Finger finger) { }

    void OnPointerDown(Finger finger) { }

    /// <summary>The press is over, wherever the pointer is now. Every press gets exactly one.</summary>
    void OnPointerUp(Finger finger) { }

    /// <summary>The press ended on the node where it began, and no other node took it for a drag.</summary>
    void OnClick(Finger finger) { }
}

public interface IDragHandler : IInputHandler
{
    /// <summary>Refusing passes the whole drag on to the next handler above.</summary>
    bool WantsDrag(Finger finger) => true;

    void OnBeginDrag(Finger finger) { }

    void OnDrag(Finger finger);

    void OnEndDrag(Finger finger) { }
}

public interface IDropHandler : IInputHandler
{
    /// <summary>A drag ended here. The dragged node must not be <see cref="Node.Interactive"/>, or it hides this one.</summary>
    void OnDrop(Node dragged, Finger finger);
}

public interface IWheelHandler : IInputHandler
{
    /// <param name="notches">Positive when the wheel turns towards the player, which scrolls down.</param>
    void OnWheel(float notches);
}

/// <summary>A component that may answer the back key. The topmost active one is asked first.</summary>
public interface IBackHandler
{
    /// <summary>Returns whether the press has been used up.</summary>
    bool OnBack();
}
