namespace RagamKata.Shared;

/// <summary>A row of a settings dialog: an icon, a name and a switch. A click anywhere on the row flips it.</summary>
public sealed class SwitchRow : Button
{
    public SwitchRow(string name, Drawing icon, bool isOn, Action<bool> changed)
    {
        Switch = new ToggleSlider { Place = Place.At(Anchor.Right, 192, 88).Move(-20, 0) };
        Switch.SetToggle(isOn, animate: false);
        Switch.OnValueChanged += changed;
        // With a mouse, a click on the knob is expected to flip the switch too.
        Switch.Node.Interactive = false;
        Clicked += () => Switch.SetToggle(!Switch.IsOn, animate: true);

        (Node.Name, Place) = (name, Place.Tall(128));
        Node.Attach(new ButtonSound());
        Node.Add(
            new Box { Color = Palette.Well, Radius = Corner.Medium },
            new Picture(icon) { Place = Place.At(Anchor.Left, 60, 60).Move(32, 0), Color = Palette.AccentInk },
            new Label(name, Fonts.Strong) { Place = Place.Inset(116, 0, 230, 0), Color = Palette.Ink, Align = Anchor.Left },
            Switch);
    }

    public ToggleSlider Switch { get; }

    public static SwitchRow Effects() => new("Suara", Icons.SoundOn, SoundSwitches.Effects, isOn => SoundSwitches.Effects = isOn);

    public static SwitchRow Music() => new("Musik", Icons.Music, SoundSwitches.Music, isOn => SoundSwitches.Music = isOn);
}
