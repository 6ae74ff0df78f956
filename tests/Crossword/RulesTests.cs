/*
 * Checks the crossword rules without playing through scenes: reading a level text, filling and
 * thinning the letter bank, placing letters and dating the daily reward. Boards are built from the
 * sample text with a fixed random seed, and they share the progress field with the test, which
 * notes hints there and then selects or refreshes to make the board take them in. The last test
 * goes through the packed crosswords and solves each with letters from its own banks.
 */
using RagamKata.Games.Crossword;

namespace RagamKata.Tests.Crossword;

public sealed class RulesTests
{
    private readonly PackageProgress progress = new();

    [Theory]
    [InlineData(" TTS=15x15\n", 15)]
    [InlineData("TTS=12x12", 12)]
    [InlineData("TTS=11x11", 8)]
    public void AnUnknownHeaderGivesTheSmallestBoard(string header, int size) =>
        Assert.Equal(size, new CrosswordLevelText($"{header}###").Size);

    [Fact]
    public void SkippedSegmentsKeepTheirNumbersAndOnlyACapitalDIsAcross()
    {
        // Segments are numbered from 0 before any is skipped: the blank one (1) and the one
        // without a clue (3) leave the ids 0, 2 and 4. Spaces around fields are trimmed and a
        // fifth field is ignored.
        const string text = "TTS=9x9### D | 2 |API|Panas|lebih### ###d|2|AIR|Basah###D|9|TIGA###D|20|RUSA|Bertanduk";
        var questions = new CrosswordLevelText(text).ReadQuestions();

        Assert.Equal(
            [(0, true, "Panas"), (2, false, "Basah"), (4, true, "Bertanduk")],
            questions.Select(question => (question.Id, question.IsAcross, question.Clue)));
        // Cell numbers count from 1 in the text and from 0 on the board. From cell 1, across steps
        // by 1 and down by the width, 9.
        Assert.Equal([1, 2, 3, 1, 10, 19], [.. questions[0].CellIds, .. questions[1].CellIds]);
    }

    /// <summary>
    /// Four questions are too few, while the sample's five pass. On the 8x8 grid, 47 is the seventh
    /// column, so a three-letter word across runs over the edge; 56 is the seventh row, too low for
    /// one going down. 0 and 65 lie just outside the cells 1 to 64.
    /// </summary>
    [Theory]
    [InlineData("TTS=8x8###D|1|A|a###D|9|B|b###D|17|C|c###D|25|D|d", "too few")]
    [InlineData("TTS=8x8###############", "too few")]
    [InlineData("TTS=15x15###D|1|KEWARGANEGARA|x", "13 letters")]
    [InlineData(Sample.Text + "###D|41||x", "0 letters")]
    [InlineData(Sample.Text + "###D|47|API|x", "leaves the grid")]
    [InlineData(Sample.Text + "###M|56|API|x", "leaves the grid")]
    [InlineData(Sample.Text + "###D|0|API|x", "leaves the grid")]
    [InlineData(Sample.Text + "###D|65|API|x", "leaves the grid")]
    [InlineData(Sample.Text + "###D|satu|API|x", "no cell number")]
    public void ATextThatCannotBePlayedIsRefused(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(new CrosswordLevelText(text).ReadQuestions).Message);

    [Fact]
    public void TheBankHoldsTheAnswerAndFillersThatWrapPastZ() =>
        Assert.Equal("KATAOFZHSJDL".Order(), NewBoard().Questions[0].GeneratePossibleLetters(new Random(1)).Order());

    /// <summary>
    /// Each revealed cell takes one copy of its letter out of the bank: cell 1 removes one A of
    /// KATA, cells 1 and 3 both. Removing fillers leaves just the answer's letters that are still
    /// needed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, false, "ADFHJKLOSTZ")]
    [InlineData(new[] { 1, 3 }, false, "DFHJKLOSTZ")]
    [InlineData(new int[0], true, "AAKT")]
    [InlineData(new[] { 0, 3 }, true, "AT")]
    public void HintsThinOutTheBank(int[] revealed, bool removed, string offered)
    {
        var board = NewBoard();
        Array.ForEach(revealed, cell => progress.Hints1Used.Add(0, cell));
        if (removed)
            progress.Hints2Used.Add(0, 0);
        board.Select(board.Questions[0]);

        Assert.Equal(offered, Offered(board));
    }

