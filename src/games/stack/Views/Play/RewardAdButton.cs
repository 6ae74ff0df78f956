namespace RagamKata.Games.Stack;

/// <summary>Offers one video for coins, if one is ready when the scene opens.</summary>
public sealed class RewardAdButton : ToolButton
{
    private readonly GameManager manager;

    public RewardAdButton(GameManager manager) : base("video", Icons.Video, Phrases.Video, Tone.Gold)
    {
        this.manager = manager;
        Pin(new Chip($"+{CoinsToReward}", Tone.Success, height: 48));
        Node.Active = Api_Ads.getRewardReady();
    }

    private int CoinsToReward => manager.Values.VideoReward;

    public override void OnClick()
    {
        JavaReceiverAds.instance?.OnRewardClosed = OnRewardClosed;
        if (!Api_Ads.getRewardReady())
        {
            Api_Ads.showToast("Reward Ads not Ready!!");
            return;
        }

        Node.Active = false;
        Api_Ads.showRewardVideo(Api_Ads.TypeReward.REWARD1);
    }

    private void OnRewardClosed(bool isReward)
    {
        if (!isReward)
        {
            Api_Ads.showToast("Reward Ads not Complete!!");
            return;
        }

        // The video was watched, so it pays even when the scene has gone.
        manager.AddCoins(CoinsToReward, setCoinText: false);
        if (!IsDestroyed)
            PopupManager.Instance?.Show(RewardAdGrantedPopup.Id, [CoinsToReward]);
    }
}
