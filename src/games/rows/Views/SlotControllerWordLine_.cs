/*
 * Shows one SlotWordLine_ as a tile and sends its taps and power-up drops to the board. UpdateUI
 * copies the slot's letter and lock to the tile and picks a SlotLook, which Wear turns into
 * colours. StartAnimarErrado holds the wrong look until StopAnimarErrado, though a changed letter
 * still comes through in between.
 */
namespace RagamKata.Games.Rows;

public enum SlotLook
{
    Normal,
    Highlight,
    Selected,

    /// <summary>A main slot at rest.</summary>
    Vertical,
    Wrong,
    PowerUp,
}

/// <summary>One slot: flat while it is free and raised once it is locked, and of another colour in the main column.</summary>
public sealed class SlotControllerWordLine_ : Component, ISlotControllerWordLine_
{
    private readonly Tile tile = new();
    private bool animandoIncorreto;

    public SlotControllerWordLine_(PuzzleControllerWordLine_ board, SlotWordLine_ slot)
    {
        Slot = slot;
        Node.Add(tile);
        Node.Attach(new Button(() => board.OnSlotClick(this)));
        Node.Attach(new ButtonClickSoundWordLine_ { CustomSound = Clips.Select });
        Node.Attach(new PowerUpTarget(slot.PowerUpHover, UpdateUI, () => board.OnPowerUpDrop(this)));
        slot.Init(this);
    }

    public SlotWordLine_ Slot { get; }

    public SlotLook Look { get; private set; }

    /// <summary>The letter on show, which lags behind the slot's during an animation.</summary>
    public string Letter => tile.Text;

    public Vector2 TileSize => tile.Size;

    public void Fit(Vector2 cell)
    {
        Place = Place.Center(cell);
        // The gap is 9% of the cell's height, rounded and taken off width and height alike, so a
        // 100 by 60 cell holds a 95 by 55 tile.
        tile.Place = Place.Center(cell - new Vector2(MathF.Round(cell.Y * 0.09f)));
    }

    public void UpdateUI()
    {
        // Compared before the text is overwritten. A letter that arrives or changes bounces, while
        // one that is cleared, or shown before the start, does not.
        if (tile.Text != Slot.LetraPreenchida && !Slot.IsEmpty && HasStarted)
            tile.Bounce(0.12f);
        tile.Text = Slot.LetraPreenchida;
        if (animandoIncorreto)
            return;

        // Set before Wear, which reads IsFlat to choose the locked or free colours.
        tile.IsFlat = !Slot.Validado;
        // The first match wins: a slot that is both Selecionado and Destacado looks Selected.
        Wear(Slot switch
        {
            { Powerup: true } => SlotLook.PowerUp,
            { Selecionado: true } => SlotLook.Selected,
            { Destacado: true } => SlotLook.Highlight,
            { RespostaPrincipal: true } => SlotLook.Vertical,
            _ => SlotLook.Normal,
        });
    }

    public void StartAnimarErrado()
    {
        animandoIncorreto = true;
        Wear(SlotLook.Wrong);
        tile.Wobble(10);
    }

    public void StopAnimarErrado()
    {
        // Cleared first, or UpdateUI would return before it replaces the wrong look.
        animandoIncorreto = false;
        UpdateUI();
    }

    public void EsconderSelecao()
    {
        // Only the look changes, so the next UpdateUI brings Selected back if the slot is still
        // Selecionado.
        if (Look == SlotLook.Selected)
            Wear(SlotLook.Highlight);
    }

    private void Wear(SlotLook look)
    {
        var isLocked = !tile.IsFlat;
        var face = Slot.RespostaPrincipal
            ? isLocked ? BoardColors.LockedMain : BoardColors.FreeMain
            : isLocked ? BoardColors.Locked : BoardColors.Free;
        var ink = isLocked ? BoardColors.LockedLetter : BoardColors.FreeLetter;

        Look = look;
        (tile.Color, tile.Letter.Color, tile.BorderColor, tile.BorderWidth) = look switch
        {
            SlotLook.Wrong => (Palette.Danger, Palette.OnColor, Palette.Danger.Lighter(0.5f), 5),
            SlotLook.PowerUp => (Palette.Tile, Palette.TileInk, Palette.Gold, 8),
            SlotLook.Selected => (face.Darker(0.25f), ink, Palette.Gold, 11),
            SlotLook.Highlight => (face, ink, Palette.Tile, 4),
            _ => (face, ink, Color.Clear, 0),
        };
    }
}
