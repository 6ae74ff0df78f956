/*
 * Checks what outlasts a single level: progress, pack rewards, the daily gift, coins, language and
 * the save file, along with the screens around the game. The tests set up a state through
 * sample.SaveFile, Preferences or OpenAt, walk the app by the texts on its buttons, and often kill
 * or restart it to see what was kept. ProgressKey holds the number of the last level done, so a
 * value of 1 makes level 2 the next one. Coins start at 100.
 */
using RagamKata.Games.Stack;

namespace RagamKata.Tests.Stack;

public sealed class ProgressTests : IDisposable
{
    private readonly Sample sample = new();
    private readonly HeadlessApp app;
    private readonly StackPlayer player;

    public ProgressTests() => (app, player) = (sample.App, sample.Player);

    public void Dispose() => sample.Dispose();

    [Fact]
    public void APackPaysAtItsLastWordAndNotAgainOnAReplay()
    {
        player.OpenAt(10);
        // The app is killed without a tap on the win dialog, so the 200 coins prove that the
        // pack's 100 are paid with the last word itself.
        for (var words = 3; words > 0; words--)
            player.TakeWord();
        app.Kill();
        app.Start();
        Assert.Equal(200, CurrencyController.GetBalance());

        player.Open();
        app.Back();
        Assert.True(app.Sees("LEVEL 11"));
        app.Tap("Level");
        app.Tap("PAKET 1");
        Replay("Level 10");
        Assert.True(app.Sees("10 / 10") && !app.Sees("x100"));
        app.Back();
        // A replay inside the pack shows no pack count, and playing on leads to level 11, the
        // furthest one, not to level 4.
        Replay("Level 3");
        Assert.False(app.Sees("/ 10"));
        player.PlayOn();
        Assert.Equal((200, 11), (CurrencyController.GetBalance(), player.Play.Level.LevelNumber));

        void Replay(string level)
        {
            app.Wait(0.5f);
            app.Tap(level);
            player.WaitForBoard();
            player.WinLevel();
        }
    }

    [Fact]
    public void WithoutASaveFileProgressAndSilenceAreKeptAndTheHubResumes()
    {
        // With the save file gone, progress and the sound switch have to come from elsewhere. The
        // win then raises ProgressKey to 8 and clears the record from which the hub resumes.
        File.Delete(app.FileAt(SaveManager.FileName));
        SoundSwitches.Effects = false;
        player.OpenAt(8);
        Assert.False(SoundManager.Instance!.IsSoundEffectsOn);

        app.Restart();
        Assert.Equal("Level 8", ObjectLastPlayed.Load()!.LevelText);
        app.AcceptResumeOffer();
        player.WaitForBoard();
        player.WinLevel();
        Assert.Equal(8, Preferences.GetInt(GameManager.ProgressKey));
        Assert.Null(ObjectLastPlayed.Load());
    }

    [Fact]
    public void TheListHasEveryPackButOnlyAScreenfulOfViews()
    {
        player.OpenAt(13);
        app.Back();
        app.Tap("Level");
        app.Tap("PAKET 2");
        app.Wait(0.5f);
        // Levels show their theme up to the furthest one reached, 13; level 14 is locked, and a
        // tap on it leaves the list open.
        Assert.Equal(["Tema 11", "Tema 12", "Tema 13"], app.Texts.Where(text => text.StartsWith("Tema")));
        app.Tap("Level 14");
        Assert.Equal("level_list", NewScreenManager.Instance!.CurrentScreenId);

        var list = app.Find<ScrollView>();
        HashSet<string> seen = [];
        // The set collects 3910 / 10 = 391 pack titles on the way down, yet at the end the list
        // holds just 10 to 12 item views.
        for (var turns = 0; turns < 50; turns++)
        {
            seen.UnionWith(app.Texts.Where(text => text.StartsWith("PAKET")));
            app.Wheel(list, 6);
        }

        Assert.Equal(391, seen.Count);
        Assert.True(app.Sees("3901 - 3910"));
        Assert.InRange(list.Node.FindAll<PackListItem>().Count(), 10, 12);

        app.Back();
        app.Tap("Level");
        app.Wait(0.5f);
        Assert.True(app.Sees("1 - 10"));
        Assert.Empty(app.All<LevelListItem>());
    }

    [Fact]
    public void ASecondLevelListStartsLevelsToo()
    {
        var counter = new CoinAnimationManager(new CoinBadge());
        var manager = new GameManager(StackScene.Values, counter);
        var screens = new NewScreenManager(new NewLevelScreen(manager, "main"), new LevelListScreen(manager), manager.Screen)
        {
            LeaveHome = manager.GoToHome,
        };
        // Level 2 has to be unlocked for the tap below, which four finished levels ensure.
        Preferences.SetInt(GameManager.ProgressKey, 4);
        app.Stage(new SceneShell(StackGame.Card), manager, screens, counter);
        player.WaitForBoard();
        app.Back();
        app.Tap("PAKET 1");
        app.Wait(0.5f);
        app.Tap("Level 2");
        player.WaitForBoard();
        Assert.True(app.Sees("Tema: Tema 2"));
    }

