namespace RagamKata.Games.Connect;

/// <summary>
/// The scene's coin badge, above its dialogs. Earned coins go into the wallet at once; only the badge waits for them.
/// </summary>
public sealed class CoinCounter : SceneService<CoinCounter>
{
    private readonly CoinBadge badge = new();
    private readonly CoinFlight flight;
    private int unshown;

    public CoinCounter()
    {
        badge.Place = Place.At(Anchor.TopRight, badge.Width, badge.Height).Move(-168, 52);
        Node.Add(new StandardCanvas { Children = [badge] }, flight = new CoinFlight(badge.Marker));
    }

    public Node Marker => badge.Marker;

    /// <summary>A top bar with one button on the right, and room for the badge beside it.</summary>
    public static TopBar TopBar(string title, Action back, Node button) =>
        new(title, back, new Node("room for the badge") { Place = Place.Wide(236) }, button);

    /// <summary>Whether the wallet covers a price. When it does not, the player is told.</summary>
    public static bool CanAfford(int price)
    {
        if (CurrencyController.GetBalance() >= price)
            return true;

        Scenes.Root.Add(new PopNotEnoughMenu());
        return false;
    }

    /// <summary>Pays the player, even when the scene has ended. <see cref="Show"/> or <see cref="Fly"/> must follow.</summary>
    public void Store(int amount)
    {
        unshown += amount;
        CurrencyController.CreditBalance(amount);
    }

    /// <summary>Lets the badge count coins that have been stored.</summary>
    public void Show(int amount)
    {
        unshown -= amount;
        Refresh();
    }

    /// <summary>Flies stored coins into the badge, which counts them all when the first one lands.</summary>
    public void Fly(int amount, Node from) => flight.Launch(amount, from.WorldCenter, 60, 0, () =>
    {
        Show(amount);
        amount = 0;
    });

    protected override void OnStart() => CurrencyController.onBalanceChanged += Refresh;

    protected override void OnDestroy() => CurrencyController.onBalanceChanged -= Refresh;

    private void Refresh() => badge.Show(Math.Max(0, CurrencyController.GetBalance() - unshown));
}
