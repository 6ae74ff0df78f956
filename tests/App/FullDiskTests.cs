/*
 * Checks that progress made while nothing can be written is shown, flagged as unsaved and stored
 * once there is room. Each test fills the simulated disk, earns something, looks for the notice,
 * and then frees the disk and waits for the retry. Starting the app again tells what really
 * reached the disk, as opposed to what was only held in memory.
 */
using RagamKata.App;
using RagamKata.Games.Connect;
using Xunit.Abstractions;

namespace RagamKata.Tests.App;

/// <summary>The disk fills up just before a level is won, in each game, and either has room again or never does.</summary>
public sealed class FullDiskTests(ITestOutputHelper output)
{
    [Theory]
    [MemberData(nameof(GameTitles.EachBothWays), MemberType = typeof(GameTitles))]
    public void AWinOnAFullDiskIsShownAsUnsavedAndKeptUntilThereIsRoom(string title, bool roomIsMade)
    {
        using var app = HeadlessApp.Started();
        var game = RagamKataApp.Games.Single(game => game.Info.Title == title);
        var player = IGamePlayer.Of(game.Info, app);
        player.Open();
        app.Wait(1);
        var before = Kept(game);

        // Filled only after the game is open and its state noted, so the win is the first thing
        // that has to be kept without room.
        app.Disk.IsFull = true;
        app.ExpectError("cannot be written");
        player.WinLevel();
        var won = Kept(game);
        // The running app must already count the win, though none of it could be written.
        Assert.NotEqual(before, won);
        Assert.True(app.Sees(SaveNotice.Failing));

        if (roomIsMade)
        {
            app.Disk.IsFull = false;
            app.Wait(1.5f);
            Assert.False(app.Sees(SaveNotice.Failing));
            // Killed rather than closed, so that the win can only have been stored by the retry
            // during the wait above.
            app.Kill();
        }
        else
        {
            // Closed while the disk is still full; making room earlier would give the app a chance
            // to save, and the old state would no longer be the expected one.
            app.Close();
            app.Disk.IsFull = false;
        }

        app.Start();
        Assert.Equal(roomIsMade ? won : before, Kept(game));
        Assert.Empty(Directory.GetFiles(app.DataPath, "*.tmp", SearchOption.AllDirectories));
        output.WriteLine(
            $"| {title} | {(roomIsMade ? "room is made" : "closed while full")} | {before} | {won} | {Kept(game)} |");
    }

    [Fact]
    public void AFreshInstallOnAFullDiskPlaysKeepsAWatchedVideoAndLeavesNoDraft()
    {
        using var app = new HeadlessApp();
        // Set before the first start, so even the files of a new install cannot be written.
        app.Disk.IsFull = true;
        app.ExpectError("cannot be written");
        app.Start();
        app.Tap("PLAY VIDEO");
        app.WatchVideo();

        Assert.True(app.Sees(SaveNotice.Failing));
        // The starting balance of 100 and 25 for the video; the badge shows it from memory, and
        // the same sum is read after the restart below.
        Assert.Equal("125", app.Find<CoinBadge>().Label.Text);
        Assert.Empty(Directory.GetFiles(app.DataPath, "*.tmp", SearchOption.AllDirectories));

        app.Disk.IsFull = false;
        app.Wait(1.5f);
        app.Kill();
        app.Start();
        Assert.Equal(125, CurrencyController.GetBalance());
        Assert.NotNull(DataSaver.getDataPlayerAppInfo());
    }

    /// <summary>The dialogs that ask before the game closes say that all is kept only while it is.</summary>
    [Theory]
    [InlineData("the hub")]
    [InlineData("RADI RERUDIR")]
    public void ADialogThatAsksBeforeClosingSaysThatAllIsKeptOnlyWhileItIs(string where)
    {
        using var app = HeadlessApp.Started();
        app.Disk.IsFull = true;
        app.ExpectError("cannot be written");
        app.Tap("PLAY VIDEO");
        app.WatchVideo();
        if (where == "the hub")
            app.Back();
        else
        {
            app.Load(RadiRerudirGame.Home);
            app.Tap("quit");
        }

        Assert.True(app.Sees(SaveNotice.Failing));
        // Both messages are checked, since a dialog that showed the two together would pass a test
        // for either one.
        Assert.Equal((false, true), (app.Sees(SaveNotice.AllKept), app.Sees(SaveNotice.NotAllKept)));

        app.Disk.IsFull = false;
        app.Wait(1.5f);
        // Closes the dialog that is still open; the lines below ask for it again, and this time it
        // must say that all is kept.
        app.Back();
        if (where == "the hub")
            app.Back();
        else
            app.Tap("quit");
        Assert.Equal((true, false), (app.Sees(SaveNotice.AllKept), app.Sees(SaveNotice.NotAllKept)));
    }

    /// <summary>The game's progress line, the balance and the game's wins.</summary>
    private static (int Progress, int Balance, int Wins) Kept(IGame game) =>
        (game.Progress, CurrencyController.GetBalance(), AchievmentPrefs.GetProgressAchievment(game.Info.Title));
}
