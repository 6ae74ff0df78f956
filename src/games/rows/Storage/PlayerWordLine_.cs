namespace RagamKata.Games.Rows;

/// <summary>The player's state in this game, besides the puzzle store: a few plain preferences and the wallet.</summary>
public static class PlayerWordLine_
{
    public const int WinReward = 15;

    private const string LevelKey = "WordLine_Level";
    private const string AllLevelsKey = "WordLine_ALLLevelComplete";
    private const string PuzzleKey = "WordLine_PuzzleKlikId";
    private const string GuideKey = "WordLine_IsFirst";
    private const string GuidedRevealKey = "WordLine_GuidedRevealPaid";
    private const string TourKey = "WordLine_IsFirstTutorialMenu";

    public static int GetPlayerCoin() => CurrencyController.GetBalance();

    public static void SavePlayerCoin(int coins) => CurrencyController.SetBalance(coins);

    /// <summary>Adds to the balance or takes from it, but never below 0.</summary>
    public static void ChangeSaldo(int debit) => SavePlayerCoin(Math.Max(0, CurrencyController.Sum(GetPlayerCoin(), debit)));

    public static int GetLevel() => CPlayerPrefs.GetCount(LevelKey);

    public static void SetLevel(int level) => Preferences.SetInt(LevelKey, level);

    public static int GetALLLevelComplete() => CPlayerPrefs.GetCount(AllLevelsKey);

    public static void SetALLLevelComplete(int level) => Preferences.SetInt(AllLevelsKey, level);

    /// <summary>The id of the puzzle that the puzzle scene opens.</summary>
    public static string GetPuzzleKlikId() => Preferences.GetString(PuzzleKey);

    public static void SetPuzzleKlikId(string id) => Preferences.SetString(PuzzleKey, id);

    /// <summary>True until the guided puzzle has been finished.</summary>
    public static bool GetIsFirstWordLine() => Preferences.GetInt(GuideKey) != 1;

    public static void SetTutorialComplete() => Preferences.SetInt(GuideKey, 1);

    /// <summary>The guided puzzle charges its reveal once, however often it is left before its end and started again.</summary>
    public static bool HasPaidGuidedReveal() => Preferences.HasKey(GuidedRevealKey);

    public static void SetGuidedRevealPaid() => Preferences.SetInt(GuidedRevealKey, 1);

    /// <summary>True until the menu's tour has been finished.</summary>
    public static bool GetIsFirstMenu() => Preferences.GetInt(TourKey) != 1;

    public static void SetTutorialMenuComplete() => Preferences.SetInt(TourKey, 1);

    public static void SetIsCompleteBuildGroupWordLine() => Preferences.SetInt("IsCompleteBuildGroupWordLine", 1);

    public static bool HasWon(Guid puzzle) => Preferences.HasKey(WonKey(puzzle));

    /// <summary>
    /// Counts and pays a win in one save, and returns the coins paid: none for a puzzle that has been won before. The puzzle
    /// store is another file and cannot be part of that save, so the preferences keep their own mark of the win.
    /// </summary>
    public static int PayWin(Guid puzzle)
    {
        ObjectLastPlayed.Clear();
        if (HasWon(puzzle))
            return 0;

        Preferences.SetInt(WonKey(puzzle), 1);
        SetLevel(GetLevel() + 1);
        SetALLLevelComplete(GetALLLevelComplete() + 1);
        LevelWin.Report(RowsGame.Card);
        ChangeSaldo(WinReward);
        return WinReward;
    }

    /// <summary>Kept beside the wallet, so that a group that was paid for outlives a damaged puzzle store.</summary>
    public static void SetBought(int groupNumber) => Preferences.SetInt(BoughtKey(groupNumber), 1);

    public static bool HasBought(int groupNumber) => Preferences.HasKey(BoughtKey(groupNumber));

    private static string BoughtKey(int groupNumber) => $"WordLine_Bought_{groupNumber}";

    private static string WonKey(Guid puzzle) => $"WordLine_Won_{puzzle}";
}
