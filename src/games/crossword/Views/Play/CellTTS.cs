/*
 * Draws one cell as a tile and hands a press to the callback it was given. Cell state is read only
 * in Show, so a change to the cell stays unseen until Show is called again. Show also stores the
 * colour that Flash mixes from.
 */
namespace RagamKata.Games.Crossword;

/// <summary>Shows one cell of the board, and reports a press on it.</summary>
public sealed class CellTTS : Component, IPointerHandler
{
    private static readonly Color Settled = Palette.Tile.Mix(Palette.Festive[2], 0.42f);
    private static readonly Color SettledInSelection = Palette.Gold.Mix(Palette.Tile, 0.5f);

    private readonly Tile tile = new() { Place = Place.Fill, BorderColor = Palette.TileInk };
    private readonly Action<Cell> pressed;
    /// <summary>
    /// Flash reads this at each step of its tween, so a Show during the flash changes the colour it
    /// mixes from.
    /// </summary>
    private Color resting;

    public CellTTS(Cell cell, Action<Cell> pressed)
    {
        (Cell, this.pressed) = (cell, pressed);
        Node.Attach(new Button());
        Node.Add(tile);
    }

    public Cell Cell { get; }

    public string Text => tile.Text;

    public void OnPointerDown(Finger finger) => pressed(Cell);

    /// <param name="isNext">The next letter picked goes here.</param>
    public void Show(bool isSelected, bool isNext)
    {
        // Selection and revealed state are weighed together, so a revealed cell inside the
        // selected question still differs from an open one. The last arm is a cell that is
        // neither.
        tile.Color = resting = (isSelected, Cell.IsRevealed) switch
        {
            (true, false) => Palette.Gold,
            (true, true) => SettledInSelection,
            (false, true) => Settled,
            _ => Palette.Tile,
        };
        tile.Text = Cell.Shown?.ToString() ?? "";
        tile.BorderWidth = isNext ? 6 : 0;
    }

    public void Flash(float delay)
    {
        Node.Bounce(0.22f).Delayed(delay);
        tile.Tween(0.45f, t => tile.Color = resting.Mix(Palette.Festive[6], t), Ease.Arch, nameof(Flash)).Delayed(delay);
    }
}
