/*
 * Plays puzzles on the screen through a headless app and checks what a player meets: wrong rows,
 * reveals, the held clear key, hints, scrolling, sounds and the pay for a win. A test packs its
 * own puzzle or takes the fixture's plain one of three rows, and Shown gives the letters on the
 * board. Some moves start an animation that holds back the keyboard, so tests wait for input where
 * they need the result.
 */
using RagamKata.Games.Rows;

namespace RagamKata.Tests.Rows;

public sealed class PuzzleScreenTests : RowsFixture
{
    /// <summary>
    /// What a win may change, gathered so that one comparison shows whether anything was counted
    /// twice.
    /// </summary>
    private static (int, int, int, int, float) Counters => (
        Coins,
        PlayerWordLine_.GetALLLevelComplete(),
        PlayerWordLine_.GetLevel(),
        AchievmentPrefs.GetProgressAchievment(RowsGame.Card.Title),
        RankingUserController.GetProgressUser());

    [Fact]
    public void AWrongRowShowsForAMomentAndIsThenEmptied()
    {
        Player.Open();
        Player.Type("AB");
        Player.Press('X');
        App.Wait(0.5f);
        Assert.Equal(("ABX ... ...", SlotLook.Wrong), (Shown, Player.SlotAt(0, 0).Look));
        Assert.False(App.CanReach(App.Find("key A")));

        Player.WaitForInput();
        Assert.Equal(("... ... ...", SlotLook.Selected), (Shown, Player.SlotAt(0, 0).Look));
        Player.Type("ABC");
        Assert.True(App.Sees("Dua"));
    }

    [Fact]
    public void EveryLetterAndTheMainColumnSurviveAKill()
    {
        Pack($"{Plain}\nJKL|Empat");
        Player.Open();
        Player.Type("ABCDX");
        Player.Reveal(2, 2);
        // The main column is picked when the puzzle is made, so it has to come back as it was and
        // not be picked anew.
        var main = Player.Puzzle.RespostaNormalizada;
        App.Kill();

        App.Start().AcceptResumeOffer();
        Player.WaitForBoard();
        Assert.Equal(("ABC DX. ..I ...", main, 95), (Shown, Player.Puzzle.RespostaNormalizada, Coins));
        Assert.Equal("ABCI", string.Concat(Player.Puzzle.Slots.Where(slot => slot.Validado).Select(slot => slot.LetraCorreta)));
    }

    /// <summary>
    /// Each way ends with 100 + 15 coins, one level, one point of rank and nothing to resume, even
    /// when the level is won a second time.
    /// </summary>
    [Theory]
    [InlineData("kill")]
    [InlineData("back during the animation")]
    [InlineData("back from the dialog")]
    [InlineData("continue")]
    [InlineData("play again")]
    [InlineData("play again and leave")]
    public void AWinIsPaidAndCountedOnceHoweverThePlayerLeaves(string way)
    {
        Player.Open();
        Player.Type("ABCDEFGH");
        Player.Press('I');
        if (way is not ("kill" or "back during the animation"))
            Player.WinLevel();

        if (way.StartsWith("play again"))
        {
            App.Tap("close");
            App.Tap("Ulangi");
            Assert.Equal("... ... ...", Shown);
            if (way == "play again")
                Player.WinLevel();
            else
                Player.Type("AB");
        }

        if (way == "kill")
        {
            App.Kill();
            App.Start().OpenGame(RowsGame.Card);
        }
        else if (way == "continue")
        {
            App.Tap("Lanjut");
        }
        else
        {
            App.Back();
        }

        App.Wait(1);
        App.Tap("G1 - 1");
        Assert.Equal((MenuScene.Name, (115, 1, 1, 1, 1f)), (App.Scene, Counters));
        Assert.Null(ObjectLastPlayed.Load());
    }

    /// <summary>
    /// Row 0 is solved, so its slot refuses the reveal at no cost. On row 2 the price is 5, or all
    /// 3 coins when only 3 are left; with none, nothing is revealed.
    /// </summary>
    [Theory]
    [InlineData(100, 0, "ABC D.. ...", 100)]
    [InlineData(100, 2, "ABC D.. G..", 95)]
    [InlineData(3, 2, "ABC D.. G..", 0)]
    [InlineData(0, 2, "ABC D.. ...", 0)]
    public void ARevealCostsFiveCoinsOrWhatIsLeft(int before, int row, string shown, int after)
    {
        CurrencyController.SetBalance(before);
        Player.Open();
        Player.Type("ABCD");
        Player.Reveal(row, 0);
        Player.WaitForInput();

        Assert.Equal((shown, after, before == 0), (Shown, Coins, App.Sees("Koin Tidak Cukup")));
        Assert.Equal((Vector2.Zero, $"{after}"), (App.Find("reveal").Position, App.Find<CoinBadge>().Label.Text));
    }

    /// <summary>
    /// The reveal is charged before the reward is paid: 3 - 3 + 15 = 15. The other order would give
    /// 3 + 15 - 5 = 13.
    /// </summary>
    [Theory]
    [InlineData("AB|x", "A")]
    [InlineData("AB|x\nCD|x", "ABC")]
    public void ARevealThatWinsAShortPuzzleLeavesTheWholeReward(string puzzle, string typed)
    {
        Pack(puzzle);
        CurrencyController.SetBalance(3);
        Player.Open();
        Player.Type(typed);
        Player.Reveal(Player.Board.Rows.Count - 1, 1);
        Player.WinLevel();
        Assert.Equal((15, true), (Coins, App.Sees("Level Selesai!")));
    }

