namespace RagamKata.Games.Crossword;

/// <summary>Links the controllers of the play scene, and answers the way back.</summary>
public sealed class MainManager : Manager, IBackHandler
{
    /// <summary>Topmost first.</summary>
    private readonly Panel[] panels;

    public MainManager(PlaySceneValues values, AudioManager audio)
    {
        Audio = audio;
        GameCrosswordController = new GameCrosswordController(this, values);
        GameQuestionController = new GameQuestionController(this) { Place = values.QuestionPanel };
        GameHintsController = new GameHintsController(this);
        GameCompleteController = new GameCompleteController(this);

        var settings = new MainSettingsController(this);
        var reward = new MainRewardController(this);
        MainTopBarController = new MainTopBarController(BackButtonClicked, reward.ShowScene, settings.ShowScene);
        Counter = new CoinAnimManagerMenu(MainTopBarController.Badge);

        panels = [settings, reward, GameHintsController, GameCompleteController];
        Node.Add([GameCrosswordController, GameQuestionController, .. Enumerable.Reverse(panels), MainTopBarController, Counter]);
    }

    public AudioManager Audio { get; }

    public CoinAnimManagerMenu Counter { get; }

    public MainTopBarController MainTopBarController { get; }

    public GameCrosswordController GameCrosswordController { get; }

    public GameQuestionController GameQuestionController { get; }

    public GameHintsController GameHintsController { get; }

    public GameCompleteController GameCompleteController { get; }

    public bool IsHardwareBackButtonClicked { get; private set; }

    private Panel? OpenPanel => Array.Find(panels, static panel => panel.Node.Active);

    public void BackButtonClicked()
    {
        if (OpenPanel is { } panel)
            panel.CloseButtonClicked();
        else
            MenuScene.Open();
        IsHardwareBackButtonClicked = false;
    }

    public bool OnBack()
    {
        if (IsCanvasEnabled)
        {
            IsHardwareBackButtonClicked = true;
            BackButtonClicked();
        }

        return true;
    }

    protected override void OnLateUpdate() => MainTopBarController.StandOverPanel(OpenPanel is not null);
}
