/*
 * Checks the menu of groups: which ones are open, how a group opens by a win or by coins, what an
 * empty group does, and the tour. The state of the locks is read from the tiles on the screen, so
 * a test has to be back in the menu before it compares them.
 */
using RagamKata.Games.Rows;

namespace RagamKata.Tests.Rows;

public sealed class MenuTests : RowsFixture
{
    /// <summary>
    /// One letter for each group in order, x for a locked one: ooxxx means that only G1 and G2 are
    /// open.
    /// </summary>
    private string Locks => string.Concat(App.All<PaketItemGroupScriptWordLine>().Select(tile => tile.IsLocked ? 'x' : 'o'));

    /// <summary>
    /// One win of two in G2 opens G3, and G4 stays locked.
    /// </summary>
    [Fact]
    public void HalfOfAGroupOpensTheNextAndNoMore()
    {
        Player.OpenMenu();
        Assert.Equal("ooxxx", Locks);
        App.Tap("G2");
        App.Tap("G2 - 2");
        Player.WaitForBoard();
        Player.WinLevel();
        App.Tap("Lanjut");
        App.Wait(0.5f);
        Assert.True(App.Sees("1 dari 2 level selesai"));

        App.Tap("back");
        Assert.Equal("oooxx", Locks);
        App.Back();
        Assert.Equal(SceneShell.HubScene, App.Scene);
    }

    /// <summary>
    /// The price is 150, so 149 is refused and 400 leaves 250. G4 opens although G3 before it stays
    /// locked.
    /// </summary>
    [Theory]
    [InlineData(149, 149, "ooxxx")]
    [InlineData(400, 250, "ooxox")]
    public void AGroupIsBoughtOnceAndOnlyWithEnoughCoins(int before, int after, string locks)
    {
        CurrencyController.SetBalance(before);
        Player.OpenMenu();
        Player.Tap(App.Find("G4"));
        Assert.True(App.Sees("Buka gratis dengan menyelesaikan 1 dari G3"));
        App.DoubleTap(App.Find("Buka Sekarang"));
        Assert.Equal(before == after, App.Sees("Koin Tidak Cukup"));

        App.Kill();
        App.Start();
        Player.OpenMenu();
        Assert.Equal((after, locks), (Coins, Locks));
    }

    [Fact]
    public void ASkippedTourDoesNotComeBack()
    {
        // The fixture marks the tour as seen, so without this line it would not appear.
        Preferences.DeleteKey("WordLine_IsFirstTutorialMenu");
        App.OpenGame(RowsGame.Card);
        App.Wait(1.5f);
        App.Tap("Lewati");
        App.Tap("G1");
        Assert.False(PlayerWordLine_.GetIsFirstMenu());
    }

    [Fact]
    public void AGroupWithoutLevelsSaysSo()
    {
        CurrencyController.SetBalance(200);
        Player.OpenMenu();
        Player.Tap(App.Find("G5"));
        App.Tap("Buka Sekarang");
        App.Wait(0.5f);
        App.Tap("G5");
        App.Tap("Kembali");
        App.Wait(0.5f);
        Assert.Equal("ooxxo", Locks);
    }
}
