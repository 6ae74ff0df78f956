namespace RagamKata.Games.Crossword;

/// <summary>
/// The game's stored state. Whatever pays or costs coins is recorded first, so that the wallet's save carries both.
/// The operations that change a package's progress need the scene's <see cref="CloudSaveScript"/>.
/// </summary>
public static class CloudVariables
{
    public const string SAVE_NAME = "Ragam Kata_SaveDataTTS";

    private const string SelectionKey = "levelDataTTS";
    private const string OpenPackageKey = "Get_DataLevelItemPrefs";
    private const string CompletedCountKey = "LevelPlayerTTS";

    /// <summary>Always the wallet's own balance: a copy could overwrite a newer one.</summary>
    public static int coins => CurrencyController.GetBalance();

    private static CloudSaveScript Store => CloudSaveScript.Instance!;

    public static void AddCoins(int amount) => CurrencyController.SetBalance(CurrencyController.Sum(coins, amount));

    /// <summary>Drops what was done in the crossword when its answers have changed since.</summary>
    public static void AdoptLayout(string folder, int crossword, string layout)
    {
        if (Adopt(Store.Progress, folder, crossword, layout))
            Store.SaveData(folder);
    }

    /// <summary>
    /// The same for every crossword under way in the package, before its menu shows how far each has come.
    /// </summary>
    public static void AdoptLayouts(string folder)
    {
        var progress = CloudSaveScript.Read(folder);
        var adopted = false;
        foreach (var crossword in progress.UnderWay.ToList())
        {
            if (XmlController.LayoutOf(folder, crossword) is { } layout)
                adopted |= Adopt(progress, folder, crossword, layout);
        }

        if (adopted)
            CloudSaveScript.Write(folder, progress);
    }

    /// <summary>
    /// Shows as under way again every crossword of the package that is marked done while its record holds it as under way,
    /// before anything counts what is done. It was never paid for: older versions marked it at its last answer, and a run
    /// stopped before the completion was saved left it so. It pays when it opens.
    /// </summary>
    public static void ClearUnpaidMarks(string folder)
    {
        foreach (var crossword in CloudSaveScript.Read(folder).UnderWay)
        {
            if (getIsCompletedTTS(folder, crossword))
            {
                Log.Info($"[CloudSaveScript] {folder} {crossword} was marked done but never completed; it is under way again.");
                Preferences.DeleteKey(CompletedKey(folder, crossword));
            }
        }
    }

    private static bool Adopt(PackageProgress progress, string folder, int crossword, string layout)
    {
        if (progress.CompletedCrosswords.Contains(crossword) || !progress.Adopt(crossword, layout))
            return false;

        if (GetSolvedQuestionTTS(folder, crossword) > 0)
            Log.Info($"[CloudSaveScript] The answers of {folder} {crossword} have changed; what was solved is dropped.");
        SetSolvedQuestionTTS(folder, crossword, 0);
        return true;
    }

    public static void SaveNewSolvedQuestion(string folder, int crossword, int question)
    {
        Store.Progress.SolvedQuestions.Add(crossword, question);
        var solved = Store.Progress.SolvedQuestions.Count(crossword);
        SetSolvedQuestionTTS(folder, crossword, solved);
        Store.SaveData(folder);
    }

    /// <summary>Only this marks the crossword done in its package, in the save that pays for it.</summary>
    public static void SaveNewCompletedCrossword(string folder, int crossword)
    {
        if (!Store.Progress.CompletedCrosswords.Contains(crossword))
            Store.Progress.CompletedCrosswords.Add(crossword);
        Store.SaveData(folder);
        Preferences.SetInt(CompletedKey(folder, crossword), 1);
    }

    public static void AddHints1Used(string folder, int crossword, int cell)
    {
        Store.Progress.Hints1Used.Add(crossword, cell);
        Store.SaveData(folder);
        AddCoins(-Coins.RevealPrice);
    }

    public static void AddHints2Used(string folder, int crossword, int question)
    {
        Store.Progress.Hints2Used.Add(crossword, question);
        Store.SaveData(folder);
        AddCoins(-Coins.RemovePrice);
    }

    /// <param name="rewardId">The day claimed, from 1.</param>
    public static void ClaimDailyRewards(int rewardId, int amount)
    {
        RewardStore.Store(new FiveDayReward(Clock.Now, rewardId));
        AddCoins(amount);
    }

    /// <summary>0 until the crossword has been opened once.</summary>
    public static int GetTotalQuestionTTS(string folder, int index) => CPlayerPrefs.GetCount(TotalKey(folder, index));

    public static void SetTotalQuestionTTS(string folder, int index, int count) =>
        Preferences.SetInt(TotalKey(folder, index), count);

    public static int GetSolvedQuestionTTS(string folder, int index) => CPlayerPrefs.GetCount(SolvedKey(folder, index));

    public static void SetSolvedQuestionTTS(string folder, int index, int count) =>
        Preferences.SetInt(SolvedKey(folder, index), count);

    public static bool getIsCompletedTTS(string folder, int index) => Preferences.GetInt(CompletedKey(folder, index)) == 1;

    /// <summary>The crossword to open, as a <see cref="Selection"/> writes it.</summary>
    public static string? GetDataTTSPrefs() => TextOrNull(SelectionKey);

    public static void SetDataTTSPrefs(string selection) => Preferences.SetString(SelectionKey, selection);

    /// <summary>The package whose crosswords the menu shows.</summary>
    public static string? GetDataLevelItemPrefs() => TextOrNull(OpenPackageKey);

    public static void SetDataLevelItemPrefs(string? package) => Preferences.SetString(OpenPackageKey, package);

    /// <summary>How many crosswords have been completed.</summary>
    public static int getLevelPlayerTTS() => CPlayerPrefs.GetCount(CompletedCountKey);

    public static void saveNewLevelPlayer() => CPlayerPrefs.AddCount(CompletedCountKey);

    public static void UpdateSound() => SoundSwitches.Effects = !SoundSwitches.Effects;

    public static void UpdateMusic() => SoundSwitches.Music = !SoundSwitches.Music;

    private static string? TextOrNull(string key) => Preferences.GetString(key) is { Length: > 0 } text ? text : null;

    private static string TotalKey(string folder, int index) => $"{SAVE_NAME}_TotalQuestionTTS{folder}_{index}";

    private static string SolvedKey(string folder, int index) => $"{SAVE_NAME}{folder}_{index}";

    private static string CompletedKey(string folder, int index) => $"getIsCompletedTTS_{folder}_{index}";
}
