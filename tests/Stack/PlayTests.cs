/*
 * Plays whole levels through the headless app: StackPlayer traces words, the app taps buttons, and
 * the results are read from the tiles, the coins and the save file. On the board that Sample
 * saves, AIR is the sole level word that can be traced; taking it closes the middle column and
 * leaves IBU over KATA. Tests that need another state call sample.Save before player.Open, since
 * opening is what loads the level. After a move that takes tiles, WaitForBoard has to come before
 * the next one.
 */
using RagamKata.Games.Stack;

namespace RagamKata.Tests.Stack;

public sealed class PlayTests : IDisposable
{
    private readonly Sample sample = new();
    private readonly HeadlessApp app;
    private readonly StackPlayer player;

    public PlayTests() => (app, player) = (sample.App, sample.Player);

    private static int Coins => CurrencyController.GetBalance();

    /// <summary>The board as its tiles stand on the screen, the top row first.</summary>
    private string Shown => string.Join('/', app.All<GridLetterTile>().GroupBy(tile => MathF.Round(tile.Node.Y))
        .OrderBy(row => row.Key).Select(row => string.Concat(row.OrderBy(tile => tile.Node.X).Select(tile => tile.Letter))));

    private string Lit =>
        string.Concat(app.All<GridLetterTile>().Where(tile => tile.IsHintDisplayed).Select(tile => tile.Letter));

    private string Revealed =>
        string.Concat(app.All<WordLetterTile>().Where(box => box.IsRevealed).Select(box => box.Letter).Order());

    public void Dispose() => sample.Dispose();

    [Fact]
    public void WordsComeOffThroughClosingColumnsAndFallsUntilTheLevelIsWon()
    {
        player.Open();
        Assert.Null(ObjectLastPlayed.Load());
        // Traced from the top, the column reads RIA, which is shown but takes nothing; the trace
        // from A upward still finds all three tiles.
        player.Trace(new(2, 2), new(0, 2));
        Assert.True(app.Sees("RIA"));
        player.Trace(new(0, 2), new(2, 2));
        player.WaitForBoard();
        Assert.Equal(("IBU/KATA", "AIR"), (Shown, Revealed));
        Assert.Equal(player.PointOf(new(0, 2)).X, player.PointOf(new(1, 2)).X);

        var bottom = player.PointOf(new(0, 0));
        player.Trace(new(0, 0), new(0, 3));
        player.WaitForBoard();
        Assert.Equal(("IBU", bottom), (Shown, player.PointOf(new(0, 0))));

        app.HostCalls.Clear();
        player.WinLevel();
        Assert.True(app.Sees("1 / 10") && app.Sees("x100"));
        // The 100 coins are the starting balance: the x100 in the dialog belongs to the whole pack
        // of ten and is not paid yet.
        Assert.Equal((100, 2), (Coins, new StackGame().Progress));
        Assert.Single(app.HostCalls, "showInterstitialsAD");
        Assert.DoesNotContain("\"level_number\":1,", sample.SaveFile);

        // The second tap must not skip a level, so the theme seen next is still that of level 2.
        app.DoubleTap(app.Find("next level"));
        player.WaitForBoard();
        Assert.True(app.Sees("Tema: Tema 2"));
        player.TakeWord();
    }

    [Fact]
    public void TheGearTakesNoClickWhileTheWinDialogShows()
    {
        player.Open();
        var gear = app.Find("settings");
        player.WinLevel();

        app.TapAt(gear.WorldCenter);
        app.Wait(1);
        Assert.Empty(app.All<SettingsPopup>());
        Assert.True(app.CanReach(app.Find("next level")));

        player.PlayOn();
        app.Tap("settings");
        Assert.Single(app.All<SettingsPopup>());
    }

