/*
 * Keeps the number on the coin badge in step with coins in flight. AnimateCoins launches them and
 * adds their number to a shared count, and OnCoinLanded raises the shown amount coin by coin.
 */
namespace RagamKata.Games.Stack;

/// <summary>
/// The game's coin counter, which counts up as the coins land. It stores nothing: callers have paid by the time they call.
/// </summary>
public sealed class CoinAnimationManager : SingletonComponent<CoinAnimationManager>
{
    public const float ExplodeForce = 100;

    private const float DelayBeforeExtraWordsCoins = 0.6f;

    private readonly CoinBadge badge;
    private readonly CoinFlight flight;
    private int numCoinsAnimating;
    private int animCoinsAmount;

    public CoinAnimationManager(CoinBadge badge)
    {
        this.badge = badge;
        Node.Add(flight = new CoinFlight(badge.Marker));
    }

    public Node? ExtraWordsMarker { get; set; }

    public void SetCoinsText(int coins) => badge.Show(coins);

    public void AnimateCoins(int from, int to, Node fromRect, float explodeForce, float startDelay)
    {
        // Only the first of overlapping flights sets the starting amount; a later one would
        // otherwise throw away what has already landed.
        if (numCoinsAnimating == 0)
            animCoinsAmount = from;
        numCoinsAnimating += flight.Launch(to - from, fromRect.WorldCenter, explodeForce, startDelay, OnCoinLanded);
    }

    public void AnimateExtraWordsCoins(int from, int to)
    {
        if (ExtraWordsMarker is { } marker)
            AnimateCoins(from, to, marker, explodeForce: 0, DelayBeforeExtraWordsCoins);
    }

    private void OnCoinLanded()
    {
        var balance = CurrencyController.GetBalance();
        animCoinsAmount += CoinFlight.AmountPerCoin;
        // The shown amount may not pass the balance, and the last coin shows the balance itself,
        // which evens out any difference left by counting in whole coins.
        SetCoinsText(--numCoinsAnimating > 0 ? Math.Min(animCoinsAmount, balance) : balance);
    }
}
