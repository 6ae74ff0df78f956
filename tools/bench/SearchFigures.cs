/*
 * Measures the word search game: generating boards at each difficulty, its main screen, and a drag
 * across a nearly solved board.
 */
using RagamKata.Games.Search;

namespace RagamKata.Bench;

internal static class SearchFigures
{
    public static void Measure(Figures figures)
    {
        using var app = HeadlessApp.Started();
        var (_, difficulties, categories) = SearchScene.Values.Choices;
        var words = new WordBank(SearchScene.Values);
        foreach (var difficulty in difficulties)
        {
            figures.Time($"generate a {difficulty.BoardRowSize} x {difficulty.BoardColumnSize} board", 900, seed =>
            {
                // The run's number is the seed and also picks the category, so each bench run
                // generates from the same seeds and categories.
                var random = new Random(seed);
                BoardCreator.Generate(words.ConfigFor(categories[seed % categories.Count], difficulty, random), random);
            });
        }

        app.OpenGame(SearchGame.Card);
        app.Wait(2);
        figures.Frames("main screen", app);

        var player = new SearchPlayer(app);
        player.Start("Negara", "Berwaktu", "Sulit");
        // One word stays unfound, so the round is still going during the drag.
        player.FindNext(player.Missing.Count - 1);
        var corner = player.CellAt(new Position(0, 0)).WorldCenter;
        app.Press(corner);
        // The pointer moves 10 units right per frame, up to 890, then jumps back to the corner.
        figures.Frames(
            "dragging on a full 13 x 13 board", app,
            frame => app.Run.Input.Move(app.Run.Stage.ToPixel(corner + new Vector2(frame % 90 * 10))));
    }
}
