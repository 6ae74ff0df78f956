namespace RagamKata.Shared;

/// <summary>
/// The one coin balance of the app. Every change is on disk before the call returns, together with every preference
/// set before it: record what was bought or won first, change the balance last, and the two cannot part.
/// </summary>
public static class CurrencyController
{
    public const string CURRENCY = "coins";
    public const int DEFAULT_CURRENCY = 100;

    /// <summary>Raised after a credit or a successful debit, but not by <see cref="SetBalance"/>.</summary>
    public static event Action? onBalanceChanged
    {
        add => RunState<Listeners>().Changed += value;
        remove => RunState<Listeners>().Changed -= value;
    }

    public static event Action<int>? onBallanceIncreased
    {
        add => RunState<Listeners>().Increased += value;
        remove => RunState<Listeners>().Increased -= value;
    }

    public static int GetBalance()
    {
        using (CPlayerPrefs.Enciphered())
            return CPlayerPrefs.GetCount(CURRENCY, defaultValue: DEFAULT_CURRENCY);
    }

    /// <summary>Whether the balance as it stands is on the disk. While it is not, it is kept and tried again.</summary>
    public static bool IsStored => Preferences.IsStored(CURRENCY);

    public static void SetBalance(int value)
    {
        using (CPlayerPrefs.Enciphered())
            CPlayerPrefs.SetInt(CURRENCY, value);
        CPlayerPrefs.Save();
    }

    public static void CreditBalance(int value)
    {
        SetBalance(Sum(GetBalance(), value));
        RunState<Listeners>().Changed?.Invoke();
        RunState<Listeners>().Increased?.Invoke(value);
    }

    /// <summary>Returns false, and changes nothing, when the balance does not cover the amount.</summary>
    public static bool DebitBalance(int value)
    {
        var balance = GetBalance();
        if (balance < value)
            return false;

        SetBalance(Sum(balance, -value));
        RunState<Listeners>().Changed?.Invoke();
        return true;
    }

    /// <summary>Adds two amounts of coins, stopping at the largest balance there can be.</summary>
    public static int Sum(int balance, int amount) => int.CreateSaturating((long)balance + amount);

    private sealed class Listeners
    {
        public Action? Changed;
        public Action<int>? Increased;
    }
}
