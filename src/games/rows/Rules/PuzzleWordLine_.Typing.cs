using static RagamKata.Games.Rows.EstadoDaRespostaWordLine_;

namespace RagamKata.Games.Rows;

// Letters going in and out, and what follows from each.
public sealed partial class PuzzleWordLine_
{
    /// <summary>Types an upper-case letter at the cursor. Empty text is the backspace.</summary>
    public void Preencher(string letra)
    {
        if (CifraSelecionada is not { } row)
            return;

        var isBackspace = string.IsNullOrWhiteSpace(letra);
        switch (row.SlotSelecionado)
        {
            case { Validado: false } slot when isBackspace:
                Erase(slot);
                break;
            case { Validado: false } slot:
                slot.Preencher(letra, update: true);
                ValidarResposta(slot);
                view.Save();
                break;
            case not null when isBackspace:
                SelecionarSlotAnterior(row);
                break;
            default:
                SelecionarProximoSlot(row, update: true);
                break;
        }
    }

    /// <summary>Reveals a slot, with all that typing its letter would bring. A locked slot is refused.</summary>
    public bool UsarPowerUp(SlotWordLine_ slot)
    {
        if (slot.Validado)
            return false;

        SelecionarSlot(slot.Cifra.Indice, slot.Indice, update: true);

        // Locked before the check, or a wrong main answer would wipe the letter and leave its row full but unchecked.
        slot.Revelar(update: true);
        PowerUpsGastos++;
        ValidarResposta(slot);
        view.Save();
        view.PowerUpUsado(slot.Cifra.Indice, slot.Indice);
        return true;
    }

    private void Erase(SlotWordLine_ slot)
    {
        var wasEmpty = slot.IsEmpty;
        slot.Preencher("", update: true);
        if (wasEmpty)
        {
            SelecionarSlotAnterior(slot.Cifra);
            if (CifraSelecionada?.SlotSelecionado is { IsEmpty: false, Validado: false } previous)
                Erase(previous);
        }

        view.AplicarBackspace();
        view.Save();
    }

    private void ValidarResposta(SlotWordLine_ slot)
    {
        var row = slot.Cifra;
        var mainState = slot.RespostaPrincipal ? ValidarRespostaPrincipal() : NaoPreenchida;
        var rowState = Validar(row.Slots, row.RespostaNormalizada, redrawsOn: Correta);
        var propagated = rowState == Correta ? propagation.Propagar(row, this) : [];

        var isWon = (rowState == Correta || mainState == Correta) && VerificarVitoria();
        if (isWon)
            Deselect(update: true);
        else
            MoveCursorAfter(row, rowState, mainState);

        view.AplicarPreenchimento(new Preenchimento(row.Indice, slot.Indice, rowState, mainState, propagated, isWon));
    }

    /// <summary>Checks the main column, which stays right once it has been.</summary>
    private EstadoDaRespostaWordLine_ ValidarRespostaPrincipal()
    {
        if (RespostaPrincipalCorreta)
            return Correta;

        var state = Validar(SlotsDaRespostaPrincipal, RespostaNormalizada, redrawsOn: Incorreta);
        RespostaPrincipalCorreta = state == Correta;
        return state;
    }

    /// <summary>Tells the view of a win, before anything else that the winning letter brings.</summary>
    private bool VerificarVitoria()
    {
        if (IsSolved)
            view.Vitoria();
        return IsSolved;
    }

    /// <summary>Locks a word that is right, and empties the free slots of one that is wrong.</summary>
    private EstadoDaRespostaWordLine_ Validar(
        IReadOnlyList<SlotWordLine_> slots, string answer, EstadoDaRespostaWordLine_ redrawsOn)
    {
        var state = CifraWordLine_.EstadoDe(slots, answer);
        foreach (var slot in slots)
        {
            if (state == Correta)
                slot.Revelar(update: state == redrawsOn);
            else if (state == Incorreta && EraseWrongWord)
                slot.Preencher("", update: state == redrawsOn);
        }

        return state;
    }

    private void MoveCursorAfter(CifraWordLine_ row, EstadoDaRespostaWordLine_ rowState, EstadoDaRespostaWordLine_ mainState)
    {
        var inColumn = RespostaPrincipalSelecionada;
        if (inColumn && mainState == Incorreta && EraseWrongWord && FirstFreeMainSlot is { } firstFree)
            SelectInColumn(firstFree.Cifra, update: false);
        else if ((inColumn ? mainState : rowState) == Correta)
            SelecionarProximaCifra(update: false);
        else if (rowState == Incorreta && EraseWrongWord)
            SelectInRow(row, row.PrimeiroSlotVazio(), update: false);
        else
            SelecionarProximoSlot(row, update: rowState != Correta);
    }
}
