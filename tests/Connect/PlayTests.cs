/*
 * Plays levels of both Connect games and checks what they pay, what they store and what survives a
 * restart. Each test builds a Sample, whose game is open on its first level with 100 coins, and
 * acts through its player and app; most rows differ only in prices, rewards and labels. Kill
 * followed by Start stands for a sudden death of the app, after which only stored data can explain
 * the state. Levels are counted from zero in code and preferences, and from one on screen.
 */
using RagamKata.Games.Connect;
using static RagamKata.Tests.Connect.Sample;

namespace RagamKata.Tests.Connect;

public sealed class PlayTests
{
    [Theory]
    [InlineData(Radi, "LEVEL 2", 15)]
    [InlineData(Zoved, "LEVEL - 2", 10)]
    public void AWinPaysOnceAndNextAdvancesOnce(string game, string nextLabel, int reward)
    {
        using var sample = new Sample(game);
        var (app, player) = (sample.App, sample.Player);
        Assert.Equal(sample.Game.Info.Id, ObjectLastPlayed.Load()!.IdGame);

        player.WinLevel();
        sample.AssertCoins(100 + reward);
        // A won level is no longer offered for resuming, so its record is gone until the next
        // level opens.
        Assert.Null(ObjectLastPlayed.Load());

        // The second tap must not skip a level: the game has to be at level 1, with nothing open.
        app.DoubleTap(app.Find("Lanjut"));
        player.WaitForLevel();
        Assert.True(app.Sees(nextLabel));
        Assert.Equal((1, 0), (player.Prefs.CurrentLevel, sample.OpenCells));

        // The back key closes the win dialog, opens nothing in its place, and leaves a way onward.
        player.WinLevel();
        app.Back();
        Assert.False(DialogController.instance.IsDialogShowing());
        sample.AssertCoins(100 + 2 * reward);
        app.Tap("Level Berikutnya");
        player.WaitForLevel();
        Assert.Equal(2, player.Main.Level);
    }

    [Theory]
    [InlineData(Radi, 115)]
    [InlineData(Zoved, 110)]
    public void AWinIsKeptWhenTheAppDiesRightAfterTheLastWord(string game, int coins)
    {
        using var sample = new Sample(game);
        // No wait follows the last word, so the win and its coins must be on disk before the win
        // dialog has had time to do anything.
        sample.Player.Solve();
        sample.App.Kill();
        sample.App.Start();

        Assert.Equal((coins, 1), (Coins, sample.Player.Prefs.LevelsWon));
        // Opening the game again must go on to level 1 without paying the stored win a second
        // time.
        sample.Player.Open();
        Assert.Equal((1, 0, coins), (sample.Player.Main.Level, sample.OpenCells, Coins));
    }

    [Theory]
    [InlineData(Radi, "LEVEL ")]
    [InlineData(Zoved, "LEVEL - ")]
    public void ALevelHasOneNumberEverywhereAndTheMenuButtonMovesOnToo(string game, string prefix)
    {
        using var sample = new Sample(game);
        var (app, player) = (sample.App, sample.Player);
        foreach (var number in new[] { 1, 2 })
        {
            var record = ObjectLastPlayed.Load()!;
            Assert.True(app.Sees($"{prefix}{number}"));
            Assert.Equal((number, $"Level {number}", number - 1), (sample.Game.Progress, record.LevelText, record.Level));

            player.WinLevel();
            Assert.Equal($"LEVEL {number}", app.Find<WinDialog>().Frame.Title.Text);
            // Leaving by Menu has to move on just as Lanjut does, so the next opening shows the
            // following number.
            app.Tap("Menu");
            player.Open();
        }

        // This index is one past the last level and would be numbered LevelCount + 1, so the
        // progress is held at LevelCount.
        player.Prefs.CurrentLevel = sample.Game.Info.LevelCount;
        Assert.Equal(sample.Game.Info.LevelCount, sample.Game.Progress);
    }