    [Fact]
    public void TheEndOfTheLastLevelIsToldAndLeadsHome()
    {
        player.OpenAt(StackGame.LevelCount);
        player.WinLevel();
        app.Tap("Tamat");
        app.Wait(1);
        Assert.True(app.Sees("Semua Tamat!") && !app.Sees("3911"));
        app.Tap("Beranda");
        Assert.Equal(SceneShell.HubScene, app.Scene);
    }

    [Fact]
    public void TheGiftAndTheEndOfAllLevelsComeOneAfterTheOther()
    {
        // A stamp of the day before makes the gift due, and having all levels done calls for the
        // closing popup as well. Open lists the popups showing at that moment, so a single title
        // proves that they do not overlap.
        sample.SaveFile = """{"daily_gift_manager":{"timestamp":"20260309"} }""";
        Preferences.SetInt(GameManager.ProgressKey, StackGame.LevelCount);
        app.OpenGame(StackGame.Card);
        app.Wait(1.5f);
        Assert.Equal([Phrases.DailyGift.ToString()], Open());

        app.DoubleTap(app.Find("Ambil"));
        app.Wait(3);
        Assert.Equal([Phrases.AllDone.ToString()], Open());
        app.Tap("Beranda");
        Assert.Equal((SceneShell.HubScene, 130), (app.Scene, CurrencyController.GetBalance()));

        List<string> Open() => [.. app.All<Popup>().Where(popup => popup.IsShowing).Select(popup => popup.Frame.Title.Text)];
    }

    [Fact]
    public void ALevelThatCannotBeReadIsToldAndLeadsHome()
    {
        sample.WriteResource(LevelFile.LevelsResource, "rusak");
        app.ExpectError("Level 1 cannot be read");
        app.OpenGame(StackGame.Card);
        app.Wait(1.5f);
        app.Tap("Kembali");
        Assert.Equal(SceneShell.HubScene, app.Scene);
    }

    /// <summary>
    /// The first stamp is the current day and the last is unreadable; neither offers a gift. A
    /// stamp without a year counts as the latest such day, here in the past. In all four cases the
    /// save ends up with the current day's stamp.
    /// </summary>
    [Theory]
    [InlineData("20260310", false)]
    [InlineData("20260309", true)]
    [InlineData("YYYY1220", true)]
    [InlineData("rusak", false)]
    public void TheGiftComesOncePerDayAndPaysOnce(string stamp, bool isDue)
    {
        sample.SaveFile = $$"""{"daily_gift_manager":{"timestamp":"{{stamp}}"} }""";
        OpenAndTakeTheGiftIf(isDue);
        app.Kill();
        Assert.Contains("\"timestamp\":\"20260310\"", sample.SaveFile);
        app.Start();
        Assert.Equal(isDue ? 130 : 100, CurrencyController.GetBalance());
    }

    [Fact]
    public void AGiftTakenWhileTheClockRanAheadIsDueADayAfterItIsRightAndPaysNothingTwice()
    {
        sample.SaveFile = """{"daily_gift_manager":{"timestamp":"20260309"} }""";
        // The first visit stamps a day 400 days ahead. Back at the start no gift is due, but the
        // stamp has to come down to that day, or the third visit, one day on, would still lie 399
        // days before it.
        foreach (var (days, isDue) in (ReadOnlySpan<(int, bool)>)[(400, true), (-400, false), (1, true)])
        {
            app.Calendar.Advance(TimeSpan.FromDays(days));
            OpenAndTakeTheGiftIf(isDue);
            app.Restart();
        }
    }

