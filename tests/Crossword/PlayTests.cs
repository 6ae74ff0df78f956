/*
 * Plays the sample crossword in a headless app and checks selection, typing, hints, payment,
 * resuming, the back key and sound. The constructor opens the first crossword of P1, so each test
 * starts on a fresh board with 100 coins. From there an answer pays 2, a finished crossword 10
 * more and a watched video 25, while revealing a letter costs 10 and removing the fillers 30; the
 * expected balances are sums of these. Tests that kill or reload the app check that the stored
 * record, not the scene, carries the progress.
 */
using RagamKata.Games.Crossword;

namespace RagamKata.Tests.Crossword;

public sealed class PlayTests : IDisposable
{
    /// <summary>
    /// Where the progress record of the package folder p1 is stored as JSON.
    /// </summary>
    private const string RecordKey = "Ragam Kata_SaveDataTTSp1";

    private readonly Sample sample = new();
    private readonly HeadlessApp app;
    private readonly CrosswordPlayer player;

    public PlayTests()
    {
        (app, player) = (sample.App, sample.Player);
        player.Open();
    }

    private static int Balance => CurrencyController.GetBalance();

    public void Dispose() => sample.Dispose();

    [Fact]
    public void ACrossingCellSelectsAcrossFirstAndThenAlternates()
    {
        Assert.True(app.Sees("Sentuh salah satu kotak di atas."));
        // Cell 0 starts both KATA (across) and KAKI (down), so repeated taps switch between the
        // two clues.
        foreach (var clue in (string[])["Satuan bahasa", "Untuk berjalan", "Satuan bahasa"])
        {
            player.TapCell(0);
            Assert.True(app.Sees(clue));
        }
    }

    [Fact]
    public void AWrongLetterGoesBackToTheBankAndTheGapIsFilledNext()
    {
        player.Select(sample["KATA"]);
        player.Type("KZTAO");
        // The bank starts with 12 letters and four of them fill the cells, leaving 8. The O finds
        // no gap and stays in the bank, and the wrong word pays nothing.
        Assert.Equal(("KZTA", 8, 100), (player.Read(sample["KATA"]), player.Bank.Length, Balance));

        player.TapCell(1);
        Assert.Equal("K.TA", player.Read(sample["KATA"]));
        Assert.Contains('Z', player.Bank);

        // The next letter goes to the first gap, here the second cell, not after the last letter
        // typed. That completes KATA and pays 2.
        player.Type("A");
        Assert.Equal(102, Balance);
        Assert.True(app.Sees("102") && app.Sees("+ 2") && app.Sees("1 / 5 kata"));
    }

    [Fact]
    public void ASolvedQuestionShowsOnlyItsClueAndNeverPaysAgain()
    {
        player.Solve(sample["KATA"]);
        player.Select(sample["KULI"]);
        player.Type("K");
        player.Select(sample["KATA"]);

        // The K typed into KULI is gone because letters of an unsolved question are dropped when
        // another is selected.
        Assert.Equal((102, "", "...."), (Balance, player.Bank, player.Read(sample["KULI"])));
        Assert.True(app.Sees("Satuan bahasa"));
        Assert.Empty(app.All<HintsButton>());
    }

    [Fact]
    public void SelectingAQuestionThatItsCrossingsHaveFilledSolvesIt()
    {
        // TALI runs down cells 2, 10, 18 and 26. KATA, KULI and IKAN (ids 0 to 2) fill 2, 18 and
        // 26, and the revealing hint fills 10, so no letter is left to type. The layout must match
        // the text, or the stored progress would be dropped.
        Preferences.SetString(
            RecordKey,
            $$$"""{"solvedQuestions":{"0":["0","1","2"]},"hints1Used":{"0":["10"]},"layouts":{"0":"{{{Sample.Layout}}}"}}""");
        app.Load(PlayScene.Name);
        player.WaitForBoard();

        player.TapCell(10);
        Assert.Equal(102, Balance);
        Assert.True(app.Sees("Untuk mengikat") && app.Sees("Terjawab"));
    }

