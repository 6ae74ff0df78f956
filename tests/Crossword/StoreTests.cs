/*
 * Checks what the crossword game stores and how it reads it back: the selected crossword, the
 * progress record of a package, the completion marks and the daily reward. Most tests plant or
 * alter stored values, or the level files, and then open the game to see what it shows, pays and
 * writes. The order matters where the app is killed: the state is changed between the stop or new
 * start and the next opening of the menu or board. Claim measures the reward through the balance,
 * and LeaveAsAnOlderVersionDid builds a half-finished completion.
 */
using RagamKata.Games.Crossword;

namespace RagamKata.Tests.Crossword;

public sealed class StoreTests : IDisposable
{
    private readonly Sample sample = new();
    private readonly HeadlessApp app;
    private readonly CrosswordPlayer player;

    public StoreTests() => (app, player) = (sample.App, sample.Player);

    public void Dispose() => sample.Dispose();

    [Theory]
    [InlineData("too few questions")]
    [InlineData("garbled")]
    [InlineData("missing")]
    [InlineData("outside the content")]
    [InlineData("malformed selection")]
    public void ACrosswordThatCannotBeOpenedSaysSoPaysNothingAndIsNotReplacedByTheLast(string fault)
    {
        player.Open();
        // Forgets the crossword just opened, so that the null check at the end shows that the
        // failed one was not noted as last played.
        ObjectLastPlayed.Clear();
        // The reworded text is playable, so apart from the first fault the refusal comes from the
        // selection or the file, not from the crossword itself.
        sample.Write(1, fault == "too few questions" ? "TTS=8x8###D|1|API|Panas" : Sample.Text.Replace("Satuan", "Unsur"));
        CloudVariables.SetDataTTSPrefs(fault switch
        {
            "missing" => "P1;7;p1",
            "outside the content" => "P1;1;../../elsewhere",
            "malformed selection" => "P1;dua;p1",
            _ => "P1;1;p1",
        });
        // Puts a readable crossword where the path outside the content leads, so that it must be
        // refused for its place and not because no file is found. The copy is made before the
        // garbling below.
        File.Copy(sample.PathOf("p1/1.txt"), Path.Combine(Directory.CreateDirectory(app.FileAt("elsewhere")).FullName, "1.txt"));
        if (fault == "garbled")
            File.WriteAllText(sample.PathOf("p1/1.txt"), Sample.Text);

        app.ExpectError("cannot be");
        app.Load(PlayScene.Name);
        app.Wait(1);

        Assert.True(app.HasLogged("cannot be opened"));
        Assert.Empty(app.All<BoardView>());
        Assert.Equal((100, 0), (CurrencyController.GetBalance(), CloudVariables.getLevelPlayerTTS()));
        Assert.Null(ObjectLastPlayed.Load());
        app.Tap("Kembali");
        Assert.Equal(MenuScene.Name, app.Scene);
    }

    /// <summary>
    /// The rows break the record in different ways: cut off, an array at the root, an id that is no
    /// number, and a crossword key that is no number.
    /// </summary>
    [Theory]
    [InlineData("{\"completedCrosswords\":[")]
    [InlineData("[]")]
    [InlineData("{\"solvedQuestions\":{\"0\":[\"dua\"]}}")]
    [InlineData("{\"hints1Used\":{\"nol\":[null]}}")]
    public void ADamagedRecordIsSetAsideAndPlayStartsAfresh(string record)
    {
        const string key = "Ragam Kata_SaveDataTTSp1";
        Preferences.SetString(key, record);
        // A leftover counter of 4 is one short of the five questions. Had it been carried on, the
        // single answer below would have made the crossword look completed.
        Preferences.SetInt($"{key}_0", 4);
        app.ExpectError("damaged");
        player.Open();
        player.Solve(sample["KULI"]);

        // The damaged text is kept unchanged under a key of its own, while the new record holds
        // just KULI, whose id is 1.
        Assert.Equal(record, Preferences.GetString($"{key}.bad"));
        Assert.Equal(
            """{"completedCrosswords":[],"solvedQuestions":{"0":["1"]},"hints1Used":{},"hints2Used":{}"""
                + $$$""","layouts":{"0":"{{{Sample.Layout}}}"}}""",
            Preferences.GetString(key));
        Assert.False(CloudVariables.getIsCompletedTTS("p1", 0));
    }

