namespace RagamKata.Shared;

/// <summary>The coin counter of a top bar. It starts at the wallet's balance, and after that shows what it is told.</summary>
public sealed class CoinBadge : Box
{
    public CoinBadge()
    {
        (Place, Color, Radius, Shadow) = (Place.Center(236, 88), Palette.Surface, Round, 6);
        Add(Marker, Label);
        Show(CurrencyController.GetBalance());
    }

    /// <summary>Where flying coins land.</summary>
    public Picture Marker { get; } = new(Icons.Coin) { Place = Place.At(Anchor.Left, 68, 68).Move(10, 0) };

    public Label Label { get; } = new("", Fonts.Heading with { Size = 42 })
    {
        Name = "coins",
        Place = Place.Inset(82, 0, 20, 0),
        Color = Palette.Ink,
        Wraps = false,
    };

    public void Show(int coins) => Label.Text = coins.ToString();
}
