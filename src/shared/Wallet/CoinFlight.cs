namespace RagamKata.Shared;

/// <summary>
/// The one coin flight: coins burst out of a point and fly into a marker. It stores nothing. Put it last in the scene.
/// </summary>
public sealed class CoinFlight : Component
{
    public const int AmountPerCoin = 2;

    private const int MostCoins = 40;
    private const float CoinSize = 84;
    private const float AnimationDuration = 0.55f;
    private const float ExplodeAnimationDuration = 0.35f;
    private const float ExplodeForceOffset = 120;

    private readonly Node animateToMarker;
    private readonly ObjectPool coinPool;

    public CoinFlight(Node animateToMarker)
    {
        this.animateToMarker = animateToMarker;
        Node.Layout = new FitCanvas(Stage.StandardCanvas);
        coinPool = new ObjectPool(() => new Picture(Icons.Coin) { Name = "coin" }, 1, ObjectPool.CreatePoolContainer(Node));
    }

    /// <summary>
    /// Sends off the coins that stand for an amount, and returns how many they are. Coins that the disk has not taken
    /// do not fly: the counter just shows them, on the next frame, and the notice that saving fails draws the eye.
    /// </summary>
    /// <param name="source">A point in world space.</param>
    /// <param name="landed">Called as each coin arrives.</param>
    public int Launch(int amount, Vector2 source, float explodeForce, float startDelay, Action landed)
    {
        if (!CurrencyController.IsStored)
        {
            SaveWatch.Nudge();
            Node.After(0, landed);
            return 1;
        }

        var count = Math.Clamp((int)MathF.Ceiling((float)amount / AmountPerCoin), 0, MostCoins);
        for (var i = 0; i < count; i++)
            Node.Run(Fly(source, explodeForce, startDelay, landed));

        SoundManager.PlayIfPresent(SoundId.CoinsAwarded, startDelay);
        return count;
    }

    private IEnumerable<Wait> Fly(Vector2 source, float explodeForce, float startDelay, Action landed)
    {
        yield return Wait.Seconds(startDelay);
        var coin = coinPool.GetObject(Node);
        coin.Place = Place.Center(CoinSize) with { Position = Node.ToLocal(source) };

        var burst = Dice.Direction() * (explodeForce + Dice.Range(0, ExplodeForceOffset));
        yield return coin.MoveTo(coin.Position + burst, ExplodeAnimationDuration + Dice.Range(-0.05f, 0.05f), Ease.Out);

        var duration = AnimationDuration + Dice.Range(-0.1f, 0.1f);
        SoundManager.PlayIfPresent(SoundId.Coin, duration - 0.1f);
        coin.ResizeTo(animateToMarker.Extent, duration, Ease.In);
        yield return coin.MoveTo(animateToMarker.CenterIn(Node), duration, Ease.In);

        ObjectPool.ReturnObjectToPool(coin);
        animateToMarker.Bounce(0.18f);
        landed();
    }
}
