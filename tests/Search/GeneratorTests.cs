/*
 * Generates many boards from fixed seeds and checks them with a reader that owes nothing to the
 * generator. Generate runs the generator with a bounded number of tries, EveryLine turns a board
 * into one searchable string, and FilterWordsOutsideWords looks for forbidden words that no placed
 * word accounts for. Since the seed drives the random choices, a failing board can be made again
 * from its number. The app is launched because the tests also look at what has been logged.
 */
using RagamKata.Games.Search;

namespace RagamKata.Tests.Search;

public sealed class GeneratorTests : IDisposable
{
    private readonly HeadlessApp app = new HeadlessApp().Launch();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryCategoryGivesFullBoardsWithoutAFilterWord(int level)
    {
        var (_, difficulties, categories) = SearchScene.Values.Choices;
        var (bank, difficulty) = (new WordBank(SearchScene.Values), difficulties[level]);
        var blocked = File.ReadAllLines(Path.Combine(Repository.PackedContent, "filter_words.txt"));
        var directions = new HashSet<Position>();
        // The seed also picks the category by its remainder, so each category gets exactly 25
        // boards.
        for (var seed = 0; seed < 25 * categories.Count; seed++)
        {
            var config = bank.ConfigFor(categories[seed % categories.Count], difficulty, new Random(seed));
            var board = Generate(config, seed)!;
            var lines = EveryLine(board);

            Assert.Equal(difficulty.MaxWords, board.UsedWords.Distinct().Count());
            Assert.All(board.UsedWords, word => Assert.Contains(word, lines, StringComparison.Ordinal));
            Assert.Empty(FilterWordsOutsideWords(board, blocked));
            Assert.DoesNotContain(Board.BlankChar, lines);
            directions.UnionWith(board.WordPlacements.Select(placement => placement.Direction));
        }

        // The directions are gathered over all boards of the level, as a single board need not use
        // all eight.
        Assert.Equal(8, directions.Count);
        Assert.False(app.HasLogged("A category word"));
    }

    [Theory]
    [InlineData(3, 6, "", "")]
    [InlineData(3, 6, "harimau kucing ubi", "kucing ubi")]
    [InlineData(1, 5, "api ika", "api ika")]
    [InlineData(5, 3, "rusak ubi", "rusak ubi")]
    [InlineData(2, 5, "kasur", "kasur")]
    public void WordsShareLettersAndThoseThatCannotBePlacedAreLeftOut(int rows, int columns, string words, string placed)
    {
        // Splitting an empty string gives one empty word, so the first case checks that such a
        // word is dropped. Harimau has 7 letters and no line of a 3 by 6 board holds it. Api and
        // ika need 6 cells but get 5, so they must share a letter, as in "apika". Kasur is placed
        // although it contains the filter word asu.
        var board = Generate(new BoardConfig(rows, columns, words.Split(' '), ["asu"]), seed: 1)!;

        Assert.Equal((rows, columns), (board.RowSize, board.ColumnSize));
        Assert.Equal(placed, string.Join(' ', board.UsedWords));
        Assert.All(board.WordPlacements, word => Assert.Equal(word.Word, board.Read(word.StartingPosition, word.End)));
    }

    [Fact]
    public void FillingAvoidsFilterWordsOrGivesNoBoard()
    {
        var config = new BoardConfig(4, 6, [], ["ab"]) { RandomCharacters = "ab" };
        // Lines are read both ways, so neither ab nor ba may occur. Any two neighbouring cells
        // must then be equal, and the board can only be all a or all b.
        for (var seed = 0; seed < 10; seed++)
            Assert.DoesNotContain("ab", EveryLine(Generate(config, seed)!));

        app.ExpectError("A random character could not be placed");
        // With aa and bb forbidden as well, no pair of neighbours is left, so the generator has to
        // give up with null.
        Assert.Null(Generate(config with { FilterWords = ["ab", "aa", "bb"] }, seed: 1));
        Assert.True(app.HasLogged("A random character could not be placed"));
    }

    [Fact]
    public void AFilterWordMayLieInsideAWordButNowhereElse()
    {
        // The filler is made of the filter word's letters, so it could spell it in many places.
        var config = new BoardConfig(3, 5, ["kasur"], ["asu"]) { RandomCharacters = "asur" };
        for (var seed = 0; seed < 20; seed++)
        {
            var board = Generate(config, seed)!;
            Assert.Equal(["kasur"], board.UsedWords);
            // Kasur itself spells asu in its second to fourth cells, and that one is let through.
            // The same letters formed by filler, or partly by filler, are reported.
            Assert.Empty(FilterWordsOutsideWords(board, config.FilterWords));
        }
    }

    private static Board? Generate(BoardConfig config, int seed)
    {
        var attempts = 0;
        // The callback answers true 199 times and false at the 200th call, so a board that cannot
        // be made ends in null and not in an endless loop.
        return new BoardGenerator(config, new Random(seed), Log).Generate(mayTryAgain: () => ++attempts < 200);
    }

    /// <summary>Every place where a filter word can be read that is not wholly inside one placed word.</summary>
    private static List<string> FilterWordsOutsideWords(Board board, IEnumerable<string> filterWords) =>
    [
        .. from word in filterWords
           from start in board.Cells
           from direction in Position.Directions
           where board.Spells(word, start, direction)
           let end = start.Step(direction, word.Length - 1)
           where !board.WordPlacements.Exists(placed => OnLine(placed, start) && OnLine(placed, end))
           select $"{word} at {start}",
    ];

    /// <summary>
    /// Testing the two ends of a filter word is enough: both it and the placed word run straight,
    /// so when its first and last cells lie on the word, those between do too.
    /// </summary>
    private static bool OnLine(WordPlacement placed, Position cell) =>
        Enumerable.Range(0, placed.Word.Length).Any(i => placed.StartingPosition.Step(placed.Direction, i) == cell);

    /// <summary>All rows, columns and diagonals in both directions, read without the board's help.</summary>
    private static string EveryLine(Board board)
    {
        var cells = board.BoardCharacters.SelectMany((row, y) => row.Select((letter, x) => (x, y, letter))).ToList();
        // Cells for which a function gives the same value form one line: x for a column, y for a
        // row, the sum and the difference for the two diagonals. For example (2, 0), (1, 1) and
        // (0, 2) all have the sum 2.
        Func<int, int, int>[] families = [(x, _) => x, (_, y) => y, (x, y) => x + y, (x, y) => x - y];
        // The cells are listed row by row and grouping keeps that order, so the letters of a line
        // come out in sequence. The bar between lines stops a word from being read across two of
        // them.
        var forwards = string.Join('|', families.SelectMany(lineOf =>
            cells.GroupBy(cell => lineOf(cell.x, cell.y), cell => cell.letter).Select(line => string.Concat(line))));
        // Reversing the joined string reverses each line within it, which covers the four opposite
        // directions.
        return $"{forwards}|{string.Concat(forwards.Reverse())}";
    }
}
