/*
 * Combines a slider, which reports the pointer as a fraction of the width, with a knob, a track
 * and two labels that Show poses for any value between off (0) and on (1). Follow handles movement
 * and Settle the release; both change the state through SetToggle, which tells the listeners and
 * then slides the knob.
 */
namespace RagamKata.Shared;

/// <summary>An on-off switch with a sliding knob. Pressing, or dragging to, a side switches to it.</summary>
public sealed class ToggleSlider : UIScenoid, IPointerHandler
{
    /// <summary>
    /// The knob's middle moves 52 to either side, which leaves a gap of 8 between a 72 wide knob
    /// and the end of the 192 wide track.
    /// </summary>
    private const float Travel = 104;
    private const float HandleAnimSpeed = 0.18f;

    private readonly Box track = new() { Radius = Box.Round };
    private readonly Box handle = new() { Name = "handle", Place = Place.Center(72), Radius = Box.Round, Shadow = 6 };
    private readonly Label onText = new("ON", Fonts.Small) { Place = Place.Inset(16, 0, 84, 0) };
    private readonly Label offText = new("OFF", Fonts.Small) { Place = Place.Inset(84, 0, 16, 0) };
    private bool hasBeenSet;

    public ToggleSlider()
    {
        Place = Place.Center(192, 88);
        Node.Add(track, onText, offText, handle);
        var slider = Node.Attach(new Slider());
        slider.Moved += Follow;
        slider.Released += Settle;
    }

    /// <summary>Raised by every <see cref="SetToggle"/>, changed or not.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>The state at the start, unless the owner has set one by then.</summary>
    public bool DefaultIsOn { get; init; }

    public bool HandleFollowsMouse { get; init; }

    public bool IsOn { get; private set; }

    public void SetToggle(bool on, bool animate)
    {
        (IsOn, hasBeenSet) = (on, true);
        // IsOn is already new when listeners run, and Slide afterwards reads IsOn again, so a
        // listener that sets the toggle back decides where the knob ends.
        OnValueChanged?.Invoke(on);
        Slide(animate);
    }

    void IPointerHandler.OnPointerEnter(Finger finger) => handle.ScaleTo(1.08f, 0.1f);

    void IPointerHandler.OnPointerExit(Finger finger) => handle.ScaleTo(1, 0.1f);

    protected override void OnStart()
    {
        if (!hasBeenSet)
            SetToggle(DefaultIsOn, animate: false);
    }

    private void Follow(float value)
    {
        if (HandleFollowsMouse)
        {
            Node.StopTweens();
            // Rescales from the full width to the knob's travel so that the knob stays under the
            // pointer: at 0.75 the result is 0.25 * 192 / 104 + 0.5 = 0.96, which Show turns back
            // into 48. The state waits for the release.
            Show(Math.Clamp((value - 0.5f) * Node.Width / Travel + 0.5f, 0, 1));
        }
        else if (value > 0.5f != IsOn)
        {
            SetToggle(!IsOn, animate: true);
        }
    }

    private void Settle(float value)
    {
        if (value > 0.5f != IsOn)
            SetToggle(!IsOn, animate: true);
        else
            Slide(animate: true);
    }

    private void Slide(bool animate)
    {
        Node.StopTweens();
        // Starts from the knob's present place, turned back into a fraction, so an interrupted
        // slide or drag continues without a jump.
        if (animate)
            Node.Blend(handle.X / Travel + 0.5f, IsOn ? 1 : 0, Show, HandleAnimSpeed, Ease.Out);
        else
            Show(IsOn ? 1 : 0);
    }

    private void Show(float on)
    {
        handle.X = (on - 0.5f) * Travel;
        track.Color = Palette.Muted.Mix(Palette.Success, on);
        (onText.Alpha, offText.Alpha) = (on, 1 - on);
    }
}
