namespace RagamKata.Games.Crossword;

/// <summary>One box of the letter bank.</summary>
public sealed class Letter : Button
{
    private readonly Tile tile = new() { Place = Place.Fill };

    public Letter(Action picked) : base(picked)
    {
        tile.Paint(Palette.Accent, Palette.OnColor);
        Node.Add(tile);
    }

    public string Text => tile.Text;

    /// <summary>Without a letter the box is hidden.</summary>
    public void Show(char? letter)
    {
        var text = letter?.ToString() ?? "";
        if (text != tile.Text)
            tile.Bounce(0.12f);
        (tile.Text, Node.Active) = (text, letter is not null);
    }
}
