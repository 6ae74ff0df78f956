namespace RagamKata.Games.Connect;

/// <summary>Runs one level of RADI RERUDIR, from its start to its win.</summary>
public class MainController : BaseController, IBackHandler
{
    protected const string EndTitle = "Tamat!";
    protected const string EndMessage = "Luar biasa! Kamu sudah menyelesaikan semua level.";

    private bool hasLevel;

    public MainController(LevelScreen screen)
    {
        Node.Add(Screen = screen);
        screen.Board.Completed += OnComplete;
    }

    public static MainController Current => (MainController)instance;

    public LevelScreen Screen { get; }

    /// <summary>The level being played, counted from 0.</summary>
    public int Level { get; } = Game.Prefs.CurrentLevel;

    /// <summary>The level as the player sees it, counted from 1.</summary>
    public int LevelNumber => Level + 1;

    public bool IsGameComplete { get; private set; }

    public virtual int Reward => 15;

    protected virtual string LevelLabel => $"LEVEL {LevelNumber}";

    /// <summary>Records and pays the win at once, so that leaving during the celebration loses nothing.</summary>
    public void OnComplete()
    {
        if (IsGameComplete)
            return;

        IsGameComplete = true;
        Screen.EndPlay();
        Game.Prefs.ClearLevelProgress();
        UpdateNextLevelUser();
        LevelWin.Report(Game.Info);
        CoinCounter.instance.Store(Reward);
        Node.Run(Celebrate());
    }

    /// <summary>Opens the level that the win has made current, or the map after the last one.</summary>
    public virtual void LoadNextLevel() =>
        CUtils.LoadScene(Level + 1 < Const.TOTAL_LEVEL ? RadiRerudirGame.LevelScene : RadiRerudirGame.MapScene, true);

    public bool OnBack()
    {
        if (!hasLevel)
            SceneShell.GoToHub();
        else if (!DialogController.instance.IsDialogShowing())
            Open(DialogType.Pause);
        return true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Game.LoadLevel(Level) is not { IsPlayable: true } gameLevel)
        {
            TellOfNoLevel();
            return;
        }

        hasLevel = true;
        ObjectLastPlayed.Record(Game.Info, Level, $"Level {LevelNumber}");
        Screen.Load(gameLevel, Level, LevelLabel);
        Log.Info($"Level {Level}");
        // Over a dialog that the player was quicker to open, which comes back when the lesson closes.
        if (Level == 0)
            Timer.Schedule(this, 0.5f, () => DialogController.instance.ShowDialog(DialogType.HowtoPlay, DialogShow.STACK));
    }

    /// <summary>Moves on to the next level, so that no way of leaving comes back to the won one.</summary>
    protected virtual void UpdateNextLevelUser()
    {
        if (Game.Prefs.IsLastLevel())
            Game.Prefs.UnlockedLevel++;
        Game.Prefs.CurrentLevel = Level + 1;
    }

    /// <summary>What happens between the board's last flourish and the win dialog.</summary>
    protected virtual IEnumerable<Wait> BeforeWinDialog()
    {
        CoinCounter.instance.Fly(Reward, Screen.Board);
        yield return Wait.Seconds(1.5f);
    }

    protected virtual Dialog TellOfTheEnd() => DialogController.instance.ShowYesNoDialog(
        EndTitle,
        $"{EndMessage} Mau memainkannya lagi dari peta?",
        () => CUtils.LoadScene(RadiRerudirGame.MapScene),
        SceneShell.GoToHub);

    private static void Open(DialogType type) => DialogController.instance.ShowDialog(type, DialogShow.REPLACE_CURRENT);

    private IEnumerable<Wait> Celebrate()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(BeforeWinDialog());
        Open(DialogType.Win);
        Sound.instance.Play(Sound.Others.Win);
        Api_Ads.InterstitialShowad();
    }

    private void TellOfNoLevel()
    {
        Screen.Clear();
        if (Level < Game.Info.LevelCount)
        {
            Log.Error($"Level {Level} of {Game.Info.Title} cannot be opened.");
            FailureNotice.Show(FailureNotice.LevelUnavailable, SceneShell.GoToHub);
            return;
        }

        var dialog = TellOfTheEnd();
        (dialog.EnableEscape, dialog.Frame.Emblem.Drawing) = (false, Icons.Trophy);
        dialog.Frame.Body.Insert(1, new Picture(Mascot.Cheering) { Place = Place.Tall(260) });
    }
}
