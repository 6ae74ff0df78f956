/*
 * Checks the hub's themes and sound switches through a headless app: buying and keeping a theme,
 * reading a save file that makes no sense, the moving backgrounds and the two switches.
 * ThemeManager and the preferences hold the state, so tests restart the app to make it load again
 * what was stored.
 */
namespace RagamKata.Tests.Hub;

public sealed class ThemeTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    private static string ActiveTheme => ThemeManager.Instance!.ActiveTheme.Name;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ABoughtThemeIsChargedOnceRepaintsTheHubAndSurvivesAKill()
    {
        // Senja costs 150, so 170 coins stay, which is too few for Samudra.
        CurrencyController.SetBalance(320);
        app.BuyTheme("Senja");
        Assert.Equal(Palette.Surface, app.Find<ContentGameScript>(card => !card.IsLocked).Node.FindAll<Box>().First().Color);
        Assert.True(Palette.Scheme.IsDark);

        app.Kill();
        app.Start();
        Assert.Equal(("Senja", 170), (ActiveTheme, CurrencyController.GetBalance()));
        Assert.Equal(1, AchievmentPrefs.GetProgressAchievment(AchievmentPrefs.ThemeGift));

        // Tapping themes in the list must charge nothing, and Senja, tapped last, stays active.
        app.Tap("Tema");
        app.Tap("Malam");
        app.Tap("Senja");
        app.Back();
        app.BuyTheme("Samudra");
        Assert.True(app.Sees("Koin Tidak Cukup"));
        Assert.Equal(("Senja", 170), (ActiveTheme, CurrencyController.GetBalance()));
    }

    /// <summary>
    /// An index out of range falls back to Pagi and the file is not set aside. A value of the wrong
    /// kind sets the whole file aside, so even its valid index 1 is lost.
    /// </summary>
    [Theory]
    [InlineData("""{"theme_manager":{"active_theme_index":1}}""", "Malam", false)]
    [InlineData("""{"theme_manager":{"active_theme_index":99}}""", "Pagi", false)]
    [InlineData("""{"theme_manager":{"active_theme_index":1,"unlocked_themes":7}}""", "Pagi", true)]
    [InlineData("""{"theme_manager":[]}""", "Pagi", true)]
    public void AStoredThemeThatMakesNoSenseReadsAsTheFirst(string saved, string theme, bool isSetAside)
    {
        File.WriteAllText(app.FileAt(SaveManager.FileName), saved);
        app.ExpectError($"{SaveManager.FileName} is damaged");
        app.Restart();

        Assert.Equal((theme, isSetAside), (ActiveTheme, File.Exists(app.FileAt(SaveManager.FileName + ".bad"))));
    }

    [Fact]
    public void EveryBackgroundMovesAndRecyclesWhatItSpawns()
    {
        for (var theme = 0; theme < ThemeCatalog.Themes.Count; theme++)
        {
            ThemeManager.Instance!.SetActiveTheme(theme);
            var background = app.Find("background");
            app.Wait(60);
            var early = background.FindAll<SpawnObject>().Count();
            app.Wait(120);

            // Recycling keeps the number steady: with 10 objects after the first minute, there may
            // be at most 20 two minutes later.
            Assert.InRange(background.FindAll<SpawnObject>().Count(), 2, 2 * early);
            Assert.Contains(background.FindAll<PoolObject>(), pooled => !pooled.IsInPool);
        }
    }

    [Fact]
    public void TheSoundSwitchesTakeEffectAtOnceAndAreKept()
    {
        Assert.Equal((1, 1), (Preferences.GetInt("music_enabled"), Preferences.GetInt("sound_enabled")));
        var music = Assert.Single(app.Machine.Voices, voice => voice.Loops);
        app.Tap("Pengaturan");
        Assert.True(app.Machine.HasPlayed(Clips.Click));
        app.Tap("Musik");
        app.Tap("Suara");
        Assert.True(music.IsStopped);

        app.Restart();
        app.Tap("Pengaturan");
        // The tap on Pengaturan would have left a click here if the sound switch had not been
        // kept.
        Assert.Empty(app.Machine.Voices);
        app.Tap("Musik");
        Assert.True(Assert.Single(app.Machine.Voices).Loops);
    }
}
