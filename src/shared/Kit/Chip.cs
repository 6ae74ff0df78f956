/*
 * Builds a pill whose text, icon, gap and padding are all fractions of its height, while the
 * hugging row sets its width.
 */
namespace RagamKata.Shared;

/// <summary>A small pill that is as wide as its text and icon: a price, a count, a status.</summary>
public sealed class Chip : Box
{
    public const float StandardHeight = 52;

    public Chip(string text, Tone tone, Drawing? icon = null, float height = StandardHeight)
    {
        // Icon and Label must exist before Tone is assigned below, because its setter colours
        // both.
        Icon = new Picture(icon) { Place = Place.Center(height * 0.68f), Active = icon is not null };
        Label = new Label(text, new TextStyle(MathF.Round(height * 0.56f), FontWeight.ExtraBold))
        {
            Layout = Label.HugWidth,
            Wraps = false,
        };
        (Place, Radius, Tone) = (Place.Center(0, height), Round, tone);
        // Replaces the width of 0 given above; at height 52 the gap is about 8 and the padding
        // about 17.
        Layout = new Row(height * 0.16f) { Hug = true, Padding = height * 0.32f };
        Add(Icon, Label);
    }

    public Label Label { get; }

    public Picture Icon { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Tone Tone
    {
        get;
        set => (field, Color, Label.Color, Icon.Color) = (value, value.Face, value.Ink, value.Ink);
    }

    /// <summary>An amount of coins.</summary>
    public static Chip Price(int coins, float height = StandardHeight) =>
        new(coins.ToString(), new Tone(Palette.TileInk, Palette.OnColor), Icons.Coin, height);
}
