/*
 * Puts a coin offer on a tool button that is active only if a rewarded video is ready at
 * construction. A click hands RewardedVideo the callbacks for each outcome, and the button goes
 * away once Show accepts.
 */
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
        // Read once, so the amount paid and the amount shown in the popup agree even if the value
        // changes meanwhile.
        var coins = CoinsToReward;
        var reward = new VideoReward
        {
            Pay = () =>
            {
                manager.AddCoins(coins, setCoinText: false);
                PopupManager.Instance?.Show(RewardAdGrantedPopup.Id, [coins]);
            },
            PayDirectly = () => manager.AddCoins(coins, setCoinText: false),
            Failed = () => Api_Ads.showToast("Reward Ads not Complete!!"),
        };
        if (RewardedVideo.Show(this, Api_Ads.TypeReward.REWARD1, reward))
            Node.Active = false;
        else
            Api_Ads.showToast("Reward Ads not Ready!!");
    }
}
