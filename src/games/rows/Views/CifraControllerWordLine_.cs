/*
 * Builds a slot controller for each slot of a row's model, sets them side by side and hangs a
 * clickable badge to their left. The constructor registers the view with the model through Init,
 * then draws it. UpdateUI keeps no state of its own: it reads the model afresh, so it must be
 * called after the selection or the solved state changes.
 */
namespace RagamKata.Games.Rows;

/// <summary>One row of slots, behind its number. The number turns into a tick when the row is solved.</summary>
public sealed class CifraControllerWordLine_ : Component, ICifraControllerWordLine_
{
    private readonly Box badge;
    private readonly Label number;
    private readonly Picture tick = new(Icons.Check) { Place = Place.Center(34), Color = Palette.Gold };

    public CifraControllerWordLine_(PuzzleControllerWordLine_ board, CifraWordLine_ cifra)
    {
        Cifra = cifra;
        SlotsControllers = [.. cifra.Slots.Select(slot => new SlotControllerWordLine_(board, slot))];
        Letters = new Node("letters") { Layout = new Row(), Children = [.. SlotsControllers.Select(slot => slot.Node)] };
        number = new Label($"{cifra.Indice + 1}", Fonts.Small with { Weight = FontWeight.ExtraBold });
        badge = new Box
        {
            Name = $"row {cifra.Indice + 1}",
            Place = Place.At(Anchor.Left, 58, 58).Move(-68, 0),
            Radius = Box.Round,
            Components = [new Button(() => board.OnCifraClick(this)), new ButtonClickSoundWordLine_()],
            Children = [number, tick],
        };

        Node.Add(Letters, badge);
        // Stays after the slots and the badge are built, because Init hands out this object and
        // UpdateUI touches the badge, number and tick.
        cifra.Init(this);
        UpdateUI();
    }

    public CifraWordLine_ Cifra { get; }

    public IReadOnlyList<SlotControllerWordLine_> SlotsControllers { get; }

    /// <summary>
    /// Looked up by index on each call, so the model's index must lie within the row's slots.
    /// </summary>
    public SlotControllerWordLine_ MainSlot => SlotsControllers[Cifra.IndiceDaRespostaPrincipal];

    public Node Letters { get; }

    /// <summary>Sizes the row and its slots to cells of this size.</summary>
    public void Fit(Vector2 cell)
    {
        // The width follows the row's own slot count: 5 slots in cells 80 wide make a row of 400,
        // centred whatever the other rows' lengths.
        Place = Place.Center(cell.X * SlotsControllers.Count, cell.Y);
        foreach (var slot in SlotsControllers)
            slot.Fit(cell);
    }

    public void UpdateUI()
    {
        var hasCursor = Cifra.SlotSelecionado is not null;
        // The cursor outranks the tick: a solved row that is selected shows its number on gold
        // until the cursor leaves.
        tick.Active = Cifra.Correto && !hasCursor;
        number.Active = !tick.Active;
        (badge.Color, number.Color) = hasCursor ? (Palette.Gold, Palette.TileInk) : (BoardColors.Free, Palette.OnColor);
    }
}
