namespace RagamKata.Games.Rows;

/// <summary>One row of slots, behind its number. The number turns into a tick when the row is solved.</summary>
public sealed class CifraControllerWordLine_ : Component, ICifraControllerWordLine_
{
    private readonly Box badge;
    private readonly Label number;
    private readonly Picture tick = new(Icons.Check) { Place = Place.Center(34), Color = Palette.Gold };

    public CifraControllerWordLine_(PuzzleControllerWordLine_ board, CifraWordLine_ cifra, Vector2 cell)
    {
        Cifra = cifra;
        SlotsControllers = [.. cifra.Slots.Select(slot => new SlotControllerWordLine_(board, slot, cell))];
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

        Place = Place.Center(cell.X * cifra.Slots.Count, cell.Y);
        Node.Add(Letters, badge);
        cifra.Init(this);
        UpdateUI();
    }

    public CifraWordLine_ Cifra { get; }

    public IReadOnlyList<SlotControllerWordLine_> SlotsControllers { get; }

    public SlotControllerWordLine_ MainSlot => SlotsControllers[Cifra.IndiceDaRespostaPrincipal];

    public Node Letters { get; }

    public void UpdateUI()
    {
        var hasCursor = Cifra.SlotSelecionado is not null;
        tick.Active = Cifra.Correto && !hasCursor;
        number.Active = !tick.Active;
        (badge.Color, number.Color) = hasCursor ? (Palette.Gold, Palette.TileInk) : (BoardColors.Free, Palette.OnColor);
    }
}
