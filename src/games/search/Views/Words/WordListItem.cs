/*
 * Shows one word on a pooled pill, so Setup resets the text, look, scale and width that the last
 * word left before SetWordFound changes the look again.
 */
namespace RagamKata.Games.Search;

/// <summary>A word to look for, on a pill that pales and is struck through once it is found.</summary>
public sealed class WordListItem : Box
{
    private const float Tall = 72;

    private readonly Label wordText = new("", Fonts.Strong with { Weight = FontWeight.ExtraBold }) { Wraps = false };
    private readonly Box foundIndicator = new()
    {
        Place = Place.Tall(4) with { Size = new Vector2(-Space.Medium, 4) },
        Color = Palette.AccentInk,
    };

    public WordListItem()
    {
        Radius = Round;
        Add(wordText, foundIndicator);
    }

    public string Text => wordText.Text;

    public bool IsFound
    {
        // The strike-through's active flag holds the state; there is no separate field.
        get => foundIndicator.Active;
        private set
        {
            var tone = value ? new Tone(Palette.Well, Palette.InkSoft) : Tone.Accent;
            (foundIndicator.Active, Color, wordText.Color) = (value, tone.Face, tone.Ink);
        }
    }

    public void Setup(string word)
    {
        (wordText.Text, IsFound, Scale) = (word.ToUpperInvariant(), false, Vector2.One);
        // Has to follow the new text, from which the width is measured: a preferred width of 130.2
        // gives 131 + 48 = 179.
        Place = Place.Center(MathF.Ceiling(wordText.PreferredWidth) + 48, Tall);
    }

    public void SetWordFound()
    {
        IsFound = true;
        this.Bounce();
    }
}
