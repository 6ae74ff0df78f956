namespace RagamKata.Games.Connect;

/// <summary>A video for 20 coins, whenever the host has one.</summary>
public sealed class RewardedVideoButton : Component
{
    public const int Reward = 20;
    public const string NotReady = "Video Reward not ready!";

    public RewardedVideoButton()
    {
        var button = LevelScreen.Tool("video", Icons.Video, OnClickReward2);
        button.AddTag(new Chip($"+{Reward}", Tone.Success, Icons.Coin));
        Node.Add(button);
    }

    public void OnClickReward2()
    {
        var coins = CoinCounter.instance;
        JavaReceiverAds.instance?.OnRewardClosed = success => OnVideoClosed(success, coins);
        Sound.instance.PlayButton();
        if (Api_Ads.getRewardReady())
            Api_Ads.showRewardVideo(Api_Ads.TypeReward.REWARD2);
        else
            Toast.instance.ShowMessage(NotReady);
    }

    private void OnVideoClosed(bool success, CoinCounter coins)
    {
        if (success)
        {
            coins.Store(Reward);
            Timer.Schedule(this, 1.5f, () =>
            {
                coins.Show(Reward);
                Toast.instance.ShowMessage("Thanks");
                Sound.instance.Play(Sound.Others.Coins);
            });
        }
        else if (!IsDestroyed && Api_Ads.getTypeReward() == Api_Ads.TypeReward.REWARD2)
        {
            Toast.instance.ShowMessage("Video Ads not Complete!");
        }
    }
}
