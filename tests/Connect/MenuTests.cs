/*
 * Drives the two Connect games through taps, the back key and scene loads, and checks what
 * surrounds a level: stacked dialogs, settings, the rating offer, the level map, splash and home
 * scenes, and the reading of stored data. A Sample comes with its game already open, so a test can
 * trace letters at once, while tests that begin with HeadlessApp.Started open a game themselves.
 * Settings and preferences are written before the screen that depends on them opens, and a
 * provoked error is announced with ExpectError before the step that logs it.
 */
using RagamKata.Games.Connect;
using static RagamKata.Tests.Connect.Sample;

namespace RagamKata.Tests.Connect;

public sealed class MenuTests
{
    /// <summary>
    /// Read at each use, so a test gets the controller that is current then, not one kept from an
    /// earlier app.
    /// </summary>
    private static DialogController Dialogs => DialogController.instance;

    [Fact]
    public void TheBackKeyUndoesOneDialogAtATime()
    {
        using var sample = new Sample(Zoved);
        var app = sample.App;
        sample.Player.Trace("AKU");
        app.Back();
        app.Tap("Ulangi");
        Dialogs.ShowDialog(DialogType.Settings);
        app.ExpectError("no dialog of type");
        // The type that cannot be shown must not cost the question already open, although
        // REPLACE_CURRENT asks for the current dialog to go.
        Dialogs.ShowDialog(DialogType.InviteFriends, DialogShow.REPLACE_CURRENT);
        Assert.True(Dialogs.IsDialogShowing(DialogType.YesNo));

        app.Back();
        Assert.True(Dialogs.IsDialogShowing(DialogType.Pause));
        app.Tap("Cara Main");
        app.Back();
        app.Wait(1);
        // Closing the guide leaves no dialog at all, so the pause it was opened from does not
        // return. The three cells of AKU are still open because the restart was never confirmed.
        Assert.Empty(app.All<Dialog>());
        Assert.Equal(3, sample.OpenCells);

        app.Tap("pause");
        app.Tap("Ulangi");
        app.Tap("Ya");
        sample.Player.WaitForLevel();
        Assert.Equal(0, sample.OpenCells);
    }