    /// <summary>
    /// Typed letters must fit what the hint leaves. In the second row A, A, T are typed and cell 3
    /// is revealed as A; KATA has two A's, so the wrong one in cell 0 gives way and K is still
    /// offered. A reveal of -1 matches no cell.
    /// </summary>
    [Theory]
    [InlineData("KZ", "K...", "AAT")]
    [InlineData("AAT", ".ATA", "K", 3)]
    [InlineData("TK", "K...", "AAT", 0)]
    public void AfterAHintEachLetterIsOnTheBoardOrInTheBank(string typed, string shown, string offered, int reveal = -1)
    {
        var board = NewBoard();
        board.Select(board.Questions[0]);
        foreach (var letter in typed)
            board.EnterLetter(board.Bank!.PositionOf(letter));

        progress.Hints2Used.Add(0, 0);
        progress.Hints1Used.Add(0, reveal);
        board.Refresh();

        Assert.Equal(shown, string.Concat(board.CellsOf(board.Selected).Select(cell => cell.Shown ?? '.')));
        Assert.Equal(offered, Offered(board));
    }

    [Fact]
    public void AnAnswerThatFillsTheBankHasNothingToRemove()
    {
        // The answers have 12 and 11 letters against a bank of 12, so the first leaves no room for
        // a filler and the second leaves room for one.
        Question[] questions = [new(0, true, 0, "", "PERPUSTAKAAN", 12), new(1, false, 0, "", "PENGETAHUAN", 12)];
        var board = new Board(12, questions, progress, 0, new Random(1));

        Assert.Equal([false, true], board.Questions.Select(question =>
        {
            board.Select(question);
            return board.HasFillers;
        }));
    }

    /// <summary>
    /// The clock stands one minute past midnight, so a reward taken two minutes earlier already
    /// belongs to yesterday. The result is a step from 0: it follows the count up to 4, a count out
    /// of range also gives 4, a missed day gives 0, and a last reward today or in the future gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData("2026-03-09 23:59", 0, 0)]
    [InlineData("2026-03-09 00:00", 3, 3)]
    [InlineData("2026-03-09 12:00", 5, 4)]
    [InlineData("2026-03-09 12:00", -1, 4)]
    [InlineData("2026-03-08 23:59", 3, 0)]
    [InlineData("2026-03-10 00:00", 3, null)]
    [InlineData("2026-03-12 00:00", 3, null)]
    public void TheRewardGoesByCalendarDays(string last, int count, int? due) =>
        Assert.Equal(due, new FiveDayReward(DateTime.Parse(last), count).DueAt(new DateTime(2026, 3, 10, 0, 1, 0)));

    [Fact]
    public void EveryPackedCrosswordCanBeCompletedFromItsLetterBanks()
    {
        using var app = new HeadlessApp();
        var resources = new PackagedResources(Repository.PackedContent);
        var paths = PackageCatalog.Parse(resources.LoadJson("tts/packages"))!.Packages
            .SelectMany(package => Enumerable.Range(0, package.Count).Select(index => $"tts/{package.NameFolder}/{index}"))
            .ToList();

        // Guards against an empty or shortened catalogue, with which the next check would pass
        // without testing much.
        Assert.Equal(CrosswordGame.LevelCount, paths.Count);
        Assert.Empty(paths.AsParallel().Where(path => !Completes(Read(path))).ToList());

        CrosswordLevelText Read(string path) => CrosswordLevelText.Decipher(resources.LoadText(path)!, app.PassPhrase);
    }

    private static bool Completes(CrosswordLevelText text)
    {
        var solved = new PackageProgress();
        var board = new Board(text.Size, text.ReadQuestions(), solved, 0, new Random(1));
        foreach (var question in board.Questions)
        {
            board.Select(question);
            // Cells filled by earlier crossings are skipped. For the rest, the bank must offer the
            // letter and the board must put it in exactly this cell.
            foreach (var (cell, letter) in board.CellsOf(question).Zip(question.Answer).Where(pair => !pair.First.IsRevealed))
            {
                if (board.Bank!.PositionOf(letter) is not (>= 0 and var position) || board.EnterLetter(position) != cell)
                    return false;
            }

            if (!board.CheckAnswer(question))
                return false;
            // Noting the answer as solved is what makes its cells count as revealed for the
            // questions that cross it.
            solved.SolvedQuestions.Add(0, question.Id);
        }

        board.Select(null);
        return board.IsAllRevealed;
    }

    private static string Offered(Board board) =>
        string.Concat(Enumerable.Range(0, Question.POSSIBLE_LETTERS_COUNT).Select(position => board.Bank![position]).Order());

    private Board NewBoard() => new(8, new CrosswordLevelText(Sample.Text).ReadQuestions(), progress, 0, new Random(1));
}