    [Theory]
    [InlineData(Radi)]
    [InlineData(Zoved)]
    public void TheFingerStepsBackAndThePreviewTellsTheVerdict(string game)
    {
        using var sample = new Sample(game);
        var (app, player) = (sample.App, sample.Player);
        var (preview, path) = (app.Find<TextPreview>(), player.PathOf("KAXU"));

        // The finger goes K, A, X, back to A, then U. Returning to A takes the X off again, which
        // leaves KAU.
        app.Drag(path[0], path[1], path[2], path[1], path[3]);
        Assert.Equal(("KAU", Tone.Success), (preview.GetText(), preview.Tone));
        player.Trace("KAU");
        // A word already found is neither a success nor a mistake, unlike UKA below, which the
        // level does not accept.
        Assert.Equal(Tone.Muted, preview.Tone);
        player.Trace("UKA");
        Assert.Equal(Tone.Danger, preview.Tone);

        // A dialog ends the stroke without an answer.
        path = player.PathOf("KUAT");
        app.Press(path[0]);
        path.ForEach(app.MoveTo);
        app.Back();
        app.Release(path[^1]);
        app.Wait(1);
        Assert.Contains("KAU", player.Shown);
        // Only the cells of KAU are open; had the interrupted stroke counted, KUAT would have
        // opened more.
        Assert.Equal(3, sample.OpenCells);
    }

    [Theory]
    [InlineData(Radi, 10)]
    [InlineData(Zoved, 5)]
    public void HintsAreChargedAndTheLevelResumesAfterARestart(string game, int cost)
    {
        using var sample = new Sample(game);
        var (app, player) = (sample.App, sample.Player);
        player.Trace("KAU");
        var firstOrder = player.Main.Screen.Pan.Word;
        app.Tap("shuffle");
        app.Tap("hint");
        sample.AssertCoins(100 - cost);
        // Taken before the app dies, to compare with what the restart brings back.
        var (order, shown) = (player.Main.Screen.Pan.Word, player.Shown.ToList());

        app.Kill();
        app.Start().AcceptResumeOffer();
        player.WaitForLevel();
        Assert.NotEqual(firstOrder, order);
        // Four cells are open: three from KAU and one from the hint, which is also counted for
        // level 0.
        Assert.Equal((order, 4, 1), (player.Main.Screen.Pan.Word, sample.OpenCells, player.Prefs.GetNumHint(0)));
        Assert.Equal(shown, player.Shown);

        // One coin short of the price: the hint is refused with a notice, and neither coins nor
        // cells change.
        CurrencyController.SetBalance(cost - 1);
        app.Tap("hint");
        player.Close("Mengerti");
        Assert.Equal((cost - 1, 4), (Coins, sample.OpenCells));

        CurrencyController.SetBalance(100);
        var hidden = player.Main.Screen.Board.Cells.Count - 4;
        // The place is kept because the taps go on after the level is won, when the button may no
        // longer be within reach.
        var hint = app.Find("hint").WorldCenter;
        for (var taps = 0; taps < hidden + 2; taps++)
            app.TapAt(hint);
        // The two taps beyond the last hidden cell cost nothing. The hint that opens that cell
        // also wins the level, so the reward is added.
        Assert.Equal(100 - hidden * cost + player.Main.Reward, Coins);
    }

    [Fact]
    public void ThePickBoxIsPaidOnceAndStaysArmedUntilAHiddenCellIsTapped()
    {
        using var sample = new Sample(Radi);
        var (app, player) = (sample.App, sample.Player);
        var kuat = player.Board.LineOf("KUAT")!;
        app.Tap("hint");
        // The pick box is not armed yet, so this tap must open nothing.
        app.Tap(player.CellAt(kuat.CellAt(3)));
        app.DoubleTap(app.Find("pick box"));
        // The hint has already opened this cell, so the tap does not use up the pick and the
        // prompt stays.
        app.Tap(player.CellAt(kuat.CellAt(0)));
        Assert.True(app.Sees("Tap on a box to open it"));

        app.Kill();
        app.Start();
        player.Open();
        // The pick paid for before the restart is spent here, so the tap on the last cell does
        // nothing.
        app.Tap(player.CellAt(kuat.CellAt(2)));
        app.Tap(player.CellAt(kuat.CellAt(3)));

        Assert.Equal("K.A.", player.Shown.First());
        // From 100 coins the hint takes 10 and the pick box 20, once in spite of the double tap.
        sample.AssertCoins(70);
    }

