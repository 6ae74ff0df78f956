using RagamKata.Games.Crossword;

namespace RagamKata.Headless;

/// <summary>Plays VEVI VODO RIZOVU by tapping cells and letter boxes. It knows the answers.</summary>
public sealed class CrosswordPlayer(HeadlessApp app) : IGamePlayer
{
    public Board Board => app.Find<GameCrosswordController>().Board;

    /// <summary>The letters on offer in the bank.</summary>
    public string Bank => string.Concat(app.All<Letter>().Select(box => box.Text));

    /// <summary>From anywhere to the first unfinished crossword of the first package.</summary>
    public void Open()
    {
        app.OpenGame(CrosswordGame.Card);
        TapPackage(0);
        OpenCrossword(app.All<ItemTTSScript>().First(tile => !tile.IsSolved).Index);
    }

    public void TapPackage(int number)
    {
        app.Wait(0.4f);
        TapInList(app.All<PaketItemScript>()[number]);
        app.Wait(0.4f);
    }

    public void OpenCrossword(int index)
    {
        app.Wait(0.4f);
        TapInList(app.Find<ItemTTSScript>(tile => tile.Index == index));
        WaitForBoard();
    }

    public void WaitForBoard()
    {
        app.WaitUntil(() => app.All<BoardView>().Count > 0, limit: 2);
        app.Wait(0.5f);
    }

    /// <summary>What the cells of a question show, with a dot for an empty one.</summary>
    public string Read(Question question) => string.Concat(question.CellIds.Select(id => CellAt(id).Text.PadLeft(1, '.')));

    public void TapCell(int id) => app.Tap(CellAt(id));

    /// <summary>Taps the question's first cell until it is selected, or solved by that alone.</summary>
    public void Select(Question question)
    {
        var board = Board;
        var wasSolved = board.IsSolved(question);
        for (var taps = 0; board.Selected != question && board.IsSolved(question) == wasSolved; taps++)
        {
            if (taps == 3)
                throw new PlayException($"\"{question.Clue}\" cannot be selected.");
            TapCell(question.CellIds[0]);
        }
    }

    public void Type(IEnumerable<char> letters)
    {
        foreach (var letter in letters)
            app.Tap(app.Find<Letter>(box => box.Text == letter.ToString()));
    }

    public void Solve(Question question)
    {
        Select(question);
        Type([.. Board.CellsOf(question).Where(cell => cell.Shown is null).Select(cell => cell.CorrectLetter)]);
    }

    /// <summary>Opens the hints and taps one of the offers.</summary>
    public void UseHint(string offer)
    {
        app.Tap("hints");
        app.Wait(0.3f);
        app.Tap(offer);
    }

    /// <summary>Answers what is left, and waits for the panel that says so.</summary>
    public void WinLevel()
    {
        var board = Board;
        foreach (var question in board.Questions.Where(question => !board.IsSolved(question)))
            Solve(question);
        app.WaitUntil(() => app.Sees("TTS Selesai!") && app.CanReach(app.Find("Lanjut")), limit: 3);
    }

    private CellTTS CellAt(int id) => app.Find<CellTTS>(view => view.Cell.Id == id);

    private void TapInList(Node tile)
    {
        app.ScrollTo(tile);
        app.Tap(tile);
    }
}
