/*
 * Ties one wheel game together: its hub card, prices, scenes, services and dialogs. Scene builders
 * are handed over as methods rather than called here, and level loading and ads are passed on to
 * static helpers.
 */
namespace RagamKata.Games.Connect;

/// <summary>Words traced on a wheel fill a small crossword.</summary>
public sealed class RadiRerudirGame : WheelGame
{
    public const int LevelCount = Const.TOTAL_LEVEL;
    /// <summary>
    /// Registers the map in SceneList and is also the target of the pause dialog's map button, so
    /// both must use this constant.
    /// </summary>
    public const int MapScene = 2;
    public const int LevelScene = 3;
    public const string Home = "HomeGlimmo";
    public const string Splash = "SplashGlimmo";

    /// <summary>
    /// EntryScene is the name under which SceneList registers the level scene, so entering by it
    /// skips the home page.
    /// </summary>
    public static readonly GameInfo Card = new()
    {
        Id = "Game4",
        Title = AchievmentPrefs.RADIRERUDIR,
        Tagline = "Rangkai silang",
        CardId = "GameKata2",
        EntryScene = "MainGlimmo",
        Accent = Palette.Coral,
        Emblem = Emblems.Linked,
        ProgressPrefix = "LEVEL: ",
        TotalLine = $"Total Level: {LevelCount}",
        LevelCount = LevelCount,
    };

    public static readonly GameConfig Config = new()
    {
        rewardedVideoPeriod = 300,
        rewardedVideoAmount = 30,
        hintCost = 10,
        pickBoxCost = 20,
        extraWordTarget = 5,
        extraWordAward = 2,
    };

    public override GameInfo Info => Card;

    public override IEnumerable<SceneDefinition> SceneList =>
    [
        Scene(Card.EntryScene, LevelScenes.RadiRerudir, LevelScene),
        Scene("MapGlimmo", () => [new MapController()], MapScene),
        Scene(Home, HomeScenes.RadiRerudir),
        Scene(Splash, SplashScenes.RadiRerudir),
    ];

    /// <summary>
    /// Made once with the game, unlike SceneList, which is built anew at each read, so all readers
    /// share one object.
    /// </summary>
    public override Prefs Prefs { get; } = new(LevelCount);

    public override GameLevel? LoadLevel(int level) => Utils.Load(level);

    public override void OnSceneStarted(Component controller) => GTil.Init(controller);

    public override void ShowInterstitialAd() => Api_Ads.InterstitialShowad();

    protected override IEnumerable<Node> CreateServices()
    {
        // The config, sound and music components join the master's own node, so returning the
        // master brings them along.
        var master = new GameMaster();
        master.Node.Add(new ConfigController(Config), new Sound(), new Music());
        return [new SceneShell(Card, music: false), master];
    }

    /// <summary>
    /// Types without a case here fall to the base class, among them Settings and QuitGame, which
    /// the home page opens. The win dialog takes whichever MainController is current when it is
    /// created.
    /// </summary>
    protected override Dialog? CreateDialog(DialogType type) => type switch
    {
        DialogType.Pause => new PauseDialog(Home, new ButtonGotoScene(MapScene).AsButton("Peta Level", Art.Pin)),
        DialogType.HowtoPlay => HowToPlay.Tabbed(),
        DialogType.Win => new WinDialog(MainController.Current),
        DialogType.RewardedVideo => new RewardedVideoDialog(amountPrefix: "x"),
        _ => base.CreateDialog(type),
    };
}
