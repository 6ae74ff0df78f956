/*
 * Checks the word search rules without starting an app: snapping a drag, reading and choosing
 * words, ordering them, and finding them in a round. The round tests go through Begin, which
 * builds a small board from the given words. Fixed random seeds keep each run the same.
 */
using RagamKata.Games.Search;

namespace RagamKata.Tests.Search;

public sealed class RulesTests
{
    private static readonly Choices Choices = SearchScene.Values.Choices;

    /// <summary>
    /// A diagonal takes its length from the rows dragged, then is cut at the edge: (6,4) to (2,6)
    /// would end at (2,8), so it stops at (4,6).
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3, 6, 2, 6)]
    [InlineData(2, 2, 4, 5, 4, 4)]
    [InlineData(2, 2, 4, 6, 4, 4)]
    [InlineData(2, 2, 6, 4, 6, 6)]
    [InlineData(2, 2, 7, 4, 7, 2)]
    [InlineData(2, 2, 0, 4, 0, 4)]
    [InlineData(2, 1, 4, 0, 3, 0)]
    [InlineData(6, 4, 2, 6, 4, 6)]
    [InlineData(3, 3, 3, 3, 3, 3)]
    public void ADragSnapsToALineThatStaysOnTheGrid(int row, int col, int toRow, int toCol, int endRow, int endCol) =>
        Assert.Equal(new Position(endRow, endCol), new Position(row, col).Snap(new Position(toRow, toCol), columns: 7));

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void UnusableLinesAreDroppedWithOneWarningEach(string lineEnd)
    {
        string[] lines = ["sapi", "es", "kuda", "kura kura", "babi", "kasur", "itik", "cendrawasih", "kuda", "sapi"];
        var warnings = new List<string>();

        var words = CategoryWords.Read("Hewan", string.Join(lineEnd, lines), 9, ["babi", "asu"], warnings.Add);

        // Of a repeated word the later line stays, hence kuda and sapi come last. The filter
        // spares kasur, although it contains asu.
        Assert.Equal(["kasur", "itik", "kuda", "sapi"], words);
        Assert.Equal(6, warnings.Count);
        Assert.Single(warnings, warning => warning.EndsWith("Category: Hewan, Word: babi, Filter Word: babi"));
    }

    /// <summary>
    /// With 17 words the lengths 9 to 3 get 1, 1, 2, 2, 3, 3 and 4 places, which makes 16, and the
    /// last place starts again at 9.
    /// </summary>
    [Theory]
    [InlineData(9, 17, "98776655544433339")]
    [InlineData(9, 3, "987")]
    [InlineData(4, 99, "4343434343")]
    [InlineData(2, 5, "")]
    public void ShorterWordsGetTheLargerQuotas(int maxLength, int maxWords, string lengths)
    {
        var words = from length in Enumerable.Range(3, 8) from letter in "abcde" select new string(letter, length);
        var difficulty = Choices.Difficulties[0] with { MaxWordLength = maxLength, MaxWords = maxWords };

        var chosen = CategoryWords.Choose(words, difficulty, new Random(1));

        Assert.Equal(lengths, string.Concat(chosen.Select(word => word.Length)));
        Assert.Distinct(chosen);
    }

    [Theory]
    [InlineData(SortType.Alphabetical, "ika ikan kasur ubi")]
    [InlineData(SortType.Length, "ubi ika ikan kasur")]
    public void TheModeOrdersTheWords(SortType sort, string listed)
    {
        // ubi is given before ika, so the equal lengths keep that order.
        var round = Begin(Choices.Modes[0] with { SortType = sort }, "kasur", "ikan", "ubi", "ika");

        Assert.Equal(listed, string.Join(' ', round.Board!.UsedWords));
    }

    [Fact]
    public void AWordAndItsReverseCanBothBeFound()
    {
        var round = Begin(Choices.Modes[0], "kasur", "rusak");

        Assert.Equal("kasur", round.Select(new(0, 0), new(0, 4)));
        Assert.Equal("rusak", round.Select(new(1, 0), new(1, 4)));
        Assert.Equal(BoardState.Completed, round.State);
    }

    /// <summary>
    /// Each word fills one row from column 0, padded to five columns; a longer word would make the
    /// rows uneven.
    /// </summary>
    private static Round Begin(ModeInfo mode, params string[] words)
    {
        var round = new Round(mode, Choices.Difficulties[0], Choices.Categories[0]);
        round.Begin(new Board([.. words.Select(word => word.PadRight(5).ToArray())]) { UsedWords = [.. words] }, new Random(1));
        return round;
    }
}
