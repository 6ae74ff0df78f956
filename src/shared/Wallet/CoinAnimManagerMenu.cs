namespace RagamKata.Shared;

/// <summary>
/// A screen's animated coin counter. Its node is the layer in which the coins fly, so put it last in the scene.
/// </summary>
public sealed class CoinAnimManagerMenu : SingletonComponent<CoinAnimManagerMenu>
{
    private readonly CoinBadge badge;
    private readonly CoinFlight flight;

    public CoinAnimManagerMenu(CoinBadge badge)
    {
        this.badge = badge;
        Node.Add(flight = new CoinFlight(badge.Marker));
    }

    public void SetCoinsText(int coins) => badge.Show(coins);

    /// <summary>Stores the new balance at once, and then flies the coins.</summary>
    /// <param name="fromRect">Where the coins start; it is hidden for good. Null starts them in the middle.</param>
    public void AnimateCoins(int fromCoinAmount, int toCoinAmount, Node? fromRect, float explodeForce, float startDelay)
    {
        CurrencyController.SetBalance(toCoinAmount);
        var source = (fromRect ?? Node).WorldCenter;
        fromRect?.Active = false;
        flight.Launch(
            toCoinAmount - fromCoinAmount, source, explodeForce, startDelay, () => SetCoinsText(CurrencyController.GetBalance()));
    }

    /// <summary><see cref="AnimateCoins"/> from the wallet's balance to that plus an amount.</summary>
    public void Credit(int amount, Node? fromRect, float explodeForce = 100, float startDelay = 0)
    {
        var balance = CurrencyController.GetBalance();
        AnimateCoins(balance, CurrencyController.Sum(balance, amount), fromRect, explodeForce, startDelay);
    }
}
