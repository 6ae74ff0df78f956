/*
 * Keeps the cursor as a selected row, the slot marked in that row, and a flag for column mode.
 * Taps, typing and row steps choose a target, which SelectInRow or SelectInColumn then marks. A
 * search without a free slot gives -1: SelecionarSlot ignores it, while SelectInRow highlights the
 * row without a cursor.
 */
namespace RagamKata.Games.Rows;

// The cursor. It runs along a row, or down the main column. Without update, the view redraws when it sees fit.
public sealed partial class PuzzleWordLine_
{
    /// <summary>
    /// Kept apart from the cursor, which may land on another slot than the one tapped.
    /// </summary>
    private (int Cifra, int Slot) lastTap = (-1, -1);

    public CifraWordLine_? CifraSelecionada { get; private set; }

    /// <summary>Whether the cursor runs down the main column.</summary>
    public bool RespostaPrincipalSelecionada { get; private set; }

    private SlotWordLine_? FirstFreeMainSlot => SlotsDaRespostaPrincipal.FirstOrDefault(slot => !slot.Validado);

    /// <summary>A tap. A second one on a main slot switches between its row and the main column.</summary>
    public void SelecionarSlotComODedo(int indiceDaCifra, int indiceDoSlot)
    {
        if (indiceDaCifra < 0 || indiceDoSlot < 0)
            return;

        var tapped = Cifras[indiceDaCifra].Slots[indiceDoSlot];
        // Asked before lastTap is overwritten, since it compares this tap with the previous one.
        var switches = SwitchesMode(indiceDaCifra, indiceDoSlot);
        var wantsColumn = switches ? !RespostaPrincipalSelecionada : RespostaPrincipalSelecionada && tapped.RespostaPrincipal;
        lastTap = (indiceDaCifra, indiceDoSlot);

        FazerSelecao(tapped, wantsColumn);
    }

    public void SelecionarSlot(int indiceDaCifra, int indiceDoSlot, bool update)
    {
        if (indiceDaCifra < 0 || indiceDoSlot < 0)
            return;

        var row = Cifras[indiceDaCifra];
        // A locked slot gives way to the next free one in its row; if there is none, the cursor
        // goes on the locked slot itself.
        if (SkipFilledSlots && row.Slots[indiceDoSlot].Validado && row.ProximoSlotVazio(indiceDoSlot) is >= 0 and var free)
            indiceDoSlot = free;

        if (RespostaPrincipalSelecionada && row.Slots[indiceDoSlot].RespostaPrincipal)
            SelectInColumn(row, update);
        else
            SelectInRow(row, indiceDoSlot, update);
    }

    /// <summary>Selects a row at its first free slot, if it has one.</summary>
    public void SelecionarCifra(CifraWordLine_? cifra, bool update)
    {
        if (cifra is not null)
            SelecionarSlot(cifra.Indice, cifra.PrimeiroSlotVazio(), update);
    }

    public void SelecionarPrimeiraCifraVazia(bool update) => SelecionarCifra(Cifras.FirstOrDefault(row => !row.Correto), update);

    public void SelecionarProximaCifra(bool update) => SelectUnsolvedRow(1, update);

    public void SelecionarCifraAnterior() => SelectUnsolvedRow(-1, update: true);

    /// <summary>Puts the cursor where a tap on this slot leads, along its row or down the main column.</summary>
    private void FazerSelecao(SlotWordLine_ tapped, bool wantsColumn)
    {
        var row = tapped.Cifra;
        // With no free main slot left, a tap meant for the column falls back to the row.
        if (wantsColumn && FirstFreeMainSlot is { } firstFree)
            SelectInColumn(SelectFirstSlot || row.SlotPrincipal.Validado ? firstFree.Cifra : row, update: true);
        else
            SelectInRow(row, SelectFirstSlot || tapped.Validado ? row.PrimeiroSlotVazio() : tapped.Indice, update: true);
    }

