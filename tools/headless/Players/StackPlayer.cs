using RagamKata.Games.Stack;

namespace RagamKata.Headless;

/// <summary>Plays ZOVOVU RURE by dragging over its tiles. It knows the words, but not in which order they come off.</summary>
public sealed class StackPlayer(HeadlessApp app) : IGamePlayer
{
    public GameManager Manager => app.Find<GameManager>();

    public GameScreen Screen => Manager.Screen;

    public LevelPlay Play => Screen.Controller.Play;

    /// <summary>From anywhere to the first level that is not completed.</summary>
    public void Open()
    {
        app.OpenGame(StackGame.Card);
        if (app.All<DailyGiftPopup>().Count > 0)
            app.Back();
        WaitForBoard();
    }

    /// <summary>Opens the game as a player who has completed every level before this one.</summary>
    public void OpenAt(int level)
    {
        Preferences.SetInt(GameManager.ProgressKey, level - 1);
        Open();
    }

    /// <summary>Waits until the board takes input and all of it is in sight.</summary>
    public void WaitForBoard()
    {
        app.WaitUntil(() => Screen.Controller.IsReady, limit: 5);
        app.Wait(0.8f);
    }

    public Vector2 PointOf(GridCell cell) => Screen.Grid.GetLetterTiles([cell])[0].Node.WorldCenter;

    public void Trace(GridCell from, GridCell to) =>
        app.Drag([.. Screen.Grid.GetLetterTiles([from, to]).Select(tile => tile.Node)]);

    public void Trace(SelectableWord word) => Trace(word.CellOf(0), word.Cells.Last());

    /// <summary>Takes a word off the board, and waits for the tiles to settle unless it was the last.</summary>
    public void TakeWord()
    {
        Trace(Play.SelectableWords[0]);
        app.WaitUntil(() => Play.IsComplete || Screen.Controller.IsReady, limit: 5);
    }

    /// <summary>Traces an extra word that has not been found yet; false when the board has none.</summary>
    public bool TakeExtraWord()
    {
        var board = Play.Board!;
        var run = board.Occupied.SelectMany(from => board.Occupied.Select(to => board.Trace(from, to)))
            .FirstOrDefault(cells => Play.Judge(board.Read(cells), Manager.ExtraWords) == Verdict.ExtraWord);
        if (run is not null)
            Trace(run[0], run[^1]);
        return run is not null;
    }

    /// <summary>Takes the words that are left, and waits for the panel that says so.</summary>
    public void WinLevel()
    {
        for (var words = Play.UnfoundWords.Count; words > 0; words--)
            TakeWord();
        app.WaitUntil(() => app.All<PushButton>().Exists(button => button.Node.Name == "next level"), limit: 3);
        app.Wait(DialogFrame.Duration);
    }

    public void PlayOn()
    {
        app.Tap("next level");
        WaitForBoard();
    }
}
