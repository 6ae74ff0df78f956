/*
 * Offers a fixed number of coins for a video and has no waiting period of its own. A click builds
 * a VideoReward whose callbacks store the coins, with or without a celebration, and passes it to
 * RewardedVideo.
 */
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
        // Taken at the click, so that the callbacks pay into this counter whenever they run.
        var coins = CoinCounter.instance;
        Sound.instance.PlayButton();
        var reward = new VideoReward
        {
            Pay = () =>
            {
                // Stored at once; only the display, toast and sound wait for the timer.
                coins.Store(Reward);
                Timer.Schedule(this, 1.5f, () =>
                {
                    coins.Show(Reward);
                    Toast.instance.ShowMessage("Thanks");
                    Sound.instance.Play(Sound.Others.Coins);
                });
            },
            PayDirectly = () => coins.Store(Reward),
            Failed = OnVideoFailed,
        };
        if (!RewardedVideo.Show(this, Api_Ads.TypeReward.REWARD2, reward))
            Toast.instance.ShowMessage(NotReady);
    }

    private static void OnVideoFailed()
    {
        // Stays silent when the current reward type belongs to another button.
        if (Api_Ads.getTypeReward() == Api_Ads.TypeReward.REWARD2)
            Toast.instance.ShowMessage("Video Ads not Complete!");
    }
}
