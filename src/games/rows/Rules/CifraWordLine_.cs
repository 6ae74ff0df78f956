namespace RagamKata.Games.Rows;

/// <summary>One row: a clue, and a slot for each letter of its answer. Searches for a slot give -1 when there is none.</summary>
public sealed class CifraWordLine_
{
    private ICifraControllerWordLine_? view;

    public CifraWordLine_(IEnumerable<SlotWordLine_> slots)
    {
        Slots = [.. slots];
        foreach (var slot in Slots)
            slot.Cifra = this;
    }

    public Guid Id { get; init; }

    public required string Dica { get; init; }

    /// <summary>The answer as the puzzle's text has it.</summary>
    public required string Resposta { get; init; }

    public required string RespostaNormalizada { get; init; }

    public required int IndiceDaRespostaPrincipal { get; init; }

    public required int Indice { get; init; }

    public IReadOnlyList<SlotWordLine_> Slots { get; }

    public SlotWordLine_ SlotPrincipal => Slots[IndiceDaRespostaPrincipal];

    public SlotWordLine_? SlotSelecionado { get; private set; }

    public bool Correto => ChecarEstadoDaResposta() == EstadoDaRespostaWordLine_.Correta;

    public int QuantidadeDeSlotsVazios => Slots.Count(slot => slot.IsEmpty);

    /// <summary>An empty row whose main slot is drawn at random.</summary>
    public static CifraWordLine_ Create(int indice, string resposta, string dica, Random random)
    {
        var letters = resposta.Trim().ToUpperInvariant();
        var main = random.Next(letters.Length);
        return new CifraWordLine_(letters.Select(
            (letter, i) => new SlotWordLine_ { LetraCorreta = letter.ToString(), Indice = i, RespostaPrincipal = i == main }))
        {
            Id = Guid.NewGuid(),
            Dica = dica,
            Resposta = resposta,
            RespostaNormalizada = letters,
            IndiceDaRespostaPrincipal = main,
            Indice = indice,
        };
    }

    public void Init(ICifraControllerWordLine_ rowView) => view = rowView;

    public EstadoDaRespostaWordLine_ ChecarEstadoDaResposta() => EstadoDe(Slots, RespostaNormalizada);

    public int PrimeiroSlotVazio() => FirstFree(Slots);

    public int UltimoSlotVazio() => FirstFree(Slots.Reverse());

    /// <summary>The next free slot, wrapping round; from -1, the first.</summary>
    public int ProximoSlotVazio(int from) => FirstFree(Slots.Skip(from + 1).Concat(Slots.Take(from)));

    /// <summary>The nearest free slot before, without wrapping; from -1, the last.</summary>
    public int SlotAnteriorVazio(int from) => from < 0 ? UltimoSlotVazio() : FirstFree(Slots.Take(from).Reverse());

    public int ProximoSlot() => SlotSelecionado is { } slot ? (slot.Indice + 1) % Slots.Count : PrimeiroSlotVazio();

    public bool CompletaCasoPreencherSlot(int indice) => Slots[indice].IsEmpty && QuantidadeDeSlotsVazios < 2;

    internal static EstadoDaRespostaWordLine_ EstadoDe(IReadOnlyList<SlotWordLine_> slots, string answer)
    {
        if (slots.Any(slot => slot.IsEmpty))
            return EstadoDaRespostaWordLine_.NaoPreenchida;

        return string.Concat(slots.Select(slot => slot.LetraPreenchida)).Equals(answer, StringComparison.OrdinalIgnoreCase)
            ? EstadoDaRespostaWordLine_.Correta
            : EstadoDaRespostaWordLine_.Incorreta;
    }

    /// <summary>Highlights the whole row, with the cursor on one slot or, for -1, on none.</summary>
    internal void Selecionar(int indice, bool update) => Mark(Slots, Slots.ElementAtOrDefault(indice), update);

    /// <summary>Highlights the main slot, with or without the cursor.</summary>
    internal void DestacarPrincipal(bool cursor, bool update) => Mark([SlotPrincipal], cursor ? SlotPrincipal : null, update);

    internal void Normalizar(bool update) => Mark([], null, update);

    private static int FirstFree(IEnumerable<SlotWordLine_> slots) => slots.FirstOrDefault(slot => !slot.Validado)?.Indice ?? -1;

    private void Mark(IReadOnlyList<SlotWordLine_> highlighted, SlotWordLine_? cursor, bool update)
    {
        SlotSelecionado = cursor;
        foreach (var slot in Slots)
        {
            if (slot == cursor)
                slot.Selecionar(update);
            else if (highlighted.Contains(slot))
                slot.Destacar(update);
            else if (slot.Destacado)
                slot.Normalizar(update);
        }

        if (update)
            view?.UpdateUI();
    }
}
