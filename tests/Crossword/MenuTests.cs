/*
 * Drives the crossword game's package menu through a headless app: which view it opens on, which
 * packages are locked, what unlocks them, and how it copes with a bad selection or list. xUnit
 * builds a new instance for each test case, so each one works on its own Sample. Tests act through
 * visible texts and then read tiles, scene and balance, using Back, Restart and Kill to see what
 * is kept.
 */
using RagamKata.Games.Crossword;

namespace RagamKata.Tests.Crossword;

public sealed class MenuTests : IDisposable
{
    private readonly Sample sample = new();
    private readonly HeadlessApp app;
    private readonly CrosswordPlayer player;

    public MenuTests() => (app, player) = (sample.App, sample.Player);

    /// <summary>
    /// Queries the tiles anew on each use, so one test can compare the locked titles before and
    /// after an unlock.
    /// </summary>
    private IEnumerable<string> Locked =>
        app.All<PaketItemScript>().Where(tile => tile.IsLocked).Select(tile => tile.Package.Title);

    public void Dispose() => sample.Dispose();

    [Fact]
    public void PlayReturnsToItsPackageButTheHubStartsAtTheList()
    {
        player.Open();
        player.WinLevel();
        app.Tap("Lanjut");
        player.WaitForBoard();
        player.Solve(sample["KATA"]);
        app.Back();
        app.Wait(0.5f);

        var tiles = app.All<ItemTTSScript>();
        // One of the five answers is in, hence 1 / 5 = 0.2.
        Assert.Equal(0.2f, Assert.Single(tiles[1].Node.FindAll<ProgressBar>()).Value);
        Assert.True(app.Find("Baru").IsWithin(tiles[2]));
        app.TapAt(tiles[0].Node.WorldCenter);
        Assert.Equal(MenuScene.Name, app.Scene);

        app.Restart();
        app.OpenGame(CrosswordGame.Card);
        app.Wait(0.5f);
        Assert.True(app.Sees("MENU PAKET TTS") && app.Sees("1 selesai"));
        // Of 22 packages, P1 is begun and P21 and P22 are locked, which leaves 19.
        Assert.Equal(19, app.Texts.Count(text => text == "Baru"));
        app.Back();
        Assert.Equal(SceneShell.HubScene, app.Scene);
    }

    [Fact]
    public void HalfOfThePackageBeforeOpensTheNext()
    {
        // Gives P20 the playable texts, since the package before the first locked one must be
        // playable here. TapPackage counts from 0, so 20 is P21.
        Directory.Move(sample.PathOf("p1"), sample.PathOf("p20"));
        app.OpenGame(CrosswordGame.Card);
        player.TapPackage(20);
        // Half of P20's three crosswords, rounded down, is 1.
        Assert.True(app.Sees("Buka gratis dengan menyelesaikan 1 TTS dari P20"));
        app.Back();
        Assert.Equal(["P21", "P22"], Locked);

        player.TapPackage(19);
        player.OpenCrossword(2);
        player.WinLevel();
        app.Tap("Menu");
        app.Back();
        app.Wait(0.5f);
        Assert.Equal(["P22"], Locked);
    }

    [Fact]
    public void APackageIsChargedOnceAndOnlyWhenTheCoinsSuffice()
    {
        CurrencyController.SetBalance(59);
        app.OpenGame(CrosswordGame.Card);
        player.TapPackage(20);
        app.Tap("Buka Sekarang");
        app.Tap("Mengerti");
        Assert.Equal(["P21", "P22"], Locked);

        app.Wait(0.4f);
        app.Tap("PLAY VIDEO");
        app.WatchVideo();
        CurrencyController.CreditBalance(50);
        player.TapPackage(20);
        // The balance is 59 + 25 + 50 = 134 here, enough for two purchases at 60, so a second
        // charge by the double tap would show in the final sum.
        app.DoubleTap(app.Find("Buka Sekarang"));
        Assert.Equal(["P22"], Locked);

        app.Kill();
        app.Start().OpenGame(CrosswordGame.Card);
        player.TapPackage(20);
        Assert.True(app.Sees("0 dari 3 TTS selesai"));
        Assert.Equal(59 + 25 + 50 - 60, CurrencyController.GetBalance());
    }

    [Theory]
    [InlineData("P1;3;../p1")]
    [InlineData("P1;2000000000;p1")]
    [InlineData("P1;tiga")]
    public void AStoredPackageThatIsNotListedGivesThePackageList(string stored)
    {
        CloudVariables.SetDataLevelItemPrefs(stored);
        app.Load(MenuScene.Name);

        Assert.True(app.Sees("MENU PAKET TTS"));
    }

    [Fact]
    public void ADamagedPackageListSaysSoAndLeadsBack()
    {
        File.WriteAllText(sample.PathOf("packages.json"), "[null]");
        app.ExpectError("tts/packages");
        app.OpenGame(CrosswordGame.Card);
        app.Tap("Kembali");

        Assert.Equal(SceneShell.HubScene, app.Scene);
    }
}