    /// <summary>
    /// Say row 2 has main slot 3 and SelectFirstSlot puts the cursor on slot 0. A second tap on (2,
    /// 3) still matches lastTap and switches to the column, where the cursor may jump to row 0. A
    /// third matches lastTap again and switches back.
    /// </summary>
    private bool SwitchesMode(int row, int slot) =>
        CifraSelecionada is { SlotSelecionado: { } cursor } selected
        && (row == selected.Indice || (row, slot) == lastTap)
        && (slot == cursor.Indice || slot == lastTap.Slot)
        && (cursor.RespostaPrincipal || slot == selected.IndiceDaRespostaPrincipal);

    private void SelectUnsolvedRow(int step, bool update)
    {
        // When no other row is unsolved, the selected row is tried again at its first free slot.
        if (CifraSelecionada is { } selected)
            SelecionarCifra(OtherRows(selected, step).FirstOrDefault(row => !row.Correto) ?? selected, update);
        else
            SelecionarPrimeiraCifraVazia(update);
    }

    private void SelecionarProximoSlot(CifraWordLine_ row, bool update)
    {
        if (!RespostaPrincipalSelecionada)
        {
            // The free-slot search leaves out the current slot, so a row whose only free slot
            // holds the cursor also sends it on to another row.
            var next = SkipFilledSlots ? row.ProximoSlotVazio(row.SlotSelecionado?.Indice ?? -1) : row.ProximoSlot();
            if (next < 0)
                SelecionarProximaCifra(update);
            else
                SelecionarSlot(row.Indice, next, update);
        }
        else if (RespostaPrincipalValidada)
        {
            // The main slots are all locked here, so the free slot found lies outside the column
            // and SelecionarSlot returns to row mode.
            SelecionarPrimeiraCifraVazia(update: true);
        }
        else
        {
            StepAlongColumn(row, 1, update);
        }
    }

    private void SelecionarSlotAnterior(CifraWordLine_ row)
    {
        if (RespostaPrincipalSelecionada)
            StepAlongColumn(row, -1, update: true);
        else
            SelecionarSlot(row.Indice, row.SlotAnteriorVazio(row.SlotSelecionado?.Indice ?? -1), update: true);
    }

    /// <summary>
    /// With five rows, a step of -1 from row 1 tries rows 0, 4, 3 and 2. If none qualifies, the
    /// cursor stays.
    /// </summary>
    private void StepAlongColumn(CifraWordLine_ from, int step, bool update)
    {
        if (OtherRows(from, step).FirstOrDefault(row => !SkipFilledSlots || !row.SlotPrincipal.Validado) is { } next)
            SelectInColumn(next, update);
    }

    /// <summary>Every other row once, downwards for a step of 1 and upwards for -1, wrapping round.</summary>
    private IEnumerable<CifraWordLine_> OtherRows(CifraWordLine_ from, int step) =>
        Enumerable.Range(1, Cifras.Count - 1).Select(n => Cifras[(from.Indice + n * step + Cifras.Count) % Cifras.Count]);

    private void SelectInRow(CifraWordLine_ row, int slot, bool update)
    {
        // Comes first because it needs the old selection to know which marks to remove, and then
        // clears it.
        Deselect(update);
        CifraSelecionada = row;
        row.Selecionar(slot, update);
    }

    private void SelectInColumn(CifraWordLine_ cursorRow, bool update)
    {
        (RespostaPrincipalSelecionada, CifraSelecionada) = (true, cursorRow);
        // Marking each row anew also removes old row highlights, so no Deselect is needed.
        foreach (var row in Cifras)
            row.DestacarPrincipal(cursor: row == cursorRow, update);
    }

    private void Deselect(bool update)
    {
        // Column mode marks every row, row mode just one; this is worked out before the flag is
        // reset.
        var marked = RespostaPrincipalSelecionada ? Cifras : CifraSelecionada is { } selected ? [selected] : [];
        (RespostaPrincipalSelecionada, CifraSelecionada) = (false, null);
        foreach (var row in marked)
            row.Normalizar(update);
    }
}
