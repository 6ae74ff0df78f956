/*
 * Holds the LevelPlay of the current level and carries events between the grid, the rules and the
 * screen. SetupGame replaces Play, then shows its board or requests one. A finished trace is
 * judged by Play and answered by the view; a level word then has its tiles taken, and the level is
 * won, or saved and shuffled if no word can be selected. RequestBoard has boards made in the
 * background and locks the grid meanwhile.
 */
namespace RagamKata.Games.Stack;

/// <summary>Plays one level at a time: takes traces and hints to the rules, and has the screen follow them.</summary>
public sealed class GameController : Component
{
    private const float FadeDuration = 0.22f;

    private readonly GameManager manager;
    private readonly GameScreen view;
    private Routine? changingLevel;

    public GameController(GameManager manager, GameScreen view)
    {
        (this.manager, this.view) = (manager, view);
        view.Grid.OnSelectedWordChanged += view.SelectedWord.SetSelectedLetters;
        view.Grid.OnWordSelected += OnGridHandlerWordSelected;
    }

    /// <summary>
    /// An empty level, so that Play can be read before the first SetupGame.
    /// </summary>
    public LevelPlay Play { get; private set; } = new(new LevelData(null, 0), new LevelSaveData());

    /// <summary>Whether traces and hints count now: there is a board, no other is on its way, and no tile is moving.</summary>
    public bool IsReady => view.Grid.IsReady && !Play.IsComplete;

    public void SetupGame(LevelData levelData, LevelSaveData levelSaveData)
    {
        // Replaced before any request, since RequestBoard compares against this object to
        // recognise a late result.
        Play = new LevelPlay(levelData, levelSaveData);
        view.Setup(levelData, levelSaveData);
        if (Play.Board is null)
        {
            RequestBoard(levelData.PreferredSize, view.Grid.Setup);
            return;
        }

        view.Grid.Setup(Play);
        ShuffleIfStuck();
    }

    public bool ShuffleBoard()
    {
        if (!IsReady)
            return false;
        Shuffle();
        return true;
    }

    public bool ShowLetterHint()
    {
        // SelectHint is reached only when the board is ready, and a null from it fails the
        // pattern, so both cases return false with nothing shown.
        if (!IsReady || Play.SelectHint(Play.Saved.LetterHints) is not var (word, letterIndex))
            return false;
        view.WordList.ShowLetterAsHint(word, letterIndex);
        return true;
    }

    public bool ShowTileHint()
    {
        if (!IsReady || Play.SelectHint(Play.Saved.TileHints) is null)
            return false;
        view.Grid.UpdateTileHints(animate: true);
        return true;
    }

    public void NextLevel()
    {
        view.LevelComplete.Close();
        // Kept so that Leave can stop the change halfway.
        changingLevel = Node.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return view.BoardContainer.FadeTo(0, FadeDuration, Ease.Out);
            // Runs once the board has faded out, so the exchange of levels is not seen.
            manager.StartNextLevel();
            view.BoardContainer.FadeTo(1, FadeDuration, Ease.In);
        }
    }

    /// <summary>The player has left the screen, so nothing that was under way may act any more.</summary>
    public void Leave()
    {
        changingLevel?.Stop();
        view.Grid.Lock();
        // A stopped level change may have left the board partly or wholly faded.
        view.BoardContainer.FadeTo(1, FadeDuration);
    }

    private void OnGridHandlerWordSelected(string word, IReadOnlyList<GridCell> positions)
    {
        var verdict = Play.Judge(word, manager.ExtraWords);
        // Must come before the tiles are taken: the flying letters start from them, and
        // NotifyWordFound removes their cells from the grid.
        view.ShowVerdict(verdict, word, positions);
        if (verdict == Verdict.ExtraWord)
            manager.ExtraWordFound(word);
        if (verdict != Verdict.LevelWord)
            return;

        view.Grid.NotifyWordFound(positions, Play.Take(positions));
        if (Play.IsComplete)
        {
            Win(Play.Level.LevelNumber);
            return;
        }

        manager.WriteSaveFile();
        ShuffleIfStuck();
    }

    private void Win(int levelNumber)
    {
        LevelWin.Report(StackGame.Card);
        view.LevelComplete.ShowLevelComplete(levelNumber, isFirstWin: manager.LevelCompleted(levelNumber));
        Preferences.Save();
    }

    private void ShuffleIfStuck()
    {
        if (Play.SelectableWords.Count == 0)
            Shuffle();
    }

    /// <summary>
    /// Asks for a board of the same size from the words still unfound. The grid already holds this
    /// play, so the callback ignores its argument.
    /// </summary>
    private void Shuffle() => RequestBoard((Play.Board!.Rows, Play.Board.Cols), _ => view.Grid.WaitForMovesThenShuffle());

    private void RequestBoard((int Rows, int Cols) size, Action<LevelPlay> show)
    {
        var play = Play;
        view.Grid.Lock();
        BoardCreatorWorker.Start(play.UnfoundWords, size.Rows, size.Cols, seed: 0, board =>
        {
            // Another level was set up while this board was being made, so the board belongs to a
            // play no longer shown.
            if (play != Play)
                return;
            if (board is null)
            {
                manager.Fail($"Level {play.Level.LevelNumber} has no board.");
                return;
            }

            // The board is stored first, because both the save and the display come from the play.
            play.SetBoard(board);
            manager.WriteSaveFile();
            show(play);
        });
    }
}
