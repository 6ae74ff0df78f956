namespace RagamKata.Games.Crossword;

/// <summary>The button beside the letter bank that opens the hints.</summary>
public sealed class HintsButton : IconButton
{
    public HintsButton(Action clicked, float side) : base("hints", Icons.Hint, clicked, side)
    {
        (Tone, Face.Shadow) = (Tone.Gold, 0);
        Node.Add(new Label("Bantuan", Fonts.Small) { Place = Place.Bottom(40, -48), Color = Palette.InkSoft, Wraps = false });
    }
}
