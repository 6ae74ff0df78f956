/*
 * Checks the rules of the wheel games without starting an app: parsing level text, laying out
 * crosswords, judging and hinting on a board, ordering the wheel's letters and tracing across
 * them. The tests feed small literal inputs to a rule and compare the whole result. The
 * generator's crosswords are judged by the content tool's Placement rules, and random input comes
 * from fixed seeds, so a failure can be repeated.
 */
using RagamKata.Content;
using RagamKata.Games.Connect;

namespace RagamKata.Tests.Connect;

public sealed class RulesTests
{
    [Fact]
    public void LevelTextSurvivesLineBreaksAndMalformedEntries()
    {
        // White space goes first, so A and BC join to ABC; the empty word between the bars and the
        // third field are dropped. An entry without a semicolon stays in the list as null, so the
        // levels after it keep their numbers. DEF parses, but has no words to play.
        var levels = Utils.Parse(" A\r\nBC;cab||bac;ignored#broken#DEF;\n");

        Assert.Equal(["ABC", null, "DEF"], levels.Select(level => level?.Letters));
        Assert.Equal(["cab", "bac"], levels[0]!.ValidWords);
        Assert.False(levels[2]!.IsPlayable);
    }

    [Theory]
    [InlineData("aku", "aku(0, 0)-")]
    [InlineData("abc|xyz|xyz", "abc(0, 0)-")]
    [InlineData("kau|kuat|kau", "kuat(0, 0)- kau(0, 0)|")]
    [InlineData("abcde|xyzw|cqx", "abcde(0, 0)- cqx(2, 0)| xyzw(2, -2)-")]
    public void GeneratorPlacesTheLongestFirstRetriesAndIgnoresRepeats(string words, string expected)
    {
        // In the last case XYZW shares no letter with ABCDE and has to wait. CQX goes down from
        // the C at x 2, and its X at y -2 then gives XYZW a crossing.
        var placed = CrosswordGenerator.LayOut(words.Split('|'))
            .Select(word => $"{word.word}{word.position}{(word.horizontal ? '-' : '|')}");

        Assert.Equal(expected, string.Join(' ', placed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GeneratorMakesSoundCrosswordsOfWordsThatContainEachOther(bool rightToLeft)
    {
        var random = new Random(1);
        for (var round = 0; round < 1000; round++)
        {
            var words = Enumerable.Range(0, 9).Select(_ => random.GetString("abcdef", random.Next(2, 6))).ToList();
            // Placement takes row before column, and its rows grow downward, so y changes sign for
            // the left-to-right layout.
            var placed = CrosswordGenerator.LayOut(words, rightToLeft).ConvertAll(word =>
                new Placement(word.word, word.position.y * (rightToLeft ? 1 : -1), word.position.x, word.horizontal));

            Assert.Empty(Placement.FaultsOf(placed));
        }
    }

    [Fact]
    public void CrossingWordsShareCellsAndAWordLeftOutIsAnExtra()
    {
        var level = new GameLevel("", "kuat|kau|xy", "kuat|kau|xy");
        var board = Board.Crossword(level);
        // None of these fits the board: no word names, a wrong word, a pattern one cell short, a
        // missing line. Restore must leave all cells hidden.
        foreach (var stored in new string[][]
            { ["1111", "111"], ["TUAK:1111", "KAU:111"], ["KUAT:1111", "KAU:11"], ["KUAT:1111"] })
            board.Restore(stored);
        Assert.Equal(["KUAT:0000", "KAU:000"], board.Progress);

        board.Show(board.LineOf("KUAT")!.Cells);
        var again = Board.Crossword(level);
        again.Restore(board.Progress);

        // KUAT and KAU start in the same cell, so showing KUAT also shows the K of KAU.
        Assert.Equal(["KUAT:1111", "KAU:100"], again.Progress);
        Assert.Equal(
            [Verdict.AlreadyShown, Verdict.Answer, Verdict.Extra, Verdict.Wrong],
            new[] { "KUAT", "KAU", "XY", "" }.Select(board.Judge));
        Assert.Equal(new Position(0, -1), board.NextHint);
        Assert.Equal(new Position(3, 0), Board.Crossword(level, rightToLeft: true).NextHint);
    }

    [Theory]
    [InlineData(4, new[] { 4 })]
    [InlineData(5, new[] { 3, 2 })]
    [InlineData(10, new[] { 5, 5 })]
    [InlineData(11, new[] { 4, 4, 3 })]
    public void RowsSplitIntoColumns(int answers, int[] columns)
    {
        var board = Board.Rows(new GameLevel("", string.Join('|', Enumerable.Range(100, answers))));
        var layout = BoardLayout.Rows(board, new Vector2(600, 500));

        // CountBy lists the columns in the order in which the lines first reach them, so 11
        // answers must fill 4, 4 and then 3.
        Assert.Equal(columns, board.Lines.CountBy(line => layout.Centers[line.position].X).Select(column => column.Value));
    }

    [Theory]
    [InlineData(new[] { 0, 1, 1, 3 })]
    [InlineData(new[] { 0, 1, 2, 9 })]
    [InlineData(new[] { 2, 1, 0 })]
    public void AStoredOrderThatIsNoPermutationCountsAsAbsent(int[] stored) =>
        Assert.Equal(new Wheel("KUAT", 7, []).Word, new Wheel("KUAT", 7, stored).Word);

    [Fact]
    public void ShuffleAlwaysChangesTheOrderUnlessThereIsOnlyOne()
    {
        var random = new Random(1);
        // A single letter has no other order, so Shuffle must return without finding one.
        new Wheel("A", 0, []).Shuffle(random);

        var wheel = new Wheel("AB", 0, [0, 1]);
        for (var turn = 0; turn < 10; turn++)
        {
            wheel.Shuffle(random);
            Assert.Equal(turn % 2 == 0 ? "BA" : "AB", wheel.Word);
        }
    }

    // Slots 0, 1 and 2 lie in a row; slot 3 is under slot 1.
    [Theory]
    [InlineData(new[] { 0, 2 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 2, 0 }, new[] { 2, 1, 0 })]
    [InlineData(new[] { 0, 2, 0 }, new[] { 0 })]
    [InlineData(new[] { 0, 1, 3, 1 }, new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 3, 0 }, new[] { 0, 1, 3 })]
    public void ATraceTakesEveryLetterItPassesAndStepsBack(int[] stops, int[] selected)
    {
        Vector2[] slots = [new(0, 0), new(100, 0), new(200, 0), new(100, 150)];
        var trace = new Trace(slots);
        // Going from slot 3 to slot 0 passes no other slot, and 0 is not the letter before last,
        // so nothing is undone; going from 3 to 1 drops 3.
        foreach (var stop in stops)
            trace.MoveTo(slots[stop]);

        Assert.Equal(selected, trace.Selected);
    }
}
