/*
 * Builds boards with BoardCreator and proves by full search that they can be cleared. CanBeCleared
 * takes a word wherever Runs can trace it, then calls itself on a copy of the board with that word
 * gone. It ends at the first order of words that leaves none over.
 */
using RagamKata.Games.Stack;

namespace RagamKata.Tests.Stack;

public sealed class GeneratorTests
{
    [Fact]
    public void EveryPackedLevelGivesABoardAndAShuffleThatCanBeCleared()
    {
        using var app = new HeadlessApp();
        var text = File.ReadAllText(Path.Combine(app.ContentPath, LevelFile.LevelsResource + ".txt"));
        var levels = LevelFile.ReadLevels(text, app.PassPhrase);
        Assert.Equal(StackGame.LevelCount, levels.Count);
        Assert.All(levels, level =>
        {
            var board = BoardCreator.Create(level.Words, level.PreferredSize.Rows, level.PreferredSize.Cols, level.LevelNumber)!;
            // The second board takes the size the first one got, which may exceed the preferred
            // size.
            var shuffled = BoardCreator.Create(level.Words, board.Rows, board.Cols, -level.LevelNumber)!;
            Assert.All([board, shuffled], stack =>
            {
                Assert.True(stack.IsStackOf(level.Words) && CanBeCleared(stack, [.. level.Words]), Sample.Print(stack));
                Assert.NotEmpty(SelectableWord.Scan(stack, level.Words));
                Assert.Equal(stack.Cols, stack.Occupied.Count(cell => cell.Row == 0));
                Assert.Equal(stack.Rows - 1, stack.Occupied.Last().Row);
            });
        });
    }

    [Fact]
    public void ASeedDecidesTheBoardAndASizeThatCannotHoldTheLastWordGrows()
    {
        // MATAHARI has 8 letters and fits no line of a 7 by 7 board, though all 32 letters would
        // fit its 49 cells.
        string[] words = ["AIR", "API", "IBU", "TAS", "BOLA", "KAKI", "MEJA", "MATAHARI"];
        string Create(int seed) => Sample.Print(BoardCreator.Create(words, 7, 7, seed)!);
        Assert.Equal(Create(5), Create(5));
        Assert.NotEqual(Create(5), Create(6));
        Assert.True(CanBeCleared(Sample.Parse(Create(5)), [.. words]));
        Assert.Equal(0, BoardCreator.Create([], 3, 3, 1)!.Rows);
    }

    /// <summary>Tries every word at every place where it can be traced, as a patient player would.</summary>
    private static bool CanBeCleared(BoardData board, List<string> words) =>
        words.Count == 0 || words.Exists(word => Runs(board, word).Any(run =>
        {
            // Remove changes the board it is called on, so each try works on a copy made through
            // text.
            var rest = Sample.Parse(Sample.Print(board));
            rest.Remove(run);
            return CanBeCleared(rest, words.FindAll(other => other != word));
        }));

    /// <summary>
    /// Aims at the cell word.Length - 1 steps away: AIR from (0,2) upward aims at (2,2). A trace
    /// cut short by a gap reads fewer letters and fails the comparison.
    /// </summary>
    private static IEnumerable<List<GridCell>> Runs(BoardData board, string word) =>
        from start in board.Occupied
        where board[start] == word[0]
        from way in new[] { (Up: 0, Right: 1), (Up: 0, Right: -1), (Up: 1, Right: 0), (Up: -1, Right: 0) }
        let reach = word.Length - 1
        let run = board.Trace(start, new GridCell(start.Row + way.Up * reach, start.Col + way.Right * reach))
        where board.Read(run) == word
        select run;
}