    [Fact]
    public void ExtraWordsCountOnceAndPayWhenTheRingIsFull()
    {
        // The ring starts 6 letters short. IBIU adds 4, and nothing when repeated; ATA adds 3,
        // which fills the ring, pays 10 coins and leaves 1 letter over. Had the repeat counted,
        // the coins would have come too early.
        sample.Save(Sample.Board, more: $"\"extra_letters\":{StackScene.Values.ExtraWordsAmount - 6},");
        player.Open();
        player.Trace(new(1, 0), new(1, 3));
        player.Trace(new(1, 0), new(1, 3));
        Assert.Equal(100, Coins);
        player.Trace(new(0, 4), new(0, 2));
        Assert.Equal((110, "100"), (Coins, app.Find<CoinBadge>().Label.Text));
        app.Wait(2);
        Assert.Equal("110", app.Find<CoinBadge>().Label.Text);
        Assert.Equal(1f / StackScene.Values.ExtraWordsAmount, app.Find<ProgressRing>().Progress, 1e-4f);

        app.Kill();
        app.Start();
        player.Open();
        app.Tap("extra words");
        app.Wait(0.3f);
        Assert.Equal(["ATA", "IBIU"], app.Texts.Where(player.Manager.ExtraWords.Contains));
        Assert.Equal((110, 1, "R/IBIU/KAATA"), (Coins, player.Manager.NumExtraWordLettersFound, Shown));
    }

    [Fact]
    public void HeldHintsGoBeforeCoinsAndAHintThatShowsNothingIsFree()
    {
        sample.Save(Sample.Board, more: """ "hint_amounts":[{"key":"letter","value":4},{"key":"tile","value":1}], """);
        List<int> credits = [];
        CurrencyController.onBallanceIncreased += credits.Add;
        player.Open();
        // AIR has three letters and no other level word can be traced, so the fourth tap finds
        // nothing to reveal and takes nothing: 4 held hints become 1.
        for (var i = 0; i < 4; i++)
            app.Tap(HintInfo.Letter);
        Assert.Equal(("AIR", 1, 100), (Revealed, player.Manager.HintAmounts[HintInfo.Letter], Coins));

        // The first tile hint is the held one, the next two cost 20 coins each, and the fourth
        // shows nothing: 100 - 40 = 60.
        for (var i = 0; i < 4; i++)
            app.Tap(HintInfo.Tile);
        Assert.Equal(("AIR", 60, "60"), (string.Concat(Lit.Order()), Coins, app.Find<CoinBadge>().Label.Text));
        Assert.Empty(credits);

        app.Kill();
        app.Start();
        player.Open();
        Assert.Equal(("AIR", 3), (Revealed, Lit.Length));
        app.Tap(HintInfo.Shuffle);
        player.WaitForBoard();
        Assert.NotEqual("R/IBIU/KAATA", Shown);
        Assert.Equal(50, Coins);

        // The shuffle above cost 10 coins, so 9 is one too few, and both board and balance have to
        // stay as they are.
        CurrencyController.SetBalance(9);
        var board = Shown;
        app.Tap(HintInfo.Shuffle);
        app.Tap("Mengerti");
        app.Wait(1);
        Assert.Equal((9, board), (Coins, Shown));
        player.WinLevel();
    }

    [Fact]
    public void NothingCountsWhileTilesMoveOrABoardIsOnItsWay()
    {
        player.Open();
        player.Trace(player.Play.SelectableWords[0]);
        TryEverything();
        player.WaitForBoard();

        app.Machine.HoldsJobs = true;
        app.Tap(HintInfo.Shuffle);
        app.Wait(1);
        TryEverything();
        // Shuffles start at 2, and the tap that started the waiting job used one; the taps made
        // while it waits change nothing.
        Assert.Equal([3, 3, 1], player.Manager.HintAmounts.Values);
        Assert.Equal(("IBU/KATA", 1), (Shown, app.Machine.WaitingJobs));

        app.Machine.HoldsJobs = false;
        player.WaitForBoard();
        player.WinLevel();

        void TryEverything()
        {
            foreach (var hint in StackScene.Values.HintInfos)
                app.Tap(hint.Id);
            player.Trace(new(0, 0), new(0, 3));
        }
    }

