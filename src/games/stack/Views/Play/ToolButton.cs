namespace RagamKata.Games.Stack;

/// <summary>A round button of the row under the stack, with its name below it.</summary>
public abstract class ToolButton : UIScenoid
{
    protected const float Side = 124;

    protected ToolButton(string name, Drawing icon, Phrase caption, Tone tone)
    {
        Button = new IconButton(name, icon, OnClick, Side) { Place = Place.Center(Side).Move(0, -16), Tone = tone };
        Button.Face.Shadow = 0;
        Place = Place.Wide(200);
        Node.Add(
            Button,
            new Label("", Fonts.Small)
            {
                Place = Place.Bottom(40, 18),
                Color = Palette.Ink,
                Wraps = false,
                Components = [new DilString(caption)],
            });
    }

    protected IconButton Button { get; }

    public abstract void OnClick();

    /// <summary>Pins a chip to the button's shoulder.</summary>
    protected Chip Pin(Chip chip)
    {
        chip.Position = new Vector2(Side * 0.42f, -Side * 0.38f);
        Button.Node.Add(chip);
        return chip;
    }
}
