namespace RagamKata.Games.Connect;

/// <summary>What the wheel engine asks of each of its two games, and the frame that all their scenes share.</summary>
public abstract class WheelGame : IGame
{
    public static readonly Vector2 Canvas = new(720, 1280);

    /// <summary>The game whose scene was built last.</summary>
    public static WheelGame Current =>
        RunState<Choice>().Game ?? throw new InvalidOperationException("No wheel game has been opened.");

    public abstract GameInfo Info { get; }

    public abstract IEnumerable<SceneDefinition> SceneList { get; }

    public int Progress => LevelController.GetCurrentLevel(this);

    public abstract Prefs Prefs { get; }

    public abstract GameLevel? LoadLevel(int level);

    /// <summary>A scene with the game's services under its content, and toasts, dialogs and coins over it.</summary>
    public SceneDefinition Scene(string name, Func<IEnumerable<Node>> content, int? buildIndex = null)
    {
        return new SceneDefinition(name, Build) { BuildIndex = buildIndex, Canvas = Canvas };

        IEnumerable<Node> Build()
        {
            RunState<Choice>().Game = this;
            Prefs.Front.useRijndael(false);
            var dialogs = new DialogController(CreateDialog);
            return
            [
                .. CreateServices(), new JobWorker(), new BackgroundChanger(Sceneries.All, Sceneries.FirstLevels),
                .. content(),
                new Toast(), new DialogOverlay(dialogs), dialogs, new CoinCounter(), new TessoUtils(),
            ];
        }
    }

    /// <param name="controller">It lasts as long as the scene.</param>
    public abstract void OnSceneStarted(Component controller);

    public virtual void OnPauseChanged()
    {
    }

    /// <summary>A dialog that allows an advert has opened.</summary>
    public virtual void ShowInterstitialAd()
    {
    }

    /// <summary>The shell, the configuration and the sound.</summary>
    protected abstract IEnumerable<Node> CreateServices();

    /// <summary>Null for a type that the game has no dialog of.</summary>
    protected virtual Dialog? CreateDialog(DialogType type) => type switch
    {
        DialogType.QuitGame => new QuitGameDialog(),
        DialogType.Settings => new SettingsDialog(),
        DialogType.YesNo => new YesNoDialog(),
        DialogType.Ok => new OkDialog(),
        DialogType.ExtraWord => new ExtraWordDialog(ExtraWord.instance),
        DialogType.RateGame => new RateDialog(),
        _ => null,
    };

    private sealed class Choice
    {
        public WheelGame? Game;
    }
}