    [Fact]
    public void ABoardForAnAbandonedLevelIsDropped()
    {
        // Level 2 has no saved board, so its job waits while the player moves to level 1.
        // FinishJob then delivers a board for a level already left, and level 1 must keep its own.
        app.Machine.HoldsJobs = true;
        Preferences.SetInt(GameManager.ProgressKey, 1);
        app.OpenGame(StackGame.Card);
        app.Wait(1.5f);
        app.Tap(HintInfo.Letter);
        app.Back();
        app.Tap("Level");
        app.Tap("PAKET 1");
        app.Tap("Level 1");
        app.Machine.FinishJob();
        player.WaitForBoard();
        Assert.Equal(("R/IBIU/KAATA", 3), (Shown, player.Manager.HintAmounts[HintInfo.Letter]));
    }

    /// <summary>
    /// In order: a letter no word has, tiles of a found word still there, a row floating over an
    /// empty one, tiles left with every word found, the right letters with no word to trace, and
    /// the letters of IBU out of order.
    /// </summary>
    [Theory]
    [InlineData("--R--/IBIU-/KAATX", "")]
    [InlineData("--R--/IBIU-/KAATA", "AIR")]
    [InlineData("R-----/------/IBIU--/KAATA-", "")]
    [InlineData("IBU-/KATA", "AIR,IBU,KATA")]
    [InlineData("KTAAIIABRU", "")]
    [InlineData("UIB", "AIR,KATA")]
    public void ASavedBoardThatCannotBePlayedOnIsMadeAnew(string board, string found)
    {
        sample.Save(board, found);
        player.Open();
        var room = player.Screen.Grid.Node.Extent / 2;
        Assert.All(app.All<GridLetterTile>(), tile =>
            Assert.True(MathF.Abs(tile.Node.X) < room.X && MathF.Abs(tile.Node.Y) < room.Y));
        Assert.Equal(Sample.Print(player.Play.Board!).Replace("-", ""), Shown);
        player.WinLevel();
    }

    [Fact]
    public void ASaveOfALevelWhoseWordsChangedIsDroppedWhole()
    {
        // A new release has given the level other words; the board left by the old ones happens to fit them.
        sample.Save("IBU-/KATA", "AIR,BUKU");
        player.Open();
        Assert.Empty(player.Play.Saved.FoundLevelWords);
        Assert.Equal(10, Shown.Count(char.IsLetter));
        player.WinLevel();
    }

    [Fact]
    public void AWrongOrderThatLeavesNoWordIsShuffledForFree()
    {
        // Taking IBU lets the rest fall to TAA, IRK and A from the bottom up, where neither AIR
        // nor KATA can be traced. Two shuffles are still held afterwards, the number at the start.
        sample.Save("A--/IRK/TAA/IBU");
        player.Open();
        player.Trace(new(0, 0), new(0, 2));
        player.WaitForBoard();
        Assert.Equal(2, player.Manager.HintAmounts[HintInfo.Shuffle]);
        player.WinLevel();
    }

    [Theory]
    [InlineData("close")]
    [InlineData("pause")]
    [InlineData("kill")]
    public void AnUnfinishedLevelSurvivesClosingTheWindowAPauseOrAKill(string ending)
    {
        player.Open();
        player.TakeWord();
        player.Trace(new(0, 1), new(0, 3));
        switch (ending)
        {
            case "close":
                app.Close();
                break;
            case "pause":
                app.Pause();
                app.Kill();
                break;
            default:
                app.Kill();
                break;
        }

        // The grid lists the bottom row first and keeps its 3 by 5 size after AIR is gone, with
        // dashes for empty cells.
        Assert.Contains(
            """
            "level_save_data":[{"level_number":1,"found_words":"AIR","found_extra_words":"ATA","letter_hints":[],"tile_hints":[],
            "board_data":{"rows":3,"cols":5,"grid":[[K,A,T,A,-],[I,B,U,-,-],[-,-,-,-,-]]}}]
            """.Replace("\n", ""),
            sample.SaveFile);
        app.Start();
        player.Open();
        Assert.Equal(("IBU/KATA", "AIR", 3), (Shown, Revealed, player.Manager.NumExtraWordLettersFound));
    }
}