    [Fact]
    public void ThePowerUpMarksTheSlotUnderItAndGoesHomeOnAPause()
    {
        Player.Open();
        var (lamp, first, second) = (App.Find("reveal"), Player.SlotAt(1, 0), Player.SlotAt(2, 0));
        // The lamp is held and not dropped, so the pause must put it back without a charge.
        App.Press(lamp.WorldCenter);
        App.MoveTo(first.Node.WorldCenter);
        App.MoveTo(second.Node.WorldCenter);
        Assert.Equal((false, true), (first.Look == SlotLook.PowerUp, second.Look == SlotLook.PowerUp));

        App.Pause();
        Assert.Equal((Vector2.Zero, false, 100), (lamp.Position, second.Look == SlotLook.PowerUp, Coins));
    }

    [Fact]
    public void TheClearKeyRepeatsWhenItIsHeld()
    {
        // Seven slots leave the five letters unjudged, as a row is checked only when it is full.
        Pack("ABCDEFG|x\nHI|x");
        Player.Open();
        Player.Type("ABCDE");
        App.Press(App.Find("clear key").WorldCenter);
        // No letter goes in the first 0.9 seconds of the press; 0.4 seconds later all five are
        // gone.
        App.Wait(0.9f);
        Assert.Equal("ABCDE.. ..", Shown);
        App.Wait(0.4f);
        Assert.Equal("....... ..", Shown);
    }

    [Fact]
    public void AnIdlePlayerIsRemindedOfThePowerUpTwice()
    {
        Player.Open();
        App.Wait(14);
        Assert.False(App.Sees("Buntu?"));

        Player.Type("A");
        List<int> seconds = [];
        // The half second puts each sample in the middle of a second, away from the moments when
        // the hint comes and goes.
        App.Wait(0.5f);
        for (var second = 0; second < 70; second++, App.Wait(1))
        {
            if (App.Sees("Buntu?"))
                seconds.Add(second);
        }

        // Two hints of 8 seconds each, starting 20 seconds apart, and no third one in the 70
        // seconds.
        Assert.Equal([.. Enumerable.Range(12, 8), .. Enumerable.Range(32, 8)], seconds);
    }

    [Fact]
    public void ATallBoardFollowsTheSelectedRow()
    {
        Pack(string.Join('\n', Enumerable.Repeat("ABCD|x", 14)));
        Player.Open();
        App.Wait(2.5f);
        Assert.False(App.CanReach(Player.SlotAt(13, 0).Node));

        // From the first row the previous one is the last, so the board has to scroll down to its
        // end.
        App.Tap("previous row");
        App.Wait(0.6f);
        Assert.True(App.CanReach(Player.SlotAt(13, 0).Node));
        App.Tap("scroll up");
        App.Wait(0.6f);
        Assert.True(App.CanReach(Player.SlotAt(0, 0).Node));
    }

    [Fact]
    public void TheOptionsButtonsLeaveThePuzzleAloneAndLeavingItLetsTheScreenSleep()
    {
        Player.Open();
        Player.Type("AB");
        App.Tap("settings");
        App.Wait(0.3f);
        App.Tap("Laporkan");
        // In the win dialog Ulangi empties the board, but here it must not.
        App.Tap("Ulangi");
        App.Back();
        Assert.Equal(("AB. ... ...", true), (Shown, App.Machine.KeepAwake));

        App.Back();
        Assert.Equal((MenuScene.Name, false), (App.Scene, App.Machine.KeepAwake));
    }

    [Fact]
    public void MainSlotsUnderOneAnotherSparkleAsOneStrip()
    {
        Pack("A|x\nB|x\nCD|x\nE|x");
        Player.Open();
        Player.Type("ABCD");
        Player.Press('E');
        App.WaitUntil(() => App.Find<WinSequence>().Node.Children.Count > 0);
        App.Step();

        var rowHeight = Player.Board.Rows[0].Node.Height;
        var strips = App.Find<WinSequence>().Node.FindAll<Particles>();
        // A and B lie in one line, the main slot of CD is beside it and E stands alone, so the
        // runs are 2, 1 and 1 rows high, and each height comes twice.
        Assert.Equal([2, 2, 1, 1, 1, 1], strips.Select(strip => (int)MathF.Ceiling(strip.Height / rowHeight)));
    }

    [Fact]
    public void TheOptionsSilenceThisSceneOnlyAndTakeTheBackKey()
    {
        Player.Open();
        App.Tap("settings");
        App.Wait(0.3f);
        App.Tap("Suara");
        App.Back();
        // Sounds started before the switch are dropped, so only later ones can fill the list.
        App.Machine.Voices.Clear();
        Player.WinLevel();
        Assert.Empty(App.Machine.Voices);

        App.Back();
        App.Tap("G1 - 2");
        Player.WaitForBoard();
        Player.Type("A");
        Assert.True(App.Machine.HasPlayed(Clips.Key));
    }
}
