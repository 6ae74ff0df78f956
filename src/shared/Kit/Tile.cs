namespace RagamKata.Shared;

/// <summary>A letter on a tile with a darker lower lip. Corners, lip and letter follow the tile's size.</summary>
public class Tile : Box
{
    public Tile(string letter = "", float side = 120)
    {
        Color = Palette.Tile;
        Add(Letter = new Label(letter, Fonts.Title) { Color = Palette.TileInk, Wraps = false, MinSize = 14 });
        Place = Place.Center(side);
        Layout = new Proportions();
        Layout.Arrange(this);
    }

    public Label Letter { get; }

    public string Text
    {
        get => Letter.Text;
        set => Letter.Text = value;
    }

    /// <summary>A flat tile has no lip: an empty slot, or a cell of a dense grid.</summary>
    public bool IsFlat
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            Report(Change.Size);
        }
    }

    public void Paint(Color face, Color letter) => (Color, Letter.Color) = (face, letter);

    private sealed class Proportions : ILayout
    {
        public void Arrange(Node node)
        {
            var tile = (Tile)node;
            var extent = tile.Extent;
            var side = MathF.Min(extent.X, extent.Y);
            (tile.Radius, tile.Lip) = (side * 0.2f, tile.IsFlat ? 0 : side * 0.075f);
            tile.Letter.Y = -tile.Lip / 2;
            tile.Letter.Style = new TextStyle(MathF.Max(1, MathF.Round(side * 0.6f)), FontWeight.ExtraBold);
        }
    }
}