    /// <summary>Opens the game from the hub, checks whether the daily gift is offered, and takes it if it is.</summary>
    private void OpenAndTakeTheGiftIf(bool isDue)
    {
        app.OpenGame(StackGame.Card);
        app.Wait(1.5f);
        Assert.Equal(isDue, app.Sees("Hadiah Harian"));
        if (isDue)
            app.DoubleTap(app.Find("Ambil"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoPaysAtOnceAndTheCounterFollowsHoweverItsPopupCloses(bool claims)
    {
        player.Open();
        app.Tap("video");
        app.WatchVideo();
        app.Wait(0.3f);
        // The balance has the 25 coins while the counter still shows 100; it catches up once the
        // popup goes, by a claim or by Back, and the claim adds nothing more.
        Assert.Equal((125, "100"), (CurrencyController.GetBalance(), app.Find<CoinBadge>().Label.Text));
        if (claims)
            app.DoubleTap(app.Find("Ambil"));
        else
            app.Back();
        app.Wait(1.5f);
        Assert.Equal((125, "125"), (CurrencyController.GetBalance(), app.Find<CoinBadge>().Label.Text));
        Assert.Empty(app.All<RewardAdButton>());
    }

    [Fact]
    public void BackOnTheMainScreenLeadsToTheHubAsItsArrowDoes()
    {
        player.Open();
        app.Back();
        app.Tap("Bahasa");
        app.Back();
        Assert.True(app.Sees("LEVEL 1") && app.Scene == StackScene.Name);

        app.Back();
        Assert.False(app.Machine.HasQuit);
        app.WaitForScene(SceneShell.HubScene);
    }

    [Fact]
    public void TheLanguagePickerMarksTheLanguageChosen()
    {
        player.Open();
        app.Back();
        app.Tap("Bahasa");
        Assert.Equal("Indonesia", Marked());
        app.Tap("Deutsch");
        Assert.Equal("Deutsch", Marked());
        // The choice counts only after Terapkan: leaving the picker with Deutsch marked brings
        // Indonesia back.
        app.Back();

        app.Tap("Bahasa");
        Assert.Equal("Indonesia", Marked());
        app.Tap("Français");
        app.Tap("Terapkan");
        player.WaitForBoard();
        app.Back();
        app.Tap("Langue");
        Assert.Equal("Français", Marked());

        string Marked() => string.Join(", ", app.Find<DilSecimi>().Node.FindAll<PushButton>()
            .Where(button => button.Icon.Active && button.Tone == Tone.Gold)
            .Select(button => button.Label.Text));
    }

    [Fact]
    public void EveryLanguagePlaysOnOneProgress()
    {
        sample.Save(Sample.Board, more: """ "extra_letters":5, """);
        player.Open();
        player.TakeWord();
        player.Trace(new(0, 1), new(0, 3));
        app.Tap(HintInfo.Letter);
        var kept = Kept();

        // The picker and its apply button are looked up in the language in use, so the way back
        // needs the French names.
        ChangeLanguage("Bahasa", "Français", "Terapkan");
        Assert.True(app.Sees("Thème : Tema 1") && app.Sees("Mélanger"));
        Assert.Equal(kept, Kept());
        ChangeLanguage("Langue", "Indonesia", "Appliquer");
        Assert.Equal(kept, Kept());
        Assert.Equal([SaveManager.FileName], Directory.GetFiles(app.DataPath, "save*").Select(Path.GetFileName));

        void ChangeLanguage(string picker, string language, string apply)
        {
            app.Back();
            app.Tap(picker);
            app.Tap(language);
            app.Tap(apply);
            player.WaitForBoard();
        }

        (int, int, string, string) Kept() => (
            player.Manager.NumExtraWordLettersFound,
            player.Manager.HintAmounts[HintInfo.Letter],
            string.Join(',', player.Play.Saved.FoundLevelWords),
            Sample.Print(player.Play.Board!));
    }

    [Fact]
    public void TheFilesOfEachLanguageComeTogetherInOneTheLanguageInUseFirst()
    {
        // Sample has already written a save file; it goes first, so that the language files are
        // the only source.
        File.Delete(app.FileAt(SaveManager.FileName));
        Dictionary<string, string> legacy = new()
        {
            ["saveEN.json"] =
                """{"theme_manager":{"active_theme_index":2,"unlocked_themes":["Rimba"]},"game_manager":{"extra_letters":9}}""",
            ["saveID.json"] = """{"game_manager":{"extra_letters":4,"hint_amounts":[{"key":"letter","value":1}]}}""",
            ["saveFR.json"] = """{"theme_manager":{"active_theme_index":1},"game_manager":{"extra_letters":7}}""",
        };
        foreach (var (name, text) in legacy)
            File.WriteAllText(app.FileAt(name), text);
        File.SetLastWriteTimeUtc(app.FileAt("saveEN.json"), DateTime.UtcNow.AddDays(-2));
        // The file of the language in use wins where it has a value: 4 extra letters, not 9 or 7.
        // It holds no theme, so the theme has to come from one of the others, which differ in age.
        Preferences.SetInt(SaveManager.LanguageKey, 2);

        player.Open();
        Assert.Equal((4, 1), (player.Manager.NumExtraWordLettersFound, player.Manager.HintAmounts[HintInfo.Letter]));
        app.Restart();
        Assert.Equal("Malam", ThemeManager.Instance!.ActiveTheme.Name);
        Assert.All(legacy, file => Assert.Equal(file.Value, File.ReadAllText(app.FileAt(file.Key))));
        Assert.Contains("\"extra_letters\":4", sample.SaveFile);
    }

    [Theory]
    [InlineData(false, 1, 100)]
    [InlineData(true, 42, 999)]
    public void TheDevelopmentValuesCountInDebugBuildsOnly(bool isDebug, int level, int coins)
    {
        var values = new StackSceneValues
        {
            StartOnLevel = 42,
            StartWithCoins = 999,
            DisableLevelLocking = true,
            DebugShowGift = true,
        };
        // The scene is added before the restart and the build flag set before the load, so both
        // are in place when the trial scene starts. With the flag off, level 1, 100 coins and the
        // locks remain, and no gift shows.
        app.MoreScenes.Add(new SceneDefinition("trial", () => StackScene.Build(values)));
        app.Restart();
        app.Machine.IsDebugBuild = isDebug;
        app.Load("trial");
        player.WaitForBoard();
        Assert.Equal((level, coins), (player.Play.Level.LevelNumber, CurrencyController.GetBalance()));
        Assert.Equal((isDebug, isDebug), (app.Sees("Hadiah Harian"), !player.Manager.IsLevelLocked(900)));
    }
}
