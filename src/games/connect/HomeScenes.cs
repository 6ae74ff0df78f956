/*
 * Builds the home scene's nodes for two games. Each public method makes its own controller and
 * outside links and passes them to Build, which adds what both share: the progress card, the help
 * and quit buttons and the top bar. Build reads WheelGame.Current, so the right game must be
 * current before either method runs.
 */
namespace RagamKata.Games.Connect;

/// <summary>The front page of each game. The hub's cards go past it; the pause dialog leads here.</summary>
public static class HomeScenes
{
    private const string PageId = "ragamkata";

    public static IEnumerable<Node> RadiRerudir()
    {
        var home = new HomeController();
        List<Node> links = [];
        // Each link depends on its own flag, so the row that Build makes holds two to four buttons
        // here.
        if (Links.HasStorePage)
            links.Add(new IconButton("store", Icons.Star, () => home.OnClick(HomeController.FACEBOOK)) { Silent = true });
        if (CUtils.HasFacebookPage)
            links.Add(new ButtonFacebookPage(PageId).AsIcon("page", Icons.Globe));
        return Build(home, links);
    }

    public static IEnumerable<Node> ZovedOdid() =>
        Build(new HomeController_RorevUvev(), Links.HasStorePage ? [new ButtonRate().AsIcon("store", Icons.Star)] : []);

    /// <param name="links">The buttons to pages whose addresses are set.</param>
    private static IEnumerable<Node> Build(HomeController home, IReadOnlyList<Node> links)
    {
        var game = WheelGame.Current;
        var levelCount = game.Info.LevelCount;
        // Keeps the text and the bar in step when the stored count is out of range: with 721
        // levels, a stored 730 shows as 721 and fills the bar to exactly 1. The bar's value needs
        // the float cast, as whole-number division would give 0 until the last level.
        var won = Math.Clamp(game.Prefs.LevelsWon, 0, levelCount);
        var card = new Card
        {
            Layout = new Column(Space.Medium),
            Children =
            [
                DialogFrame.Paragraph($"{won} dari {levelCount} level selesai"),
                new ProgressBar { Place = Place.Center(720, 28), Value = (float)won / levelCount },
                new PushButton("Main", () => home.OnClick(HomeController.PLAY), Icons.Play)
                {
                    Place = Place.Center(720, 156),
                    Silent = true,
                },
            ],
        };
        var buttons = new Node("links")
        {
            Layout = new Row(Space.Huge),
            Children =
            [
                new ButtonOpenDialog(DialogType.HowtoPlay).AsIcon("help", Icons.Help),
                .. links,
                new ButtonOpenDialog(DialogType.QuitGame).AsIcon("quit", Icons.Exit),
            ],
        };
        var settings = new ButtonOpenDialog(DialogType.Settings).AsIcon("settings", Icons.Settings);
        var topBar = CoinCounter.TopBar("Beranda", SceneShell.GoToHub, settings);
        // The controller goes into the scene as a node of its own, the same instance that the play
        // button's callback holds.
        return
        [
            home,
            new GotoScene(SceneShell.HubScene) { UseKeyCode = true },
            new StandardCanvas { Children = [new HomePage(new Crest(game.Info), card, buttons), topBar] },
        ];
    }
}