    [Theory]
    [InlineData(Radi)]
    [InlineData(Zoved)]
    public void SettingsSilenceTheGameAndAskForARatingOnlyOnce(string game)
    {
        using var app = HeadlessApp.Started();
        app.Settings.StoreAddress = "https://example.org/toko";
        var player = new ConnectPlayer(app, GameOf(game));
        player.Open();
        Assert.Single(app.Machine.Voices, voice => voice is { Loops: true, IsStopped: false });

        foreach (var button in new[] { "pause", "Pengaturan", "Suara switch", "Musik switch" })
            app.Tap(button);
        Assert.DoesNotContain(app.Machine.Voices, voice => voice is { Loops: true, IsStopped: false });
        // Emptied here so that the last assertion sees only voices started after both switches
        // were turned off.
        app.Machine.Voices.Clear();

        // Accepting the rating closes the way back to the settings' old state, so they are opened
        // again to look for the button.
        foreach (var button in new[] { "Beri Nilai", "Ya", "Pengaturan" })
            app.Tap(button);
        app.Wait(0.3f);
        Assert.False(app.Sees("Beri Nilai"));
        Assert.Single(app.Machine.OpenedAddresses);

        player.Open();
        player.WinLevel();
        Assert.Empty(app.Machine.Voices);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/toko", true)]
    public void ARatingIsAskedForAndRecordedOnlyWhereAStorePageOpens(string address, bool asks)
    {
        using var app = HeadlessApp.Started();
        app.Settings.StoreAddress = address;
        var player = ConnectPlayer.RadiRerudir(app);
        player.Open();
        player.WinLevel();
        Assert.Equal(asks, app.All<IconButton>().Exists(button => button.Node.Name == "rate"));
        if (asks)
            app.Tap("rate");

        player.NextLevel();
        app.Tap("pause");
        app.Tap("Pengaturan");
        // Both rows expect no rating button, for different reasons: without an address there is
        // nothing to open, and with one the rating has just been recorded.
        Assert.Equal((false, false), (app.Sees("Beri Nilai"), app.Sees("Permainan Lain")));
        Assert.Equal((asks, asks), (CUtils.IsGameRated(), app.Machine.OpenedAddresses.Count == 1));

        app.Load(RadiRerudirGame.Home);
        string[] links = asks ? ["help", "store", "quit"] : ["help", "quit"];
        Assert.Equal(links, app.Find("links").Children.Select(button => button.Name));
    }

    [Fact]
    public void TheFirstLessonComesOverAPauseThatWasQuickerAndLeavesItThere()
    {
        using var app = HeadlessApp.Started();
        app.OpenGame(RadiRerudirGame.Card);
        // Back comes before the lesson has appeared, so the pause opens first and the lesson has
        // to stack on top of it.
        app.Back();
        app.Wait(0.6f);
        Assert.True(Dialogs.IsDialogShowing(DialogType.HowtoPlay));

        app.Tap("Mengerti");
        app.Wait(0.5f);
        Assert.True(Dialogs.IsDialogShowing(DialogType.Pause));
    }

    [Fact]
    public void TheMapOpensAtTheNewestLevelAndStartsOnlyThoseReached()
    {
        using var app = HeadlessApp.Started();
        var player = ConnectPlayer.RadiRerudir(app);
        player.JumpTo(400);
        app.Tap("pause");
        app.Tap("Peta Level");
        app.Wait(1);
        // The map holds buttons for a stretch of levels around the newest one, not for the whole
        // game.
        Assert.InRange(app.All<LevelButton>().Count, 20, 48);

        // Labels are one above the level index: 402 is level 401, beyond the unlocked 400, and its
        // tap does nothing, while 399 starts level 398 and leaves the unlocked level alone.
        app.Tap("402");
        app.Tap("399");
        player.WaitForLevel();
        Assert.Equal((398, 400), (player.Main.Level, player.Prefs.UnlockedLevel));

        player.JumpTo(RadiRerudirGame.LevelCount - 1);
        player.WinLevel();
        app.Tap("Lanjut");
        app.Wait(1);
        Assert.True(app.CanReach(app.Find("721")));
    }

    [Fact]
    public void SplashLeadsHomeAndHomeToPlay()
    {
        using var sample = new Sample(Zoved);
        var app = sample.App;
        app.Load(ZovedOdidGame.Splash);
        app.WaitForScene(ZovedOdidGame.Home);
        // The version is stored enciphered, so it is read inside this scope.
        using (CPlayerPrefs_RorevUvev.Enciphered())
            Assert.Equal("1.0.0", CPlayerPrefs_RorevUvev.GetString("android_version"));
        app.Tap("Main");
        Assert.Equal(ZovedOdidGame.Card.EntryScene, app.Scene);

        app.Settings.SocialPageAddress = "https://example.org/halaman/";
        app.Load(RadiRerudirGame.Splash);
        app.Tap("Mulai");
        app.Tap("page");
        app.Tap("Main");
        app.WaitUntil(() => app.Sees("Peta Level"), limit: 1);
        app.Load(RadiRerudirGame.Home);
        app.Tap("quit");
        // Back answers the quit question with no, so the app stays at home until Ya is tapped.
        app.Back();
        Assert.Equal((RadiRerudirGame.Home, false), (app.Scene, app.Machine.HasQuit));
        app.Tap("quit");
        app.Tap("Ya");
        Assert.True(app.Machine.HasQuit);
    }

    [Theory]
    [InlineData("no header", "Corrupt preference file")]
    [InlineData("Awk=|abc", "Corrupt preference file")]
    [InlineData("AQM=|abc", "is not a string array")]
    public void DamagedProgressCountsAsAbsent(string stored, string error)
    {
        using var sample = new Sample(Radi);
        sample.App.ExpectError(error);
        Preferences.SetString("level_progress", stored);
        Preferences.SetString("extra_words_0", stored);
        Preferences.SetString("pan_word_indexes_v2_0", stored);

        sample.Player.Open();
        sample.Player.WinLevel();
        // Proves that the damaged text was really read, and that the level was won in spite of it.
        Assert.True(sample.App.HasLogged(error));
    }

    [Theory]
    [InlineData("{\"rewardedVideoAmount\":7}", "+7")]
    [InlineData("{broken", "+20")]
    public void AStoredConfigurationChangesZovedOdidIfItParses(string text, string offer)
    {
        using var sample = new Sample(Zoved);
        // The sample has already opened the game, so it is the next opening that must take up this
        // text. Text that does not parse leaves the offer at 20.
        Preferences.SetString("game_config", text);
        sample.Player.Open();

        Assert.True(sample.App.Sees(offer));
    }
}
