/*
 * Creates the play scene's controllers and lets them reach one another through its properties. It
 * stacks them as children, places the board and clue card in Arrange, and closes the topmost open
 * panel, or opens the menu, on a back press. Which panel is open is not stored but read from the
 * panels' active nodes.
 */
namespace RagamKata.Games.Crossword;

/// <summary>
/// Links the controllers of the play scene, puts the board and the clue panel in their places, and answers the way back.
/// </summary>
public sealed class MainManager : Manager, IBackHandler, ILayout
{
    /// <summary>Topmost first.</summary>
    private readonly Panel[] panels;

    public MainManager(PlaySceneValues values, AudioManager audio)
    {
        // Each controller receives this manager while later properties are still null. Their
        // constructors may keep the reference, or use it in callbacks, but must not read those
        // properties yet.
        Audio = audio;
        GameCrosswordController = new GameCrosswordController(this, values);
        GameQuestionController = new GameQuestionController(this);
        GameHintsController = new GameHintsController(this);
        GameCompleteController = new GameCompleteController(this);

        var settings = new MainSettingsController(this);
        var reward = new MainRewardController(this);
        MainTopBarController = new MainTopBarController(BackButtonClicked, reward.ShowScene, settings.ShowScene);
        Counter = new CoinAnimManagerMenu(MainTopBarController.Badge);

        panels = [settings, reward, GameHintsController, GameCompleteController];
        // Children added later cover earlier ones, so the panels go in reversed to match their
        // topmost-first order. The top bar and the counter follow, above them all.
        Node.Add([GameCrosswordController, GameQuestionController, .. Enumerable.Reverse(panels), MainTopBarController, Counter]);
        Node.Layout = this;
    }

    public AudioManager Audio { get; }

    public CoinAnimManagerMenu Counter { get; }

    public MainTopBarController MainTopBarController { get; }

    public GameCrosswordController GameCrosswordController { get; }

    public GameQuestionController GameQuestionController { get; }

    public GameHintsController GameHintsController { get; }

    public GameCompleteController GameCompleteController { get; }

    /// <summary>
    /// True only while a press of the device's back key is being handled: OnBack sets it and
    /// BackButtonClicked clears it.
    /// </summary>
    public bool IsHardwareBackButtonClicked { get; private set; }

    private Panel? OpenPanel => Array.Find(panels, static panel => panel.Node.Active);

    public void BackButtonClicked()
    {
        // One press closes one panel. If settings and reward were both open, settings would go
        // first, as it leads the array.
        if (OpenPanel is { } panel)
            panel.CloseButtonClicked();
        else
            MenuScene.Open();
        // Cleared last, because the handlers called above may read it.
        IsHardwareBackButtonClicked = false;
    }

    public void Arrange(Node node)
    {
        var (shift, panel) = PlayScene.Room(node.Extent);
        GameCrosswordController.Place = Place.Fill.Move(0, shift);
        GameQuestionController.Place = panel;
    }

    public bool OnBack()
    {
        // While an animation holds input off, the key does nothing, yet the result is still true.
        if (IsCanvasEnabled)
        {
            IsHardwareBackButtonClicked = true;
            BackButtonClicked();
        }

        return true;
    }

    /// <summary>
    /// Panels open and close by their nodes' active state and send no notice, so the bar is brought
    /// into line on each update.
    /// </summary>
    protected override void OnLateUpdate() => MainTopBarController.StandOverPanel(OpenPanel is not null);
}
