namespace RagamKata.Hub;

/// <summary>The controller of a menu on which coins are earned and spent. The wallet is its only balance.</summary>
public abstract class CoinMenu<T>(CoinAnimManagerMenu counter) : SingletonComponent<T>, IRewardTarget where T : CoinMenu<T>
{
    public int GetCoins() => CurrencyController.GetBalance();

    /// <summary>Adds to the balance, or takes from it. Callers make sure that it is enough.</summary>
    public void SetCoins(int delta)
    {
        CurrencyController.SetBalance(CurrencyController.Sum(GetCoins(), delta));
        counter.SetCoinsText(GetCoins());
    }

    public void AddCoinsAnimate(int amount, Node? fromRect, float startDelay)
    {
        Log.Info("AddCoinsAnimate");
        counter.Credit(amount, fromRect, explodeForce: 100, startDelay);
    }

    public virtual void ShowPopNotEnoughCoins() => Node.Add(new PopNotEnoughMenu());
}