    /// <summary>
    /// Progress is stored by question id and cell, so it holds good just as long as the answers and
    /// their order stay the same. After a swap, for instance, id 0 would mean KULI instead of KATA.
    /// Clues play no part in this.
    /// </summary>
    [Theory]
    [InlineData("a reworded clue", false)]
    [InlineData("the answers in another order", true)]
    [InlineData("other answers", true)]
    [InlineData("a record without the layout", true)]
    public void WhatWasDoneInACrosswordWhoseAnswersChangedIsDropped(string change, bool dropped)
    {
        player.Open();
        player.Solve(sample["KATA"]);
        player.Select(sample["IKAN"]);
        player.UseHint("Buka huruf");
        app.Kill();
        const string key = "Ragam Kata_SaveDataTTSp1";
        var record = Preferences.GetString(key);
        var text = change switch
        {
            "a reworded clue" => Sample.Text.Replace("Buruh angkut", "Pekerja pemikul barang"),
            "the answers in another order" => Sample.Text.Replace(
                "D|1|KATA|Satuan bahasa###D|17|KULI|Buruh angkut", "D|17|KULI|Buruh angkut###D|1|KATA|Satuan bahasa"),
            "other answers" => Sample.Text.Replace("D|27|IKAN|Hewan berinsang", "D|27|IKAT|Tali simpul"),
            _ => Sample.Text,
        };
        sample.Write(0, text);
        app.Start();
        if (change == "a record without the layout")
            Preferences.SetString(key, record[..record.IndexOf(",\"layouts\"")] + "}");
        app.OpenGame(CrosswordGame.Card);
        player.TapPackage(0);
        // The tile in the menu must already leave out the dropped progress, before the crossword
        // is opened.
        Assert.Equal(dropped, !app.All<ItemTTSScript>()[0].Node.FindAll<ProgressBar>().Any());

        player.OpenCrossword(0);
        var board = player.Board;
        var shown = string.Concat(board.Questions.Select(player.Read));
        Assert.Equal(dropped, !shown.Contains("KATA"));
        Assert.Equal(dropped ? 0 : 1, board.Questions.Count(board.IsSolved));
        // Four cells of KATA and the one revealed in IKAN make 5; the two words do not cross.
        Assert.Equal(dropped ? 0 : 5, board.Cells.Values.Count(cell => cell.IsRevealed));
        Assert.Equal(dropped ? 0 : 1, CloudVariables.GetSolvedQuestionTTS("p1", 0));
    }

    [Fact]
    public void ACrosswordLeftMarkedDoneButNeverCompletedOpensAgainAndPays()
    {
        player.Open();
        foreach (var answer in (string[])["KATA", "KULI", "IKAN", "KAKI"])
            player.Solve(sample[answer]);
        // Read while the board is still open, because the id is looked up on the player's board
        // and the app is killed next.
        var last = sample["TALI"].Id;
        app.Kill();

        app.Start();
        LeaveAsAnOlderVersionDid(0, last);
        var coins = CurrencyController.GetBalance();

        app.OpenGame(CrosswordGame.Card);
        app.Wait(0.4f);
        Assert.DoesNotContain("1 selesai", app.Texts);
        player.TapPackage(0);
        Assert.False(app.All<ItemTTSScript>()[0].IsSolved);
        player.OpenCrossword(0);
        app.WaitUntil(() => app.Sees("TTS Selesai!"), limit: 3);
        // Opening completes the crossword by itself. It pays the completion but not the last
        // answer, which was already saved as solved.
        Assert.Equal((coins + Coins.PerCrossword, 1), (CurrencyController.GetBalance(), CloudVariables.getLevelPlayerTTS()));

        // Completion is stored this time, so a second visit finds the tile solved and the balance
        // unchanged.
        app.Restart();
        app.OpenGame(CrosswordGame.Card);
        player.TapPackage(0);
        Assert.True(app.All<ItemTTSScript>()[0].IsSolved);
        Assert.Equal(coins + Coins.PerCrossword, CurrencyController.GetBalance());
    }

    [Fact]
    public void ACrosswordResumedFromTheHubLeadsOnToOneLeftMarkedDoneButNeverCompleted()
    {
        string[] answers = ["KATA", "KULI", "IKAN", "KAKI", "TALI"];
        player.Open();
        foreach (var answer in answers)
            player.Solve(sample[answer]);
        app.WaitUntil(() => app.Sees("TTS Selesai!"), limit: 3);
        app.Tap("Menu");
        // The third crossword gets four answers and the second gets one. The second is opened
        // last, which makes it the one the hub offers to resume.
        player.OpenCrossword(2);
        foreach (var answer in answers[..4])
            player.Solve(sample[answer]);
        var last = sample["TALI"].Id;
        app.Back();
        player.OpenCrossword(1);
        player.Solve(sample["KATA"]);
        app.Kill();

        app.Start();
        LeaveAsAnOlderVersionDid(2, last);
        app.AcceptResumeOffer();
        player.WaitForBoard();
        foreach (var answer in answers[1..])
            player.Solve(sample[answer]);
        app.WaitUntil(() => app.Sees("TTS Selesai!"), limit: 3);
        app.Tap("Lanjut");
        player.WaitForBoard();
        // The first crossword is complete and the third carries the mark of a finished one. Going
        // on to it shows that the mark alone does not make the search pass it over.
        Assert.Contains("P1 - 3", app.Texts);
    }

