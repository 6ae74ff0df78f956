/*
 * Builds the board of one puzzle and passes the player's input to the rules in Puzzle, whose
 * verdicts come back to the other parts of this class. Taps and keys run through Play, which drops
 * them while inputBlocker is active and shows the selection afterwards. Animate raises that
 * blocker while its waves run, then lowers it and redraws through UpdateUIAposAnimacao, so a
 * selection that was held back catches up. ResetarPuzzle and ShowControls switch between a board
 * in play and a finished one.
 */
namespace RagamKata.Games.Rows;

/// <summary>The board: it turns taps and keys into moves of the rules, and shows what the rules make of them.</summary>
public sealed partial class PuzzleControllerWordLine_
    : Component, IPuzzleControllerWordLine_, IKeyboardKeyClickHandlerWordLine_, ILayout
{
    private readonly PuzzleSceneControllerWordLine_ screen;
    private readonly SoundManagerWordLine_ sound;
    private readonly BoardAnimations animations;
    private readonly WinSequence winSequence;
    private readonly CluePanel clue;
    private readonly KeyboardControllerWordLine_ keyboard;
    private readonly FinishedPanel finished;
    private readonly Node powerUpContainer = new("power-up") { Place = PuzzleLayout.PowerUp };
    private readonly Node inputBlocker = new("blocker") { Layout = new CoverWindow(), BlocksInput = true, Active = false };

    public PuzzleControllerWordLine_(PuzzleWordLine_ puzzle, PuzzleSceneControllerWordLine_ screen, SoundManagerWordLine_ sound)
    {
        (Puzzle, this.screen, this.sound) = (puzzle, screen, sound);
        // Rows, Scroll and the animations do not exist yet while the rules receive this board, so
        // nothing that Init calls on it may use them.
        puzzle.Init(this, new TestePropagacaoWordLine_(Dice));

        Rows = [.. puzzle.Cifras.Select(cifra => new CifraControllerWordLine_(this, cifra))];
        Scroll = new BoardScroll(Rows) { Place = PuzzleLayout.Board };
        animations = new BoardAnimations(Rows, sound);
        winSequence = new WinSequence(Rows, Scroll, sound);
        Scroll.Content.Add(animations, winSequence);

        clue = new CluePanel(OnPreviousCifraClick, OnNextCifraClick) { Place = PuzzleLayout.Clue };
        keyboard = new KeyboardControllerWordLine_(this) { Place = PuzzleLayout.Keyboard };
        finished = new FinishedPanel(ResetarPuzzle, GameManagerWordLine_.ExitScene);
        PowerupController = new PowerUpControllerWordLine_(sound);
        // The test runs at each restart of the wait, not here, so it sees the puzzle and the guide
        // as they are then.
        tooltip = new PowerUpTooltip(() => !puzzle.EmBranco && !puzzle.IsSolved && !JogadaGuiadaGameplayAcontecendo);
        powerUpContainer.Add(tooltip, PowerupController);

        var tray = new Box { Place = PuzzleLayout.Keyboard, Color = Palette.Accent, Radius = Corner.Medium };
        Node.Add(Scroll, clue, tray, keyboard, finished, powerUpContainer, inputBlocker);
        Node.Layout = this;
        ShowControls(!puzzle.IsSolved);
        puzzle.SelecionarPrimeiraCifraVazia(update: true);
        ShowSelection();
    }

    public PuzzleWordLine_ Puzzle { get; }

    public IReadOnlyList<CifraControllerWordLine_> Rows { get; }

    public BoardScroll Scroll { get; }

    /// <summary>True while an answer or the win is being animated.</summary>
    public bool InputBlocked => inputBlocker.Active;

    public void Arrange(Node node) =>
        Scroll.Place = PuzzleLayout.BoardFor(node.Height, Scroll.HeightFor(node.Width - 2 * PuzzleLayout.Sides));

    public void OnCifraClick(CifraControllerWordLine_ row) => Play(() => Puzzle.SelecionarCifra(row.Cifra, update: true));

    public void OnSlotClick(SlotControllerWordLine_ view) =>
        Play(() => Puzzle.SelecionarSlotComODedo(view.Slot.Cifra.Indice, view.Slot.Indice));

    public void OnNextCifraClick() => Play(() => Puzzle.SelecionarProximaCifra(update: true));

    public void OnPreviousCifraClick() => Play(Puzzle.SelecionarCifraAnterior);

    public void OnKeyBoardKeyClick(string key) => Play(() =>
    {
        Puzzle.Preencher(key);
        // The wait restarts after the key even if Preencher leads to no judged letter. When it
        // does, AplicarPreenchimento restarts it as well.
        tooltip.ResetIdleTimeout();
    });

    public void ResetarPuzzle()
    {
        Puzzle.Resetar();
        ShowControls(true);
        UpdateUIAposAnimacao();
        // Must follow UpdateUIAposAnimacao, whose ShowSelection scrolls to the selected row and
        // would otherwise have the last word.
        Scroll.AnimarScrollToTop();
    }

    /// <summary>Brings the selected row into view and its clue into the panel, unless an animation has the floor.</summary>
    public void ShowSelection()
    {
        if (InputBlocked)
            return;

        clue.Show(Puzzle);
        // Rows is looked up by the row's Indice, which therefore has to match its position in
        // Puzzle.Cifras.
        if (Puzzle.CifraSelecionada is { } selected)
            Scroll.ScrollToCifra(Rows[selected.Indice]);
    }

    private void Play(Action move)
    {
        if (InputBlocked)
            return;

        move();
        ShowSelection();
    }

    private void UpdateUIAposAnimacao()
    {
        foreach (var row in Rows)
        {
            foreach (var slot in row.SlotsControllers)
                slot.UpdateUI();
            row.UpdateUI();
        }

        // Does nothing in the first of Animate's two calls after a win, since the blocker is still
        // up. The second call comes after it is lowered.
        ShowSelection();
    }

    private void ShowControls(bool isPlaying)
    {
        keyboard.Node.Active = powerUpContainer.Active = clue.ShowsArrows = isPlaying;
        finished.Node.Active = !isPlaying;
    }
}
