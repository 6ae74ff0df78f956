using System.Diagnostics.CodeAnalysis;

namespace RagamKata.Games.Stack;

/// <summary>Owns all that outlives one board: the packs, the progress, the unfinished levels, the hints and the coins.</summary>
public sealed partial class GameManager : SingletonComponent<GameManager>
{
    public const string ProgressKey = "last_level_completed_DududaZovo";

    private const float LoadingTime = 1;

    private readonly CoinAnimationManager counter;
    private readonly List<PackInfo> packInfos = [];
    private bool isLoading = true;

    public GameManager(StackSceneValues values, CoinAnimationManager counter)
    {
        (Values, this.counter) = (values, counter);
        Screen = new GameScreen(this);
        counter.ExtraWordsMarker = Screen.ExtraWordsButton.Node;
    }

    /// <summary>Raised when the packs are built.</summary>
    public event Action? Loaded;

    public StackSceneValues Values { get; }

    public GameScreen Screen { get; }

    /// <summary>Empty while loading.</summary>
    public IReadOnlyList<PackInfo> PackInfos => packInfos;

    public PackInfo? ActivePackInfo { get; private set; }

    public LevelData? ActiveLevelData { get; private set; }

    public LevelSaveData ActiveLevelSaveData { get; private set; } = new();

    /// <summary>The highest level completed in order; 0 for none.</summary>
    public int LastCompletedLevel { get; private set; }

    public bool HasCompletedAll => LastCompletedLevel >= StackGame.LevelCount;

    public bool getIsLoading() => isLoading;

    public bool IsLevelLocked(int levelNumber) =>
        levelNumber > LastCompletedLevel + 1 && !(Values.DisableLevelLocking && Device.IsDebugBuild);

    /// <summary>Null for a level that the level file does not have.</summary>
    public LevelData? getLevelData(int levelNumber) =>
        GetPackAndLevel(levelNumber, out _, out var level) && level.Words.Count > 0 ? level : null;

    public bool GetPackAndLevel(
        int levelNumber, [NotNullWhen(true)] out PackInfo? packInfo, [NotNullWhen(true)] out LevelData? levelData)
    {
        packInfo = packInfos.Find(pack => pack.ToLevelNumber >= levelNumber);
        levelData = packInfo?.LevelDatas.ElementAtOrDefault(levelNumber - packInfo.FromLevelNumber);
        return packInfo is not null && levelData is not null;
    }

    /// <summary>Goes on where the player left off, and leaves the hub a record to resume.</summary>
    public void PlayGameDududaZovo()
    {
        if (isLoading)
            return;
        if (LastCompletedLevel > 0 && !HasCompletedAll)
            ObjectLastPlayed.Record(StackGame.Card, 0, $"Level {LastCompletedLevel + 1}");
        StartNextLevel();
    }

    /// <summary>Starts the first level that is not completed, or says that there is none.</summary>
    public void StartNextLevel()
    {
        if (HasCompletedAll)
        {
            NewScreenManager.Instance?.Home();
            PopupManager.Instance?.Show(Notices.AllDoneId);
        }
        else
        {
            StartLevel(LastCompletedLevel / PackInfo.Size, LastCompletedLevel % PackInfo.Size);
        }
    }

    public void StartLevel(int packIndex, int levelIndex)
    {
        if (!isLoading)
            StartLevel(packInfos[packIndex], packInfos[packIndex].LevelDatas[levelIndex]);
    }

    public void StartLevel(PackInfo packInfo, LevelData levelData)
    {
        if (getLevelData(levelData.LevelNumber) is null)
        {
            Fail($"Level {levelData.LevelNumber} cannot be read from {LevelFile.LevelsResource}.");
            return;
        }

        (ActivePackInfo, ActiveLevelData, ActiveLevelSaveData) = (packInfo, levelData, GetLevelSaveData(levelData.LevelNumber));
        NewScreenManager.Instance?.Show(Screen.Id);
        Screen.Controller.SetupGame(levelData, ActiveLevelSaveData);
        section.NumLevelsTillNextAd--;
    }

    /// <summary>Returns whether the level has been won for the first time.</summary>
    public bool LevelCompleted(int levelNumber)
    {
        var isNew = levelNumber == LastCompletedLevel + 1;
        if (isNew)
            Preferences.SetInt(ProgressKey, LastCompletedLevel = levelNumber);
        section.LevelSaveDatas.Remove(levelNumber);
        WriteSaveFile();
        Api_Ads.InterstitialShowad();
        return isNew;
    }

    /// <summary>Whether an advert comes before a level. None does, and the action is not called: adverts follow a win.</summary>
    public bool TryShowInterstitialAd(Action onAdFinished) => false;

    /// <summary>The scene saves as it ends.</summary>
    public void GoToHome() => SceneShell.GoToHub();

    /// <summary>Tells the player that the level cannot be played, and leads home.</summary>
    public void Fail(string reason)
    {
        Log.Error($"[GameManager] {reason}");
        FailureNotice.Show(FailureNotice.LevelUnavailable, GoToHome);
    }

    protected override void OnStart() => Node.After(LoadingTime, BuildPacks);

    private void BuildPacks()
    {
        var levels = LevelFile.ReadLevels(Resources.LoadText(LevelFile.LevelsResource), Api_Ads.getDataApp(), Log.Warning);
        // The level text has one part more than it has levels.
        if (levels.Count < StackGame.LevelCount)
            Log.Info($"Line text  is {levels.Count + 1}");
        packInfos.AddRange(PackInfo.Group(
            Enumerable.Range(0, StackGame.LevelCount).Select(i => levels.ElementAtOrDefault(i) ?? new LevelData(null, i + 1))));
        ExtraWords = LevelFile.ReadExtraWords(Resources.LoadText(LevelFile.ExtraWordsResource));
        isLoading = false;
        Loaded?.Invoke();
        PlayGameDududaZovo();
    }
}
