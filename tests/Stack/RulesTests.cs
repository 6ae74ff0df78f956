/*
 * Checks the rules without running the app: how letters fall, how a trace runs, which words a scan
 * lists, where hints go, and how levels and gift stamps are read. Boards are written as text with
 * the top row first, while a GridCell counts rows from the bottom, so (0,0) is the lower left
 * cell.
 */
using Quembo;
using RagamKata.Games.Stack;

namespace RagamKata.Tests.Stack;

public sealed class RulesTests
{
    /// <summary>
    /// Letters touching the left edge move right to close a gap (third row), those touching the
    /// right edge move left (fourth); when they touch both, the right part moves left (fifth).
    /// Empty columns at the edge, as in the last row, close nothing.
    /// </summary>
    [Theory]
    [InlineData("AB-/CDE/FGH", 1, 0, 1, 2, "---/AB-/FGH")]
    [InlineData("A-/B-/C-/DE", 2, 0, 1, 0, "--/--/A-/DE")]
    [InlineData("A-X-B--/CDYEF--", 0, 2, 1, 2, "-A--B--/-CDEF--")]
    [InlineData("--A-X-B/--CDYEF", 0, 4, 1, 4, "--A--B-/--CDEF-")]
    [InlineData("A-B--/CXYZD", 0, 1, 0, 3, "A----/CBD--")]
    [InlineData("--A/XYB", 0, 0, 0, 1, "--A/--B")]
    public void LettersFallAndColumnsCloseAwayFromTheNearerEdge(string before, int r1, int c1, int r2, int c2, string after)
    {
        var board = Sample.Parse(before);
        board.Remove(board.Trace(new GridCell(r1, c1), new GridCell(r2, c2)));
        Assert.Equal(after, Sample.Print(board));
    }

    [Fact]
    public void CellsAndWordsPrintAsTheirPlaces()
    {
        var word = new SelectableWord("AIR", new GridCell(0, 2), IsVertical: true, IsReversed: false);
        Assert.Equal("GridCell { Row = 0, Col = 2 }", word.Start.ToString());
        Assert.Contains("Start = GridCell { Row = 0, Col = 2 }", word.ToString());
    }

    /// <summary>
    /// The longer distance decides the direction, and a tie goes along the row, so (2,2) reads GHI.
    /// (0,4) stops at the dash before J.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "GHI")]
    [InlineData(2, 1, "GDA")]
    [InlineData(2, 2, "GHI")]
    [InlineData(0, 4, "GHI")]
    public void ATraceIsStraightAndEndsAtAGap(int row, int col, string letters)
    {
        var board = Sample.Parse("ABC--/DEF--/GHI-J");
        Assert.Equal(letters, board.Read(board.Trace(default, new GridCell(row, col))));
    }

    /// <summary>
    /// Start is the leftmost cell even when a row is read backwards: KATA read from the last K of
    /// KATAK is listed at 0,1. The longer KATAK from the same K is left out.
    /// </summary>
    [Theory]
    [InlineData("KATAK", "KATA KATAK", "KATA 0,0 - | KATA 0,1 - <")]
    [InlineData("A--/I--/RIA", "AIR", "AIR 0,0 - <")]
    [InlineData("R--/I--/AXX", "AIR", "AIR 0,0 ^")]
    [InlineData("AI-R/XXXX", "AIR", "")]
    public void TheScanListsTheShortestWordOfEachLookOnceInEachReading(string board, string words, string expected)
    {
        var found = SelectableWord.Scan(Sample.Parse(board), words.Split(' ')).Select(hit =>
            $"{hit.Word} {hit.Start.Row},{hit.Start.Col} {(hit.IsVertical ? '^' : '-')}{(hit.IsReversed ? " <" : "")}");
        Assert.Equal(expected, string.Join(" | ", found));
    }

    [Fact]
    public void HintsGoToTheSelectableWordWithTheFewestUntilNoneIsLeft()
    {
        var saved = new LevelSaveData { BoardData = Sample.Parse("TA--/UBI-/AIRS") };
        var play = new LevelPlay(new LevelData("AIR;IBU;TAS;", 1), saved);
        var hints = Enumerable.Range(0, 7).Select(_ => play.SelectHint(saved.LetterHints)).ToList();
        Assert.Equal([("AIR", 0), ("IBU", 0), ("AIR", 1), ("IBU", 1), ("AIR", 2), ("IBU", 2), null], hints);

        play.SelectHint(saved.TileHints);
        play.SelectHint(saved.TileHints);
        Assert.Equal([new GridCell(0, 0), new GridCell(1, 2)], play.HintedCells);
    }

    [Fact]
    public void ALevelEndsInAHashAndItsWordsAreTidied()
    {
        List<string> warnings = [];
        // The last entry before the hash is the hint. Blanks, empty entries and the repeated KATA
        // go, and shorter words come first: 3 + 4 + 4 = 11 letters. What follows the last hash
        // makes no level.
        var text = ZolvarApi.EncryptString("KATA; ATAK;KATA;;AIR; Benda \r\n#IBU;Tanpa pagar", "kunci");
        var level = Assert.Single(LevelFile.ReadLevels(text, "kunci", warnings.Add));
        Assert.Equal(["AIR", "KATA", "ATAK"], level.Words);
        Assert.Equal(("Benda", 11, (6, 4)), (level.Hint, level.NumLettersInLevel, level.PreferredSize));
        Assert.Contains("\"KATA\" is duplicated in level \"1\"", Assert.Single(warnings));
        Assert.Empty(LevelFile.ReadLevels(text, "salah"));
    }

    /// <summary>
    /// 1220 still lies ahead in the current year, so the year before is taken; 0105 is the current
    /// day and counts. 0229 exists in neither year and gives null.
    /// </summary>
    [Theory]
    [InlineData("20261220", "20261220")]
    [InlineData("YYYY1220", "20261220")]
    [InlineData("YYYY0105", "20270105")]
    [InlineData("YYYY0229", null)]
    [InlineData("kemarin", null)]
    public void AStampWithoutAYearIsTheLatestSuchDay(string stamp, string? day) =>
        Assert.Equal(day, GiftStamp.Read(stamp, new DateTime(2027, 1, 5, 9, 0, 0)) is { } read ? GiftStamp.Of(read) : null);
}
