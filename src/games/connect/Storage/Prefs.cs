namespace RagamKata.Games.Connect;

/// <summary>
/// The stored progress of RADI RERUDIR. Levels count from 0. The wheel orders, hint counts and extra words lie under the
/// same keys in both games, and so are shared.
/// </summary>
/// <param name="levelCount">The level numbers read from 0 to this one, which stands for a game whose every level is won.</param>
public class Prefs(int levelCount)
{
    public virtual PreferenceFront Front => CPlayerPrefs;

    public int CurrentLevel
    {
        get => Math.Clamp(Preferences.GetInt(LevelKey), 0, levelCount);
        set => Preferences.SetInt(LevelKey, value);
    }

    public int UnlockedLevel
    {
        get => Math.Clamp(Preferences.GetInt("unlocked_level"), 0, levelCount);
        set => Preferences.SetInt("unlocked_level", value);
    }

    public virtual int LevelsWon => UnlockedLevel;

    /// <summary>Extra words collected towards the next claim.</summary>
    public int ExtraProgress
    {
        get => Front.GetInt("extra_progress");
        set => Front.SetInt("extra_progress", value);
    }

    public int TotalExtraAdded
    {
        get => Front.GetInt("total_extra_added");
        set => Front.SetInt("total_extra_added", value);
    }

    /// <summary>The open cells of the newest level. A replayed level neither sees nor changes them.</summary>
    public string[] LevelProgress
    {
        get => IsLastLevel() ? Front.GetStringArray(ProgressKey) : [];
        set
        {
            if (IsLastLevel())
                Front.SetStringArray(ProgressKey, value);
        }
    }

    protected virtual string LevelKey => "current_level";

    protected virtual string ProgressKey => "level_progress";

    public virtual bool IsLastLevel() => CurrentLevel == UnlockedLevel;

    public void ClearLevelProgress()
    {
        if (IsLastLevel())
            Front.DeleteKey(ProgressKey);
    }

    /// <summary>Empty when there is no order, or none that can be read.</summary>
    public List<int> GetPanWordIndexes(int level) =>
        CUtils.BuildListFromString<int>(Preferences.GetString($"pan_word_indexes_v2_{level}"), '|');

    public void SetPanWordIndexes(int level, IEnumerable<int> indexes) =>
        Preferences.SetString($"pan_word_indexes_v2_{level}", CUtils.BuildStringFromCollection(indexes, '|'));

    public string[] GetExtraWords(int level) => Front.GetStringArray($"extra_words_{level}");

    public void SetExtraWords(int level, IReadOnlyList<string> words) => Front.SetStringArray($"extra_words_{level}", words);

    public int GetNumHint(int level) => Preferences.GetInt($"numhint_used_{level}");

    public void AddToNumHint(int level) => Preferences.SetInt($"numhint_used_{level}", GetNumHint(level) + 1);
}

/// <summary>ZOVED ODID has its own level number and open cells, and never goes back to an earlier level.</summary>
public sealed class Prefs_RorevUvev(int levelCount) : Prefs(levelCount)
{
    public const int FirstExtraTarget = 5;

    public override PreferenceFront Front => CPlayerPrefs_RorevUvev;

    public override int LevelsWon => CurrentLevel;

    public int ExtraTarget
    {
        get => Front.GetInt("extra_target", FirstExtraTarget);
        set => Front.SetInt("extra_target", value);
    }

    protected override string LevelKey => "RorevUvev_LevelUser";

    protected override string ProgressKey => "RorevUvev_level_progress";

    public override bool IsLastLevel() => true;
}

public static class LevelController
{
    /// <summary>A game's current level as the player sees it: counted from 1, and the last once all are won.</summary>
    public static int GetCurrentLevel(WheelGame game) => Math.Clamp(game.Prefs.CurrentLevel + 1, 1, game.Info.LevelCount);
}
