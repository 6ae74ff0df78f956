namespace RagamKata.Games.Connect;

/// <summary>One place on the board: a hollow until its letter is shown.</summary>
public sealed class Cell : Button
{
    private readonly Box hollow;

    public Cell(Position position, char letter)
    {
        (Position, Letter, Interactable) = (position, letter, false);
        hollow = new Box { Color = Art.Hollow };
        Tile = TessoUtils.CellLetter(letter, 0);
        Tile.Active = false;
        Node.Add(hollow, Tile);
    }

    public Position Position { get; }

    public char Letter { get; }

    public Tile Tile { get; }

    /// <summary>While it can be picked, a cell is ringed in gold and answers the pointer.</summary>
    public bool IsPickable
    {
        set => (Interactable, hollow.BorderColor, hollow.BorderWidth) = (value, Palette.Gold, value ? 3 : 0);
    }

    /// <summary>Sizes the cell, its hollow and its letter to a side.</summary>
    public void Fit(float side)
    {
        Place = Place.Center(side) with { Position = Node.Position };
        hollow.Radius = side * 0.2f;
        TessoUtils.FitCellLetter(Tile, side);
    }

    public void ShowLetter() => (Tile.Active, hollow.Active) = (true, false);

    /// <summary>Grows the letter out of the hollow.</summary>
    public void Animate()
    {
        Tile.Active = true;
        Tile.PopIn().Then(ShowLetter);
        Flash();
    }

    public void Pulse()
    {
        ShowLetter();
        Tile.Tween(0.3f, t => Tile.Scale = new Vector2(1 + 0.3f * t), Ease.Arch, nameof(Node.Scale));
        Flash();
    }

    public void Hop(float delay) =>
        Tile.Tween(0.3f, t => Tile.Shift = new Vector2(0, -0.2f * Tile.Height * t), Ease.Arch).Delayed(delay);

    private void Flash()
    {
        Tile.Color = Palette.Gold;
        Tile.TintTo(Palette.Tile, 0.9f, Ease.In);
    }
}
