/*
 * Describes a 500-level word game to its host: a card, three scenes, stored progress, levels,
 * services and dialogs. The scene list takes its names from the card and the constants, and the
 * pause dialog is given the same Home constant. LevelCount sizes both the card's total and the
 * preferences.
 */
namespace RagamKata.Games.Connect;

/// <summary>Words traced on a wheel fill rows of answers.</summary>
public sealed class ZovedOdidGame : WheelGame
{
    public const int LevelCount = 500;
    public const string Home = "Home";
    public const string Splash = "SplashRorevUvev";

    public static readonly GameInfo Card = new()
    {
        Id = "Game3",
        Title = AchievmentPrefs.ROREVUVEV,
        Tagline = "Sambung huruf",
        CardId = "GameKata5",
        EntryScene = "MainRorevUvev",
        Accent = Palette.Violet,
        Emblem = Emblems.Wheel,
        ProgressPrefix = "LEVEL: ",
        TotalLine = $"Total Level: {LevelCount}",
        LevelCount = LevelCount,
        Lock = new GameLock(Price: 30, OpenOnRank: 1),
    };

    public static readonly GameConfig Config = new() { rewardedVideoPeriod = 120, rewardedVideoAmount = 20, hintCost = 5 };

    public override GameInfo Info => Card;

    public override IEnumerable<SceneDefinition> SceneList =>
    [
        Scene(Card.EntryScene, LevelScenes.ZovedOdid),
        Scene(Home, HomeScenes.ZovedOdid),
        Scene(Splash, SplashScenes.ZovedOdid),
    ];

    /// <summary>
    /// Built once per game object, so the pause save and the replay button's reset act on the same
    /// state.
    /// </summary>
    public override Prefs Prefs { get; } = new Prefs_RorevUvev(LevelCount);

    public override GameLevel? LoadLevel(int level) => Utils_RorevUvev.Load(level);

    public override void OnSceneStarted(Component controller) => Api_Ads.BannerHidead();

    /// <summary>
    /// No direction is passed in, so the front preferences are saved whether a pause begins or
    /// ends.
    /// </summary>
    public override void OnPauseChanged()
    {
        Log.Info("On Application Pause");
        Prefs.Front.Save();
    }

    protected override IEnumerable<Node> CreateServices() =>
        [new SceneShell(Card), new ConfigController_RorevUvev(Config), new Sound_RorevUvev()];

    /// <summary>
    /// The win dialog gets MainController.Current as it stands when the dialog is requested. Types
    /// without an arm here go to the base class.
    /// </summary>
    protected override Dialog? CreateDialog(DialogType type) => type switch
    {
        DialogType.Pause =>
            new PauseDialog(Home, new ButtonReplay { Replaying = Prefs.ClearLevelProgress }.AsButton("Ulangi", Icons.Replay))
            {
                FadesToMenu = true,
            },
        DialogType.HowtoPlay => HowToPlay.Paged(),
        DialogType.Win => new WinDialog_RorevUvev(MainController.Current),
        DialogType.RewardedVideo => new RewardedVideoDialog(amountPrefix: ""),
        _ => base.CreateDialog(type),
    };
}
