/*
 * Loads a crossword in OnStart, shows a spinner, and after the load delay builds the view in
 * SetContent. From then on presses, letters and hints change the Board first, and UpdateAllCells
 * redraws the grid and the clue card from it. A right answer goes through Solve, which stores and
 * pays it, then CheckComplete, which ends the crossword once all is revealed. Methods that touch
 * the view need SetContent to have run.
 */
namespace RagamKata.Games.Crossword;

/// <summary>Runs one crossword: it passes moves to the board, stores and pays what they achieve, and shows it.</summary>
public sealed class GameCrosswordController(MainManager main, PlaySceneValues values) : Component
{
    private const float RankingStep = 1.5f;

    private BoardView view = null!;

    /// <summary>
    /// Starts with the scene's value; Load replaces it when a stored selection exists.
    /// </summary>
    public Selection Selection { get; private set; } = values.Selection;

    /// <summary>Set once the crossword has loaded. Nothing that can be pressed reaches it before.</summary>
    public Board Board { get; private set; } = null!;

    public void OnCellPressed(Cell cell)
    {
        // A cell with a typed letter gives that letter back; any other cell selects a question.
        if (cell.Typed is null)
            SelectQuestion(Board.QuestionAt(cell));
        else
            DeleteLetter(cell);
    }

    public void SelectQuestion(Question question)
    {
        if (question == Board.Selected)
            return;

        if (Board.IsSolvedBySelecting(question))
        {
            Solve(question);
        }
        else
        {
            Board.Select(question);
            UpdateAllCells();
            main.Audio.PlayBtnClick();
        }

        // Also needed after Solve, which clears the selection and so empties the card: this puts
        // the solved question's clue back. If that solve ended the crossword, the card is already
        // hidden and stays so.
        main.GameQuestionController.SetContent(question, Board.Bank);
    }

    /// <param name="position">The place in the letter bank of the letter picked.</param>
    public void EnterLetter(int position)
    {
        // Null means that no cell took the letter; the selected question is refused and nothing is
        // redrawn.
        if (Board.EnterLetter(position) is not { } cell)
        {
            view.Refuse(Board.Selected);
            return;
        }

        UpdateAllCells();
        view[cell].Node.Bounce();
        SoundManager.PlayIfPresent(SoundId.TileSelected);
        // The order matters. A right answer clears the selection inside CheckAnswer, and the short
        // circuit then skips the refusal. A wrong answer is refused only once no cell is left
        // empty.
        if (!CheckAnswer() && !IsThereAnyEmptyCell())
            view.Refuse(Board.Selected);
    }

    public void DeleteLetter(Cell cell)
    {
        Board.DeleteLetter(cell);
        UpdateAllCells();
        SoundManager.PlayIfPresent(SoundId.TileDeselected);
    }

    public bool IsThereAnyEmptyCell() => Board.FirstEmptyCell is not null;

    /// <summary>Follows a hint.</summary>
    /// <param name="revealed">The cell that it opened, if any.</param>
    public void RefreshSelectedQuestion(Cell? revealed = null)
    {
        Board.Refresh();
        UpdateAllCells();
        if (revealed is not null)
            view.Sparkle(revealed);
        // The hint may have supplied the last missing letter. The result is ignored, since a hint
        // is not refused.
        CheckAnswer();
    }

    public void UpdateAllCells()
    {
        view.Refresh();
        main.GameQuestionController.SetContent(Board.Selected, Board.Bank);
    }

    public void CheckComplete()
    {
        // Reached from Solve and from ShowScene, so a board already completed must leave here, or
        // it would be paid and reported again.
        if (Board.IsCompleted || !Board.IsAllRevealed)
            return;

        CloudVariables.SaveNewCompletedCrossword(Selection.Folder, Selection.Index);
        CloudVariables.saveNewLevelPlayer();
        LevelWin.Report(CrosswordGame.Card, RankingStep);
        // Must precede the top bar's SetContent below, which reads the coin total.
        CloudVariables.AddCoins(Coins.PerCrossword);

        Api_Ads.InterstitialShowad();
        view.Refresh();
        main.MainTopBarController.SetContent();
        main.GameQuestionController.HideScene();
        main.GameCompleteController.ShowScene();
        main.Audio.PlayLevelClear();
    }

    public void ShowScene()
    {
        view.Active = true;
        view.RiseIn();
        main.GameQuestionController.ShowScene();
        // Stays last, because completing hides the question card that the line above has just
        // shown. It also finishes a loaded board that is fully revealed but not yet completed,
        // which no further answer would do.
        CheckComplete();
    }

    public void HideScene()
    {
        view.Active = false;
        main.GameQuestionController.HideScene();
    }

    /// <summary>Puts the finished board away. That leaves nothing to see, so the menu follows.</summary>
    public void BackButtonClicked()
    {
        HideScene();
        // The device's back key skips the ad. MainManager clears this flag only after the panel's
        // close handler returns.
        if (!main.IsHardwareBackButtonClicked)
            Api_Ads.InterstitialShowad();
        MenuScene.Open();
    }

    protected override void OnStart()
    {
        main.Audio.PlayBackgroundMusic();
        try
        {
            Load();
        }
        catch (FormatException failure)
        {
            // Only a FormatException is handled here. The early return means that no view is
            // built, and the notice leads back to the menu.
            Log.Error($"The crossword \"{CloudVariables.GetDataTTSPrefs()}\" cannot be opened: {failure.Message}.");
            FailureNotice.Show(FailureNotice.LevelUnavailable, MenuScene.Open);
            return;
        }

        Node.Add(new Spinner());
        Node.After(values.LoadDelay, SetContent);
    }

    private void Load()
    {
        if (CloudVariables.GetDataTTSPrefs() is { } stored)
            Selection = Selection.Parse(stored);

        var (_, index, folder) = Selection;
        var progress = CloudSaveScript.Instance!.LoadData(folder);
        // The layout and size calls below take no folder or index, so they must follow this one,
        // which names both.
        XmlController.createBackUpData(folder, index);
        CloudVariables.AdoptLayout(folder, index, XmlController.LoadLayout());
        Board = new Board(XmlController.LoadCrosswordSize(), XmlController.LoadQuestions(Selection), progress, index, Dice);
        Log.Info($"Question count={Board.Questions.Count}");
        // A crossword that is already completed is not recorded as the last played.
        if (!Board.IsCompleted)
            ObjectLastPlayed.Record(CrosswordGame.Card, index, Selection.LevelText, $"{index};{folder}");
    }

    private void SetContent()
    {
        // Removes the spinner before the board takes its place.
        Node.DestroyChildren();
        Node.Add(view = new BoardView(Board, Selection.LevelText, OnCellPressed) { Place = values.Board });
        UpdateAllCells();
        ShowScene();
    }

    private bool CheckAnswer()
    {
        if (Board.Selected is not { } question || !Board.CheckAnswer(question))
            return false;

        Solve(question);
        return true;
    }

    /// <summary>
    /// Takes the question as a parameter because the selection is cleared halfway. Coins are added
    /// before the top bar is refreshed, and CheckComplete comes last, so the final answer earns the
    /// question's coins and then the crossword's.
    /// </summary>
    private void Solve(Question question)
    {
        CloudVariables.SaveNewSolvedQuestion(Selection.Folder, Selection.Index, question.Id);
        CloudVariables.AddCoins(Coins.PerQuestion);

        Board.Select(null);
        UpdateAllCells();
        view.Celebrate(question);
        main.MainTopBarController.SetContent();
        main.Audio.PlaySolvedClip();
        CheckComplete();
    }
}
