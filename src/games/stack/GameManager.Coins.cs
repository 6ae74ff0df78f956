namespace RagamKata.Games.Stack;

// Coins, and what earns and costs them: extra words and hints.
public sealed partial class GameManager : IRewardTarget
{
    /// <summary>With the hint's id.</summary>
    public event Action<string>? OnHintAmountUpdated;

    /// <summary>Raised while a completed reward's letters are still in the count.</summary>
    public event Action? OnExtraWordFound;

    public int NumCoins => CurrencyController.GetBalance();

    public IReadOnlyDictionary<string, int> HintAmounts => section.HintAmounts;

    public IReadOnlySet<string> ExtraWords { get; private set; } = new HashSet<string>();

    public int NumExtraWordLettersFound => section.NumExtraWordLettersFound;

    /// <summary>How near the next reward for extra words is: 1 earns it.</summary>
    public float ExtraWordsProgress =>
        Values.ExtraWordsAmount > 0 ? (float)NumExtraWordLettersFound / Values.ExtraWordsAmount : 0;

    public void AddCoins(int amount, bool setCoinText = true)
    {
        CurrencyController.CreditBalance(amount);
        if (setCoinText)
            counter.SetCoinsText(NumCoins);
    }

    public void AddCoinsAnimate(int amount, Node? fromRect, float startDelay)
    {
        var before = NumCoins;
        AddCoins(amount, setCoinText: false);
        counter.AnimateCoins(before, NumCoins, fromRect ?? Node, CoinAnimationManager.ExplodeForce, startDelay);
    }

    /// <summary>
    /// Counts a word, and pays when the ring is full. The ring is in the save file and the coins in the preferences, so the
    /// coins go first: a run stopped between the two has the word to find again rather than the ring emptied unpaid.
    /// </summary>
    public void ExtraWordFound(string word)
    {
        ActiveLevelSaveData.FoundExtraWords.Add(word);
        section.NumExtraWordLettersFound += word.Length;
        OnExtraWordFound?.Invoke();
        if (ExtraWordsProgress >= 1)
        {
            section.NumExtraWordLettersFound %= Values.ExtraWordsAmount;
            var before = NumCoins;
            AddCoins(Values.ExtraWordsReward, setCoinText: false);
            counter.AnimateExtraWordsCoins(before, NumCoins);
        }

        WriteSaveFile();
    }

    public void ShowExtraWords() => PopupManager.Instance?.Show(
        ExtraWordsPopup.Id, [Values.ExtraWordsReward, ExtraWordsProgress, ActiveLevelSaveData.FoundExtraWords]);

    public HintInfo? GetHintInfo(string hintId) => Values.HintInfos.FirstOrDefault(hint => hint.Id == hintId);

    /// <summary>A held hint goes before coins.</summary>
    public bool CanUseHint(HintInfo hintInfo, out bool useCoins)
    {
        useCoins = HintAmounts.GetValueOrDefault(hintInfo.Id) == 0;
        return !useCoins || NumCoins >= hintInfo.Cost;
    }

    /// <summary>A hint that has nothing to show, or comes while the board is busy, costs nothing.</summary>
    public void UseHint(string hintId)
    {
        if (GetHintInfo(hintId) is not { } hint)
            Log.Error($"[GameManager] There is no hint with the given hint id: {hintId}");
        else if (!CanUseHint(hint, out var useCoins))
            PopupManager.Instance?.Show(Notices.NotEnoughCoinsId);
        else if (Apply(hintId))
            Charge(hint, useCoins);
    }

    public void AddHint(string hintId, int amount)
    {
        if (!HintAmounts.ContainsKey(hintId))
        {
            Log.Error($"[GameManager] AddHint: Unknown hint id: {hintId}");
            return;
        }

        section.HintAmounts[hintId] += amount;
        OnHintAmountUpdated?.Invoke(hintId);
    }

    private bool Apply(string hintId)
    {
        switch (hintId)
        {
            case HintInfo.Shuffle: return Screen.Controller.ShuffleBoard();
            case HintInfo.Letter: return Screen.Controller.ShowLetterHint();
            case HintInfo.Tile: return Screen.Controller.ShowTileHint();
            default:
                Log.Error($"[GameManager] UseHint: Unknown hint id: {hintId}");
                return false;
        }
    }

    private void Charge(HintInfo hint, bool useCoins)
    {
        if (!useCoins)
            AddHint(hint.Id, -1);
        WriteSaveFile();
        if (useCoins && CurrencyController.DebitBalance(hint.Cost))
            counter.SetCoinsText(NumCoins);
        SoundManager.PlayIfPresent(SoundId.HintUsed);
    }
}