    [Fact]
    public void ACompletedCrosswordIsPaidAndCountedOnceEvenIfTheAppDiesAtOnce()
    {
        foreach (var question in player.Board.Questions)
            player.Solve(question);
        // No frame is waited for between the last answer and the kill, so completion must already
        // be stored by then.
        app.Kill();
        app.Start().Wait(0.5f);

        Assert.True(app.Sees("TTS SELESAI: 1"));
        Assert.Null(ObjectLastPlayed.Load());
        // Completion replaces the details: solved ids, hints and layout are emptied and only the
        // crossword's index stays.
        Assert.Equal(
            """{"completedCrosswords":["0"],"solvedQuestions":{},"hints1Used":{},"hints2Used":{},"layouts":{}}""",
            Preferences.GetString(RecordKey));

        app.Load(PlayScene.Name);
        player.WaitForBoard();
        // Selecting can itself solve and pay for a filled question, so each one is selected again
        // to show that a finished crossword gives nothing more.
        foreach (var question in player.Board.Questions)
            player.Select(question);

        // 100 + 5 × 2 + 10 = 120.
        Assert.Equal((120, 1.5f, 1), (Balance, RankingUserController.GetProgressUser(), CloudVariables.getLevelPlayerTTS()));
        Assert.Equal(1, AchievmentPrefs.GetProgressAchievment(AchievmentPrefs.VEVIVODORIZOVU));
        Assert.Null(ObjectLastPlayed.Load());
    }

    [Fact]
    public void ContinueGoesRoundTheUnfinishedCrosswordsAndThenToTheMenu()
    {
        app.Back();
        player.OpenCrossword(1);
        // Starting from the second crossword, the search goes on to the third and wraps round to
        // the first, which was left unfinished. With none left, the button leads to the menu.
        foreach (var next in (string[])["P1 - 3", "P1 - 1"])
        {
            player.WinLevel();
            app.Tap("Lanjut");
            player.WaitForBoard();
            Assert.Contains(next, app.Texts);
        }

        player.WinLevel();
        app.Tap("Lanjut");
        app.Wait(0.5f);
        Assert.True(app.Sees("3 dari 3 TTS selesai"));
    }

    [Theory]
    [InlineData("close", 1)]
    [InlineData("back", 1)]
    [InlineData("Menu", 0)]
    [InlineData(null, 0)]
    public void LeavingTheCompletePanelLeadsToTheMenu(string? button, int adverts)
    {
        player.WinLevel();
        // Drops the calls made while playing, so that the count covers just the way out of the
        // panel. A null button stands for the back key.
        app.HostCalls.Clear();
        if (button is null)
            app.Back();
        else
            app.Tap(button);

        Assert.Equal(MenuScene.Name, app.Scene);
        Assert.Equal(adverts, app.HostCalls.Count(call => call == "showInterstitialsAD"));
    }

