namespace RagamKata.Games.Search;

/// <summary>Owns the scene's choices and its round, takes the player's moves, and tells the views what came of them.</summary>
public sealed partial class WordSearchController : SingletonComponent<WordSearchController>
{
    public const int Reward = 15;

    private readonly UIScreenController screens;
    private readonly AudioManager audio;
    private readonly CoinAnimManagerMenu coins;
    private readonly WordBank words;
    private Round? round;

    public WordSearchController(
        SearchSceneValues values, UIScreenController screens, AudioManager audio, CoinAnimManagerMenu coins)
    {
        (this.screens, this.audio, this.coins) = (screens, audio, coins);
        (Choices, words) = (values.Choices, new WordBank(values));
        CharacterGrid = new CharacterGrid(this, values.Grid);
        WordList = new WordList(this);
    }

    public event Action? OnBoardStateChanged;

    public event Action? OnWordFound;

    public CharacterGrid CharacterGrid { get; }

    public WordList WordList { get; }

    public Choices Choices { get; }

    public ModeInfo? SelectedMode { get; private set; }

    public DifficultyInfo? SelectedDifficulty { get; private set; }

    public CategoryInfo? ActiveCategory => round?.Category;

    public Board? ActiveBoard => round?.Board;

    public BoardState ActiveBoardState => round?.State ?? BoardState.None;

    public IReadOnlyList<string> FoundWords => round?.FoundWords ?? [];

    public bool IsTimedMode => round is { Mode.IsTimed: true };

    public bool IsSequentialMode => round is { Mode.IsSequential: true };

    public bool HasRunningBoard => round is { IsRunning: true };

    public int TimeLeftInSeconds => Math.Max(0, (int)MathF.Ceiling(round?.TimeLeft ?? 0));

    private bool IsBoardOnShow => screens.CurrentScreenId == UIGameScreen.ScreenId;

    /// <summary>Stored at once. A board that is running keeps the choices that it was made with.</summary>
    public void SetSelectedMode(int index)
    {
        SelectedMode = Choices.Modes[index];
        Save();
    }

    public void SetSelectedDifficulty(int index)
    {
        SelectedDifficulty = Choices.Difficulties[index];
        Save();
    }

    /// <summary>Starts a board, and lets the hub offer to resume it.</summary>
    public void StartCategory(int categoryIndex)
    {
        var category = Choices.Categories[categoryIndex];
        ObjectLastPlayed.Record(SearchGame.Card, categoryIndex, $"Kategori {category.CategoryName}");
        StartCategory(category);
    }

    /// <summary>Starts a board in the selected mode and difficulty, in place of any that is running or on its way.</summary>
    public void StartCategory(CategoryInfo categoryInfo)
    {
        if (SelectedDifficulty is null || SelectedMode is null)
        {
            ObjectLastPlayed.Clear();
            var missing = SelectedDifficulty is null ? "difficult" : "mode";
            Log.Error($"[WordSearchController] Cannot start a category because there is no selected {missing}.");
            return;
        }

        EndRestoring();
        CharacterGrid.Clear();
        WordList.Clear();
        var requested = round = new Round(SelectedMode, SelectedDifficulty, categoryInfo);
        AnnounceState();
        BoardCreator.CreateBoard(words.ConfigFor(categoryInfo, SelectedDifficulty, Dice), board =>
        {
            if (round == requested)
                OnBoardCreated(requested, board);
        });
    }

    /// <summary>The word that the line between two cells has found, if any.</summary>
    public string? OnWordSelected(Position start, Position end)
    {
        // A drag can outlast its screen: the back key may be pressed before the finger lifts.
        if (!IsBoardOnShow || round?.Select(start, end) is not { } word)
            return null;

        WordList.SetWordFound(word, fromSave: false);
        OnWordFound?.Invoke();
        if (!round.IsRunning)
        {
            EndBoard();
            return word;
        }

        // With the clock of a timed board, which the find has just set forward.
        Save();
        audio.PlaySolvedClip();
        return word;
    }

    protected override void OnUpdate()
    {
        if (IsBoardOnShow && round?.Tick(Clock.Delta) == true)
            EndBoard();
    }

    private void OnBoardCreated(Round waiting, Board? board)
    {
        if (board is null)
        {
            Log.Error("[WordSearchController] Failed to create board.");
            waiting.State = BoardState.None;
        }
        else
        {
            waiting.Begin(board, Dice);
            SetActiveBoard(board);
        }

        AnnounceState();
    }

    private void SetActiveBoard(Board board)
    {
        CharacterGrid.Setup(board);
        WordList.Setup(board);
    }

    /// <summary>A board that ran out of time counts for rank and achievements too, but only a completed one pays.</summary>
    private void EndBoard()
    {
        LevelWin.Report(SearchGame.Card);
        if (ActiveBoardState == BoardState.Completed)
            coins.Credit(Reward, fromRect: null, explodeForce: 2, startDelay: 0.5f);
        else
            Preferences.Save();
        AnnounceState();
        Api_Ads.InterstitialShowad();
    }

    /// <summary>Saves as well, so that a killed app cannot bring back a board that has been paid for or replaced.</summary>
    private void AnnounceState()
    {
        Save();
        OnBoardStateChanged?.Invoke();
    }
}
