namespace RagamKata.Games.Search;

/// <summary>One of a row of modes or difficulties. It takes the theme's colour while it is selected or pointed at.</summary>
public sealed class OptionButton : PushButton
{
    private Color themeColor = Palette.Accent;

    public OptionButton(string text, Drawing icon, int index, Action<int> onOptionClicked)
        : base(text, () => onOptionClicked(index), icon)
    {
        (Place, Node.Flex, Icon.Size) = (Place.Fill, 1, new Vector2(44));
        Label.Style = Label.Style with { Size = 36 };
        Node.Attach(new ThemeColorButton(ThemeId.Accent));
    }

    public bool IsSelected { get; set; }

    public void setTheme(Color colour) => themeColor = colour;

    protected override void OnLateUpdate() =>
        Tone = !Interactable ? Tone.Muted
            : IsPressed ? new Tone(Palette.Tile, themeColor)
            : IsSelected || IsHovered ? new Tone(themeColor, Palette.OnColor)
            : Tone.Plain;
}
