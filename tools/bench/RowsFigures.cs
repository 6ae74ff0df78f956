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
        var opened = Clock.Time;
        app.Load(PuzzleScene.Name);
        MeasureImport(figures, app);
        app.WaitUntil(() => app.All<PuzzleControllerWordLine_>().Count > 0);
        figures.Print("first puzzle, from opening to its board", $"{Clock.Time - opened:0.0} s of play");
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

    /// <summary>
    /// The play time of the first build of the puzzle store, which waits a tenth of a second before each group and each
    /// puzzle, on frames that vary in length as a real display's do.
    /// </summary>
    private static void MeasureImport(Figures figures, HeadlessApp app)
    {
        var groups = PuzzleIndex.Read(Resources.LoadJson(PuzzleIndex.ResourcePath))!.Groups;
        var least = 0.1 * (groups.Count + groups.Sum(group => group.Puzzles.Count));
        var lengths = new Random(7);
        double? start = null;
        while (!app.HasLogged("Puzzle Creator Finish"))
        {
            app.FrameLength = 0.012f + 0.01f * lengths.NextSingle();
            app.Step();
            start ??= app.Sees("Generate data Vedo Zadevada") ? Clock.Time : null;
        }

        app.FrameLength = HeadlessApp.FrameSeconds;
        var took = Clock.Time - (start ?? double.NaN);
        figures.Print(
            "first import, frames of 12 to 22 ms",
            $"{took:0.00} s = {took / least:0.000} x 0.1 (P + G) = {least:0.0} s, "
            + $"for {groups.Sum(group => group.Puzzles.Count)} puzzles in {groups.Count} groups");
    }
}
