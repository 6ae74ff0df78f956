namespace RagamKata.Games.Stack;

/// <summary>Shows the coins of a video, which are in the wallet already. However it closes, they fly to the counter.</summary>
public sealed class RewardAdGrantedPopup : Popup
{
    public const string Id = "reward_ad_granted";

    private readonly CoinAnimationManager counter;
    private readonly Prize prize = new(Icons.Coins);
    private int coinsRewarded;

    public RewardAdGrantedPopup(CoinAnimationManager counter) : base(Phrases.ThankYou, Icons.Video)
    {
        this.counter = counter;
        Frame.With(prize, new PushButton(Phrases.Claim, OnClaimButtonClicked) { Tone = Tone.Gold });
    }

    public void OnClaimButtonClicked() => Hide(cancelled: false);

    protected override void OnShowing(object[]? inData)
    {
        coinsRewarded = (int)inData![0];
        prize.Amount.Text = $"x {coinsRewarded}";
    }

    protected override void OnHiding()
    {
        var balance = CurrencyController.GetBalance();
        counter.AnimateCoins(balance - coinsRewarded, balance, prize.Amount, CoinAnimationManager.ExplodeForce, startDelay: 0);
    }
}
