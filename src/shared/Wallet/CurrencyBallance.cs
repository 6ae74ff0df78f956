namespace RagamKata.Shared;

/// <summary>Shows the balance on the label it is attached to, and follows credits and debits.</summary>
public sealed class CurrencyBallance : Component
{
    public void UpdateBalance() => Node.SetText(CurrencyController.GetBalance().ToString());

    protected override void OnStart()
    {
        UpdateBalance();
        CurrencyController.onBalanceChanged += UpdateBalance;
    }

    protected override void OnDestroy() => CurrencyController.onBalanceChanged -= UpdateBalance;
}
