namespace RagamKata.Engine;

/// <summary>Turns presses and drags along its node's width into a value from 0 to 1.</summary>
public sealed class Slider : Component, IPointerHandler, IDragHandler
{
    /// <summary>Raised on the press and on every move while it lasts.</summary>
    public event Action<float>? Moved;

    public event Action<float>? Released;

    public void OnPointerDown(Finger finger) => OnDrag(finger);

    public void OnDrag(Finger finger) => Moved?.Invoke(ValueAt(finger));

    public void OnPointerUp(Finger finger) => Released?.Invoke(ValueAt(finger));

    private float ValueAt(Finger finger) => Math.Clamp(Node.ToLocal(finger.Position).X / Node.Width + 0.5f, 0, 1);
}
