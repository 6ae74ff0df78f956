namespace RagamKata.Games.Rows;

/// <summary>
/// The rules of one puzzle: a column of clue rows, each with one slot of the main answer. It is won when every row is correct.
/// </summary>
public sealed partial class PuzzleWordLine_
{
    private IPuzzleControllerWordLine_ view = null!;
    private TestePropagacaoWordLine_ propagation = null!;

    public PuzzleWordLine_(IEnumerable<CifraWordLine_> cifras)
    {
        Cifras = [.. cifras];
        SlotsDaRespostaPrincipal = [.. Cifras.Select(cifra => cifra.SlotPrincipal)];
        SlotsPorLetra = Slots.ToLookup(slot => slot.LetraCorreta);
        RespostaNormalizada = string.Concat(SlotsDaRespostaPrincipal.Select(slot => slot.LetraCorreta));
    }

    public Guid Id { get; init; }

    /// <summary>The level's title.</summary>
    public string Resposta { get; init; } = "";

    /// <summary>The main answer: the main slots' letters from top to bottom.</summary>
    public string RespostaNormalizada { get; }

    public int Versao { get; init; } = 1;

    public int PowerUpsGastos { get; set; }

    public IReadOnlyList<CifraWordLine_> Cifras { get; }

    public IEnumerable<SlotWordLine_> Slots => Cifras.SelectMany(cifra => cifra.Slots);

    public IReadOnlyList<SlotWordLine_> SlotsDaRespostaPrincipal { get; }

    public ILookup<string, SlotWordLine_> SlotsPorLetra { get; }

    public bool SkipFilledSlots { get; private set; } = true;

    public bool EraseWrongWord { get; private set; } = true;

    public bool SelectFirstSlot { get; private set; } = true;

    public float Progress => (float)Cifras.Count(cifra => cifra.Correto) / Cifras.Count;

    public bool IsSolved => Cifras.All(cifra => cifra.Correto);

    /// <summary>Whether the main answer has been solved since the puzzle was loaded; its locked slots outlast a reload.</summary>
    public bool RespostaPrincipalCorreta { get; private set; }

    public bool RespostaPrincipalValidada => SlotsDaRespostaPrincipal.All(slot => slot.Validado);

    public bool EmBranco => Slots.All(slot => slot.IsEmpty);

    /// <summary>The main answer as far as it is locked, such as "K _ T _".</summary>
    public string DicaDaRespostaPrincipal =>
        string.Join(' ', SlotsDaRespostaPrincipal.Select(slot => slot.Validado ? slot.LetraPreenchida : "_"));

    /// <summary>Once, before any play.</summary>
    public void Init(
        IPuzzleControllerWordLine_ puzzleView,
        TestePropagacaoWordLine_ teste,
        bool skipFilledSlots = true,
        bool eraseWrongWord = true,
        bool selectFirstSlot = true)
    {
        (view, propagation) = (puzzleView, teste);
        UpdateSettings(skipFilledSlots, eraseWrongWord, selectFirstSlot);
    }

    public void UpdateSettings(bool skip, bool erase, bool selectFirst) =>
        (SkipFilledSlots, EraseWrongWord, SelectFirstSlot) = (skip, erase, selectFirst);

    public void Resetar()
    {
        (RespostaPrincipalSelecionada, RespostaPrincipalCorreta, PowerUpsGastos) = (false, false, 0);
        foreach (var slot in Slots)
            slot.Resetar();
        SelecionarPrimeiraCifraVazia(update: true);
        view.Save();
    }
}
