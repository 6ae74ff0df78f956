namespace RagamKata.Games.Stack;

// The save file is written on a win, with every new board and every word found, before coins change hands, on a pause
// and when the scene ends.
public sealed partial class GameManager : ISaveable
{
    private GameSection section = new();

    public string SaveId => "game_manager";

    /// <summary>Made when the level has none yet.</summary>
    public LevelSaveData GetLevelSaveData(int levelNumber) =>
        section.LevelSaveDatas[levelNumber] = section.LevelSaveDatas.GetValueOrDefault(levelNumber) ?? new LevelSaveData();

    /// <summary>Forgets the unfinished level that the preference "Level" names.</summary>
    public void BolumVerileriSifirla() => section.LevelSaveDatas.Remove(Preferences.GetInt("Level"));

    public Dictionary<string, object> Save() => section.Write(LastCompletedLevel, NumCoins);

    /// <summary>Returns whether the save file has the game's section.</summary>
    public bool LoadSave()
    {
        var json = SaveManager.Instance?.LoadSave(this);
        if (json is null)
            Log.Info("jsonnode null save");
        Log.Info(json is null ? "Save NULL" : "Save loaded");
        section = json is null ? new GameSection { NumLevelsTillNextAd = Values.NumLevelsTillFirstAd } : GameSection.Read(json);
        LastCompletedLevel = Math.Clamp(Preferences.GetInt(ProgressKey), 0, StackGame.LevelCount);
        if (section.HintAmounts.Count == 0)
        {
            foreach (var hint in Values.HintInfos)
                section.HintAmounts[hint.Id] = hint.StartAmount;
        }

        return json is not null;
    }

    public void WriteSaveFile() => SaveManager.Instance?.Save();

    protected override void OnCreate()
    {
        base.OnCreate();
        SaveManager.Instance?.Register(this);
        LoadSave();
        if (Device.IsDebugBuild && Values.StartOnLevel > 0)
            LastCompletedLevel = Values.StartOnLevel - 1;
        if (Device.IsDebugBuild && Values.StartWithCoins > 0)
            CurrencyController.SetBalance(Values.StartWithCoins);
        counter.SetCoinsText(NumCoins);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            WriteSaveFile();
    }

    protected override void OnSceneEnding() => WriteSaveFile();
}