    [Fact]
    public void TheRewardGrowsForFiveDaysStaysThereAndStartsAgainAfterAMissedDay()
    {
        player.Open();
        var paid = new List<int>();
        // Days to advance before each claim. A second claim on the same day pays 0, the fifth step
        // of 30 repeats, and a gap of two days starts again at 5.
        foreach (var days in (int[])[0, 0, 1, 1, 1, 1, 1, 2, 1])
        {
            app.Calendar.Advance(TimeSpan.FromDays(days));
            app.Load(PlayScene.Name);
            paid.Add(Claim());
        }

        Assert.Equal([5, 0, 10, 15, 20, 30, 30, 5, 10], paid);
        // The last claim leaves its panel open, so the ticks show the second day after the new
        // start.
        Assert.Equal([true, true, false, false, false], app.All<DailyBar>().Select(bar => bar.DailyTick.Active));
        // 100 + 125 in rewards.
        Assert.True(app.Sees("225"));
    }

    [Fact]
    public void ARewardTakenWhileTheClockRanAheadIsDueADayAfterItIsRightAndPaysNothingTwice()
    {
        var paid = new List<int>();
        // The first reward is taken 400 days ahead. Back at the right day nothing is due, and one
        // day later the second step pays 10, so the series goes on instead of waiting for the far
        // date to pass.
        foreach (var days in (int[])[400, -400, 1])
        {
            app.Calendar.Advance(TimeSpan.FromDays(days));
            app.Restart();
            player.Open();
            paid.Add(Claim());
        }

        Assert.Equal([5, 0, 10], paid);
    }

    /// <summary>
    /// A count of 2.7 is cut to 2 and gives the third step, 15; rounding it would give 20. In the
    /// third row the separate date is newer than the one in the JSON and wins, so today's reward
    /// counts as taken. Unreadable values fall back to the first step, 5.
    /// </summary>
    [Theory]
    [InlineData("", "kemarin", 5)]
    [InlineData("{\"lastReward\":\"03/09/2026 21:00:00\",\"rewardCount\":2.7}", null, 15)]
    [InlineData("{\"lastReward\":\"03/09/2026 21:00:00\",\"rewardCount\":2}", "2026-03-10T08:00:00", 0)]
    [InlineData("{\"lastReward\":[],\"rewardCount\":\"x\"}", null, 5)]
    [InlineData("{rusak", null, 5)]
    public void TheRewardReadsOlderAndDamagedState(string older, string? date, int paid)
    {
        Preferences.SetString("Ragam Kata_SaveDataTTS", older);
        if (date is not null)
            Preferences.SetString("lastReward", date);
        player.Open();

        Assert.Equal(paid, Claim());
    }

    /// <summary>
    /// What an older version left of a run stopped after a crossword's last answer: the answer saved and the crossword
    /// marked done, but not its completion, its count or its coins.
    /// </summary>
    private static void LeaveAsAnOlderVersionDid(int crossword, int lastAnswer)
    {
        var progress = CloudSaveScript.Read("p1");
        progress.SolvedQuestions.Add(crossword, lastAnswer);
        CloudSaveScript.Write("p1", progress);
        // All five answers are counted and the mark is set, yet the crossword is missing from the
        // record's completed list; the tests rely on this contradiction.
        CloudVariables.SetSolvedQuestionTTS("p1", crossword, 5);
        Preferences.SetInt($"getIsCompletedTTS_p1_{crossword}", 1);
    }

    /// <summary>
    /// Opens the reward panel and returns what the balance gained, which is 0 if nothing was due.
    /// The closing button must be reachable in either case, and the panel is left open.
    /// </summary>
    private int Claim()
    {
        var before = CurrencyController.GetBalance();
        app.Tap("Hadiah");
        app.Wait(1.4f);
        Assert.True(app.CanReach(app.Find("Sampai Besok")));
        return CurrencyController.GetBalance() - before;
    }
}
