using RagamKata.Games.Rows;

namespace RagamKata.Bench;

internal static class RowsFigures
{
    public static void Measure(Figures figures)
    {
        using var app = HeadlessApp.Started();
        var player = new RowsPlayer(app);
        player.OpenMenu();
        figures.Frames("groups", app);

        PlayerWordLine_.SetTutorialComplete();
        PlayerWordLine_.SetPuzzleKlikId(GroupStore.LevelsOf(GroupStore.Groups()[^1])[^1].PuzzleId.ToString());
        app.Load(PuzzleScene.Name);
        player.WaitForBoard();

        // Each letter is taken back, so that no row fills up and blocks the input.
        var board = player.Board;
        List<double> times = [];
        for (var run = 0; run < 300; run++)
        {
            times.Add(Figures.Milliseconds(() => board.OnKeyBoardKeyClick("A")));
            board.OnKeyBoardKeyClick("");
        }

        figures.Print("a typed letter with its save, largest puzzle", times);
        figures.Frames("largest puzzle, solving rows", app, _ =>
        {
            if (board.InputBlocked || board.Puzzle.Progress > 0.8f)
                return;

            board.OnKeyBoardKeyClick(board.Puzzle.CifraSelecionada!.SlotSelecionado!.LetraCorreta);
        });
    }
}