    [Fact]
    public void TheVideoButtonShakesForAMomentEveryTwelveSeconds()
    {
        using var sample = new Sample(Radi);
        var button = sample.App.All<RewardedVideoButton>().Single().Node;
        var (shakes, wasStill) = (new List<float>(), true);
        for (var time = 0f; time < 30; time += 0.05f)
        {
            sample.App.Wait(0.05f);
            var isStill = button.Shift == Vector2.Zero;
            // Only the step from still to moving is noted, so one shake counts once however many
            // samples it lasts.
            if (wasStill && !isStill)
                shakes.Add(time);
            wasStill = isStill;
        }

        Assert.InRange(shakes.Count, 2, 3);
        // Starts are known only to the sampling step of 0.05 seconds, hence the margin of 0.1
        // around twelve.
        Assert.All(shakes.Zip(shakes.Skip(1), (first, next) => next - first), apart => Assert.InRange(apart, 11.9f, 12.1f));
    }

    [Theory]
    [InlineData(Radi, 10)]
    [InlineData(Zoved, 2)]
    public void ExtraWordsCountOnceAndAClaimIsPaidInFullAtOnce(string game, int reward)
    {
        using var sample = new Sample(game);
        var (app, player) = (sample.App, sample.Player);
        Array.ForEach(Extras, player.Trace);
        // The words found must outlast a reopening, or the first of them would be accepted again.
        player.Open();
        player.Trace(Extras[0]);
        Assert.True(app.Sees("Sudah ditemukan"));

        app.Tap("extra words");
        app.Wait(0.3f);
        app.DoubleTap(app.Find("Klaim"));
        // Six words against a target of five: the claim takes five and leaves one, while the total
        // stays at six. The double tap pays once, and the coins are there without a wait.
        Assert.Equal((100 + reward, 1, 6), (Coins, player.Prefs.ExtraProgress, player.Prefs.TotalExtraAdded));

        app.Back();
        sample.AssertCoins(100 + reward);
    }

    [Fact]
    public void ZovedOdidDoublesItsTargetAfterElevenExtraWords()
    {
        using var sample = new Sample(Zoved);
        (sample.Player.Prefs.ExtraProgress, sample.Player.Prefs.TotalExtraAdded) = (16, 11);
        sample.App.Tap("extra words");
        sample.App.Tap("Klaim");
        Assert.Equal(102, Coins);

        sample.App.Tap("Klaim");
        Assert.True(sample.App.Sees("1/10"));
        sample.AssertCoins(106);
    }

    [Theory]
    [InlineData(Radi)]
    [InlineData(Zoved)]
    public void ProgressOnALevelWhoseWordsChangedIsDropped(string game)
    {
        using var sample = new Sample(game);
        var (app, player) = (sample.App, sample.Player);
        player.Trace("KAU");
        player.Trace("XY");
        Assert.Equal(["XY"], player.Main.Screen.Extra.Words);
        var lengths = player.Board.Lines.Select(line => line.word.Length).ToList();

        // A new release gives the level other words of the same lengths, and no longer accepts XY.
        app.Close();
        // Equal lengths are the hard case: stored open cells would still fit the new lines, so the
        // change has to be noticed by the words themselves.
        sample.WriteLevels("tau|uak|kuta", "tau|uak|aku|kuta", Extras.Skip(1));
        app.Start();
        player.Open();

        Assert.Equal(lengths, player.Board.Lines.Select(line => line.word.Length));
        Assert.All(player.Shown, shown => Assert.Matches("^[.]+$", shown));
        Assert.Empty(player.Main.Screen.Extra.Words);
        // The new word can be found, so the level really plays with its new list.
        player.Trace("UAK");
        Assert.True(player.Board.IsShown(player.Board.LineOf("UAK")!));
    }