    [Fact]
    public void ResumingKeepsAnswersAndHintsAndShowsTheNumberOnce()
    {
        player.Solve(sample["KATA"]);
        player.Select(sample["IKAN"]);
        player.UseHint("Buang huruf");
        player.UseHint("Buka huruf");
        var shown = player.Read(sample["IKAN"]);

        // The second round resumes from what the first one stored, so a title that gained its
        // number again on each resume would fail here.
        for (var restart = 0; restart < 2; restart++)
        {
            app.Kill();
            app.Start().AcceptResumeOffer();
            player.WaitForBoard();
            Assert.Contains("P1 - 1", app.Texts);
        }

        player.Select(sample["IKAN"]);
        // 100 + 2 for KATA - 30 for removing fillers - 10 for a reveal = 62.
        Assert.Equal((62, "KATA", shown), (Balance, player.Read(sample["KATA"]), player.Read(sample["IKAN"])));
        // With the fillers gone, the bank holds IKAN's four letters less the revealed one. Except
        // works on sets, which is enough because IKAN repeats no letter.
        Assert.Equal("IKAN".Except(shown).Order(), player.Bank.Order());
        Assert.Equal(3, player.Bank.Length);
    }

    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, true, false)]
    [InlineData(29, true, false)]
    [InlineData(30, true, true)]
    public void OnlyHintsThatThePlayerCanPayAreOffered(int coins, bool reveal, bool remove)
    {
        CurrencyController.SetBalance(coins);
        player.Select(sample["KATA"]);
        app.Tap("hints");

        Assert.Equal((reveal, remove, !reveal), (app.Sees("Buka huruf"), app.Sees("Buang huruf"), app.Sees("belum cukup")));
    }

    [Fact]
    public void AHintIsChargedOnceAndARevealCanFinishTheAnswer()
    {
        player.Select(sample["KATA"]);
        app.Tap("hints");
        app.Wait(0.3f);
        app.DoubleTap(app.Find("Buang huruf"));
        Assert.Equal(70, Balance);

        player.Select(sample["KATA"]);
        app.Tap("hints");
        app.Wait(0.3f);
        Assert.False(app.Sees("Buang huruf"));
        app.Back();

        player.Type("KAT");
        // A reveal need not hit the empty last cell, so hints are used until it is filled; this
        // completes the answer without typing.
        while (player.Read(sample["KATA"]).EndsWith('.'))
            player.UseHint("Buka huruf");
        Assert.Equal("KATA", player.Read(sample["KATA"]));
        // 70 left after the removal plus 2 for the answer gives 72, less 10 for each reveal on
        // record: two reveals would leave 52.
        Assert.Equal(72 - 10 * CloudSaveScript.Instance!.Progress.Hints1Used.Count(0), Balance);
    }

    [Fact]
    public void TheVideoPaysOnlyWhenItIsWatched()
    {
        player.Select(sample["KATA"]);
        player.UseHint("Tonton video");
        // Leaves the video before its end, which pays nothing and shows the notice for about two
        // seconds. A new try is refused until the calendar has moved on by a minute.
        app.Back();
        app.Step();
        Assert.True(app.Sees("Reward Video\nnot ready!"));
        app.Wait(2.1f);
        Assert.False(app.Sees("Reward Video\nnot ready!"));
        app.Tap("Tonton video");
        Assert.Contains("showToast(Video Reward not ready!)", app.HostCalls);
        Assert.Equal(100, Balance);

        app.Calendar.Advance(TimeSpan.FromMinutes(1));
        app.Tap("Tonton video");
        app.WatchVideo();
        Assert.Equal(125, Balance);
        Assert.Empty(app.All<GameHintsController>());
    }

    [Fact]
    public void CoinsFromElsewhereAreNotOverwritten()
    {
        CurrencyController.CreditBalance(500);
        player.Solve(sample["KATA"]);

        // 100 + 500 + 2. A balance remembered by the scene from before the credit would give 102.
        Assert.Equal(602, Balance);
    }

    [Fact]
    public void TheBackKeyWaitsForASlideAndThenClosesOneThingAtATime()
    {
        app.Tap("settings");
        // Pressed while the panel is still sliding in, so it is ignored; the same key closes the
        // panel once the slide is over.
        app.Back();
        app.Wait(1);
        Assert.True(app.Sees("Pengaturan"));

        app.Back();
        Assert.False(app.Sees("Pengaturan"));
        Assert.Equal(PlayScene.Name, app.Scene);
        app.Back();
        Assert.Equal(MenuScene.Name, app.Scene);
    }

    [Fact]
    public void TheSwitchesSilenceTheSceneAndMusicCanBeTurnedOnLater()
    {
        app.Tap("settings");
        app.Tap("SUARA ON");
        app.Tap("MUSIK ON");
        Assert.False(HearsMusic());

        // Loads the scene again to show that both switches are stored. The voices are then cleared
        // so that any sound of the solved answer would stand out.
        app.Load(PlayScene.Name);
        player.WaitForBoard();
        app.Machine.Voices.Clear();
        player.Solve(sample["KATA"]);
        Assert.Empty(app.Machine.Voices);

        app.Tap("settings");
        app.Tap("MUSIK OFF");
        Assert.True(HearsMusic());

        // Music is a looping voice that is still running and audible; a muted or stopped one does
        // not count.
        bool HearsMusic() => app.Machine.Voices.Exists(voice => voice is { Loops: true, IsStopped: false, Gain: > 0 });
    }
}
