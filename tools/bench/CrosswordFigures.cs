using RagamKata.Games.Crossword;

namespace RagamKata.Bench;

internal static class CrosswordFigures
{
    public static void Measure(Figures figures)
    {
        using var app = HeadlessApp.Started();
        var player = new CrosswordPlayer(app);
        app.OpenGame(CrosswordGame.Card);
        figures.Frames("package list", app);

        var largest = PackageCatalog.Load().Packages[^1];
        figures.Print(
            "decipher and build a 15 x 15 board",
            [.. Enumerable.Range(0, largest.Count).Select(index => TimeOpening(app, figures, largest.Select(index)))]);

        // Every answer but one, so that nearly every cell has a letter to draw.
        app.Wait(1);
        var board = player.Board;
        var last = board.Questions.MaxBy(question => question.Answer.Length)!;
        foreach (var question in board.Questions.Where(question => question != last))
            player.Solve(question);
        player.Select(last);

        var cell = board.FirstEmptyCell!;
        var wrong = player.Bank.First(letter => letter != cell.CorrectLetter);
        figures.Frames("typing on a full 15 x 15 board", app, frame =>
        {
            if (frame % 30 == 0)
                player.Type([wrong]);
            else if (frame % 30 == 15)
                player.TapCell(cell.Id);
        });
    }

    /// <summary>The frame that loads the scene and the one that builds and draws the board, without the wait between.</summary>
    private static double TimeOpening(HeadlessApp app, Figures figures, Selection crossword)
    {
        PlayScene.Open(crossword);
        var loading = Figures.Milliseconds(app.Step);
        double building;
        do
            building = Figures.Milliseconds(app.Step);
        while (!app.Run.Stage.Window.FindAll<BoardView>().Any());

        // The board fades in, so its first frame draws nothing.
        app.Step();
        return loading + building + Figures.Milliseconds(() => figures.Draw(app));
    }
}