    [Fact]
    public void OpenCellsBelongToOneGameAndToItsNewestLevel()
    {
        using var sample = new Sample(Radi);
        var (app, player) = (sample.App, sample.Player);
        player.Prefs.UnlockedLevel = 1;
        // One string for each line and one digit for each cell, as the level's lines of 3, 3 and 4
        // letters require. It stands for the newest level, 1.
        CPlayerPrefs.SetStringArray("level_progress", ["111", "111", "1110"]);

        var other = ConnectPlayer.ZovedOdid(app);
        other.Open();
        Assert.Equal(["...", "...", "...."], other.Shown);
        other.WinLevel();

        player.Open();
        player.WinLevel();
        // The level won is the older one, so neither the newest level nor its open cells may be
        // touched.
        Assert.Equal(1, player.Prefs.UnlockedLevel);
        Assert.Equal(["111", "111", "1110"], CPlayerPrefs.GetStringArray("level_progress"));
    }

    [Theory]
    [InlineData(Radi, 3, FailureNotice.LevelUnavailable, "Kembali")]
    [InlineData(Zoved, 3, FailureNotice.LevelUnavailable, "Kembali")]
    [InlineData(Radi, RadiRerudirGame.LevelCount, "semua level", "Tidak")]
    [InlineData(Zoved, ZovedOdidGame.LevelCount, "semua level", "Oke")]
    public void ALevelThatIsNotThereSaysSoAndLeadsToTheHub(string game, int level, string message, string button)
    {
        using var sample = new Sample(game);
        sample.App.ExpectError("cannot be opened");
        // Cleared first, so that the null at the end shows that a level which failed to open left
        // no record.
        ObjectLastPlayed.Clear();
        sample.Player.JumpTo(level);
        Assert.True(sample.App.Sees(message));

        sample.App.Tap(button);
        Assert.Equal(SceneShell.HubScene, sample.App.Scene);
        Assert.Null(ObjectLastPlayed.Load());
    }

    [Theory]
    [InlineData(Radi, -3, -7, "LEVEL 1")]
    [InlineData(Zoved, -3, 0, "LEVEL - 1")]
    [InlineData(Radi, 5000, 5000, "semua level")]
    [InlineData(Zoved, 5000, 0, "semua level")]
    public void AStoredLevelOutOfRangeIsTakenAsTheNearestEnd(string game, int current, int unlocked, string shown)
    {
        using var sample = new Sample(game);
        var (app, player) = (sample.App, sample.Player);
        // Each game keeps its current level under a key of its own.
        Preferences.SetInt(game == Radi ? "current_level" : "RorevUvev_LevelUser", current);
        Preferences.SetInt("unlocked_level", unlocked);
        app.OpenGame(sample.Game.Info);
        app.Wait(1);
        Assert.True(app.Sees(shown));
        // Past the last level there is nothing to play, only the message.
        if (current > 0)
            return;

        player.WaitForLevel();
        player.WinLevel();
        // The win is counted from the corrected level 0; counted from the stored -3 it would give
        // -2.
        Assert.Equal(1, player.Prefs.CurrentLevel);
    }

    [Fact]
    public void LevelsUnderAnotherPassPhraseSaySo()
    {
        // The phrase is set before Start, so the app runs with it from the beginning and the level
        // cannot be opened.
        using var app = new HeadlessApp { PassPhrase = "salah" }.Start();
        app.ExpectError("cannot be opened");
        ConnectPlayer.RadiRerudir(app).Open();

        Assert.True(app.Sees(FailureNotice.LevelUnavailable));
    }
}
