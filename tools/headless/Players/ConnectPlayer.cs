using RagamKata.Games.Connect;

namespace RagamKata.Headless;

/// <summary>Plays either wheel game by dragging over its letters. It knows the answers.</summary>
public sealed class ConnectPlayer(HeadlessApp app, WheelGame game) : IGamePlayer
{
    public MainController Main => app.Find<MainController>();

    public Board Board => Main.Screen.Board.Board;

    public Prefs Prefs => game.Prefs;

    /// <summary>What each line of the board shows, with a dot for a hidden cell.</summary>
    public IEnumerable<string> Shown => Board.Lines.Select(line =>
        string.Concat(line.Cells.Select(CellAt).Select(cell => cell.Tile.Active ? cell.Letter : '.')));

    public static ConnectPlayer RadiRerudir(HeadlessApp app) => new(app, new RadiRerudirGame());

    public static ConnectPlayer ZovedOdid(HeadlessApp app) => new(app, new ZovedOdidGame());

    /// <summary>From anywhere to the current level.</summary>
    public void Open()
    {
        app.OpenGame(game.Info);
        WaitForLevel();
    }

    /// <summary>Opens a level as if all before it had been won.</summary>
    public void JumpTo(int level)
    {
        Prefs.CurrentLevel = level;
        if (!Prefs.IsLastLevel())
            Prefs.UnlockedLevel = level;
        Prefs.ClearLevelProgress();
        app.Load(game.Info.EntryScene);
        WaitForLevel();
    }

    /// <summary>Waits until the wheel can be traced, closing the first level's lesson on the way.</summary>
    public void WaitForLevel()
    {
        app.WaitUntil(() => app.All<MainController>() is [{ IsGameComplete: false }], limit: 2);
        app.Wait(0.6f);
        if (app.Sees("Cara Main"))
            Close("Mengerti");
    }

    /// <summary>Taps a button that closes a dialog, and waits for the dim to lift.</summary>
    public void Close(string button = "close")
    {
        app.Wait(0.3f);
        app.Tap(button);
        app.Wait(0.3f);
    }

    public Cell CellAt(Position position) => Main.Screen.Board.Cells[position];

    /// <summary>The points of the wheel that spell a word.</summary>
    public List<Vector2> PathOf(string word)
    {
        var pan = Main.Screen.Pan;
        var unused = pan.Word.Zip(pan.LetterPositions).ToList();
        return word.ToUpperInvariant().Select(letter =>
        {
            var slot = unused.First(slot => slot.First == letter);
            unused.Remove(slot);
            return slot.Second;
        }).ToList();
    }

    public void Trace(string word) => app.Drag(PathOf(word));

    /// <summary>Traces every answer that is still hidden.</summary>
    public void Solve()
    {
        var board = Board;
        foreach (var line in board.Lines.Where(line => !board.IsShown(line)))
            Trace(line.word);
    }

    /// <summary>Solves the level, and waits until the win dialog offers the next.</summary>
    public void WinLevel()
    {
        Solve();
        app.WaitUntil(() => app.All<WinDialog>().Count > 0, limit: 3);
        app.Wait(1.4f);
    }

    public void NextLevel()
    {
        app.Tap("Lanjut");
        WaitForLevel();
    }
}
