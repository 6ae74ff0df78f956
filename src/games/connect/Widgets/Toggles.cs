/*
 * Keeps the look of buttons and choices in step with a state. Icon toggles load their state on
 * creation; a click flips it and then calls OnToggled, where the sound and music versions apply
 * it. ToggleButton and CButton hold their state in memory only, while RadioGroup reads its choice
 * from the preferences at start and writes it back only through SaveChanged.
 */
namespace RagamKata.Games.Connect;

/// <summary>Makes the kit button on its node flip between two icons.</summary>
public class TButton(Drawing on, Drawing off) : MyButton
{
    public bool IsOn
    {
        get;
        // Sets only the value and the look. It does not call OnToggled, so loading a state in
        // OnCreate does not apply it a second time.
        set
        {
            field = value;
            if (Node.Get<PushButton>() is { } button)
                (button.Icon.Drawing, button.Tone) = value ? (on, Tone.Accent) : (off, Tone.Muted);
        }
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        // Flips before OnToggled, because the overrides read IsOn as the new state.
        IsOn = !IsOn;
        OnToggled();
    }

    protected virtual void OnToggled()
    {
    }
}

public sealed class ButtonSoundToggle() : TButton(Icons.SoundOn, Icons.SoundOff)
{
    protected override void OnCreate() => IsOn = SoundSwitches.Effects;

    protected override void OnToggled() => Sound.instance.SetEnabled(IsOn);
}

public sealed class ButtonMusicToggle() : TButton(Icons.Music, Art.MusicOff)
{
    protected override void OnCreate() => IsOn = SoundSwitches.Music;

    protected override void OnToggled()
    {
        // Asks first whether there is a music player; without one, the choice is written straight
        // to the switch.
        if (Music.Exists)
            Music.instance.SetEnabled(IsOn);
        else
            SoundSwitches.Music = IsOn;
    }
}

/// <summary>Shows one of two buttons.</summary>
public sealed class ToggleButton(Node on, Node off, bool isOn = false) : Component
{
    public bool IsOn { get; private set; } = isOn;

    public void Toggle() => Show(!IsOn);

    /// <summary>
    /// Applies the initial state to both nodes, so that exactly one is active whatever they were
    /// before.
    /// </summary>
    protected override void OnStart() => Show(IsOn);

    private void Show(bool value) => (IsOn, on.Active, off.Active) = (value, value, !value);
}

/// <summary>Gives a button one look while it can be used, and another while it cannot.</summary>
public sealed class CButton(Button button, Label buttonText) : Component
{
    private bool isActive = true;

    public IReadOnlyList<(Picture Image, Drawing Active, Drawing Inactive)> Images { get; init; } = [];

    /// <summary>The text keeps its own colour unless both are set.</summary>
    public (Color Active, Color Inactive) TextColors { get; init; }

    public bool IsActive() => isActive;

    public void SetText(string text) => buttonText.SetText(text);

    public void SetActiveSprite(bool active)
    {
        isActive = button.Interactable = active;
        // One clear colour is enough to leave the text alone, so a label is never recoloured for
        // one state without a colour to return to.
        if (TextColors.Active != Color.Clear && TextColors.Inactive != Color.Clear)
            buttonText.Color = active ? TextColors.Active : TextColors.Inactive;
        foreach (var (image, activeSprite, inactiveSprite) in Images)
            image.Drawing = active ? activeSprite : inactiveSprite;
    }
}

/// <summary>One choice among several, which is stored only when asked.</summary>
public sealed class RadioGroup(IReadOnlyList<Node> highlights, string preferenceKey) : Component
{
    private int selectedIndex;

    public int GetSelectedIndex() => selectedIndex;

    /// <summary>
    /// Changes the choice in memory and its highlight; until SaveChanged runs, a restart of the
    /// component brings back the stored index.
    /// </summary>
    public void OnItemClick(int index)
    {
        selectedIndex = index;
        highlights.ShowOnly(index);
    }

    public void SaveChanged() => WheelGame.Current.Prefs.Front.SetInt(preferenceKey, selectedIndex);

    protected override void OnStart() => OnItemClick(WheelGame.Current.Prefs.Front.GetInt(preferenceKey));
}
