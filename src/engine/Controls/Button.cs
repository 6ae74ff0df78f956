namespace RagamKata.Engine;

/// <summary>Makes its node clickable. The node swells under the pointer and sinks when pressed.</summary>
public class Button : Component, IPointerHandler
{
    private bool isHovered;
    private bool isPressed;

    public Button(Action? clicked = null) => Clicked += clicked;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still catches the pointer, but does not react.</summary>
    public virtual bool Interactable { get; set; } = true;

    public bool IsHovered => isHovered && Interactable;

    public bool IsPressed => isPressed && IsHovered;

    void IPointerHandler.OnPointerEnter(Finger finger) => isHovered = true;

    void IPointerHandler.OnPointerExit(Finger finger) => isHovered = false;

    void IPointerHandler.OnPointerDown(Finger finger) => isPressed = true;

    void IPointerHandler.OnPointerUp(Finger finger) => isPressed = false;

    void IPointerHandler.OnClick(Finger finger)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => (isHovered, isPressed, Node.Swell) = (false, false, 1);

    protected override void OnUpdate()
    {
        if (!IsHovered && Node.Swell == 1)
            return;

        // Large and small buttons grow by about the same distance, not by the same factor.
        var step = MathF.Min(0.06f, 14 / MathF.Max(1, MathF.Max(Node.Width, Node.Height)));
        var target = 1 + (IsPressed ? -step : IsHovered ? step : 0);
        Node.Swell = MathF.Abs(target - Node.Swell) < 0.001f
            ? target
            : float.Lerp(target, Node.Swell, MathF.Exp(-24 * Clock.Delta));
    }
}
