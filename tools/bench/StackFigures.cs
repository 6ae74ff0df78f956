/*
 * Measures the stack game from its data to its screens. The steps depend on their order: reading
 * the level file fills the list that board generation uses, and the generated boards give the
 * sizes for the shuffle. Only then are levels opened, for tracing over each background, and at the
 * end the list of packs is scrolled.
 */
using RagamKata.Games.Stack;

namespace RagamKata.Bench;

internal static class StackFigures
{
    /// <summary>Large levels, in packs that have each of the four backgrounds.</summary>
    private static readonly (string Background, int Level)[] Busiest =
        [("clouds", 3889), ("bubbles", 3899), ("circles", 3909), ("dots", 3879)];

    public static void Measure(Figures figures)
    {
        using var app = HeadlessApp.Started();
        var player = new StackPlayer(app);
        List<LevelData> levels = [];
        figures.Time(
            "decipher the level file",
            10,
            _ => levels = LevelFile.ReadLevels(Resources.LoadText(LevelFile.LevelsResource), app.PassPhrase));

        var boards = new BoardData[levels.Count];
        // The last argument runs 1, 2, 3 here and -1, -2, -3 in the shuffle, so no two calls share
        // a value.
        figures.Time($"generate each of {levels.Count} boards", levels.Count, i =>
            boards[i] = BoardCreator.Create(levels[i].Words, levels[i].PreferredSize.Rows, levels[i].PreferredSize.Cols, i + 1)!);
        figures.Time("shuffle each of them", levels.Count, i =>
            BoardCreator.Create(levels[i].Words, boards[i].Rows, boards[i].Cols, -1 - i));
        figures.Print("largest board", $"{boards.Max(board => board.Rows)} rows, {boards.Max(board => board.Cols)} columns");

        foreach (var (background, level) in Busiest)
        {
            player.OpenAt(level);
            app.Wait(10);
            var word = player.Play.SelectableWords[0];
            app.Press(player.PointOf(word.CellOf(0)));
            // The pointer moves to another cell every ten frames; for a word of five letters it
            // goes through cells 0 to 3 and starts again.
            figures.Frames($"tracing, {background}", app, frame =>
            {
                // Never the whole word, so that the board stays full.
                if (frame % 10 == 0)
                    app.MoveTo(player.PointOf(word.CellOf(frame / 10 % (word.Word.Length - 1))));
            });
        }

        app.Back();
        app.Tap("Level");
        app.Wait(0.5f);
        var list = app.Find<ScrollView>();
        figures.Frames("scrolling the packs", app, _ => list.Offset += 40);
    }
}
