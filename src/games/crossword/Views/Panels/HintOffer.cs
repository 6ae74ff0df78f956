/*
 * Builds one pressable row: a washed box, an icon on a coloured square, two lines of text and the
 * chip that the caller hands in. Everything is placed once in the constructor, and a press goes
 * straight to the base button's action.
 */
namespace RagamKata.Games.Crossword;

/// <summary>A row of the hints panel: what it does, and what it costs or pays.</summary>
public sealed class HintOffer : Button
{
    public HintOffer(string title, string effect, Drawing icon, Chip amount, Action clicked) : base(clicked)
    {
        (Node.Name, Place) = (title, Place.Tall(168));
        // The -4 is the same lift as the icon square's, half of the box's lip of 8.
        amount.Place = Place.At(Anchor.Right, 0, amount.Height).Move(-24, -4);
        Node.Attach(new ButtonSound());
        Node.Add(
            new Box { Color = Palette.AccentWash, Radius = Corner.Medium, Lip = 8 },
            new Box
            {
                Place = Place.At(Anchor.Left, 112, 112).Move(24, -4),
                Color = Palette.Accent,
                Radius = Corner.Medium,
                Children = [new Picture(icon) { Place = Place.Center(66) }],
            },
            Line(title, Fonts.Heading, Palette.Ink, top: 24),
            Line(effect, Fonts.Caption, Palette.InkSoft, top: 78),
            amount);
    }

    /// <summary>
    /// Text starts at 160 because the icon square ends at 24 + 112 = 136, which leaves a gap of 24.
    /// </summary>
    private static Label Line(string text, TextStyle style, Color color, float top) =>
        new(text, style) { Place = Place.At(Anchor.TopLeft, 420, 60).Move(160, top), Color = color, Align = Anchor.Left };
}
