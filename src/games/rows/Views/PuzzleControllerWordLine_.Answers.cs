using static RagamKata.Games.Rows.EstadoDaRespostaWordLine_;

namespace RagamKata.Games.Rows;

// What the board does when the rules have judged a letter.
public sealed partial class PuzzleControllerWordLine_
{
    public void AplicarPreenchimento(Preenchimento preenchimento)
    {
        var (row, slot, rowState, mainState, propagated, isWon) = preenchimento;
        tooltip.ResetIdleTimeout();

        // One letter can complete both its row and the main column. The two waves then run side by side.
        List<IEnumerable<Wait>> waves = [];
        if (mainState == Correta)
            waves.Add(animations.AnimarRespostaPrincipalCorreta(row));
        else if (mainState == Incorreta && Puzzle.EraseWrongWord)
            waves.Add(animations.AnimarRespostaPrincipalErrada(row));

        if (rowState == Correta)
            waves.Add(animations.AnimarRespostaDaCifraCorretaEPropagar(row, slot, propagated));
        else if (rowState == Incorreta && Puzzle.EraseWrongWord)
            waves.Add(animations.AnimarRespostaDaCifraErrada(row, slot));

        if (waves.Count > 0)
            Node.Run(Animate(waves, isWon));
    }

    public void AplicarBackspace() => ShowSelection();

    /// <summary>Paid before it is stored as solved, because a solved level cannot be opened again to claim it.</summary>
    public void Vitoria()
    {
        screen.OnPuzzleFinished(Puzzle);
        Save();
        guide?.OnCompleteJogadaGuiadaClick();
    }

    public void Save() => PuzzleServiceWordLine_.Save(Puzzle);

    private IEnumerable<Wait> Animate(List<IEnumerable<Wait>> waves, bool isWon)
    {
        inputBlocker.Active = true;
        foreach (var wave in waves.ConvertAll(Node.Run))
            yield return wave;

        if (isWon)
        {
            UpdateUIAposAnimacao();
            yield return Wait.For(winSequence.AnimarPuzzleComplete());
            ShowControls(false);
            screen.ShowModalPuzzleComplete(Puzzle);
        }

        inputBlocker.Active = false;
        UpdateUIAposAnimacao();
        if (Puzzle.PowerUpsGastos == 0)
            guide?.StartPowerupTour();
    }
}
