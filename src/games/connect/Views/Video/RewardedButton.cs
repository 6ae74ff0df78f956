namespace RagamKata.Games.Connect;

/// <summary>A video for the configured amount, once in every period.</summary>
public class RewardedButton(TimerText? timerText = null) : CoolDown(timerText ?? new TimerText())
{
    protected virtual bool IsVideoAvailable => Api_Ads.chekReawrdOK();

    public override void OnClick()
    {
        Sound.instance.PlayButton();

        // The answer may come when this scene has gone, so what it needs is taken now.
        var (coins, amount) = (CoinCounter.instance, ConfigController.Config.rewardedVideoAmount);
        var reward = new VideoReward
        {
            Pay = () =>
            {
                Grant(coins, amount);
                Celebrate(amount);
            },
            PayDirectly = () => Grant(coins, amount),
        };
        if (!IsVideoAvailable || !RewardedVideo.Show(this, Api_Ads.TypeReward.REWARD1, reward))
            Toast.instance.ShowMessage(RewardedVideoButton.NotReady);
    }

    private static void Grant(CoinCounter coins, int amount)
    {
        CUtils.SetActionTime(ACTION_NAME);
        coins.Store(amount);

        // The button on screen may be that of a later scene.
        Scenes.Root.FindAll<RewardedButton>().FirstOrDefault()?.ShowTimerText(Period);
    }

    private static void Celebrate(int amount)
    {
        var dialogs = DialogController.instance;
        var dialog = (RewardedVideoDialog)dialogs.GetDialog(DialogType.RewardedVideo)!;
        dialog.SetAmount(amount);
        dialogs.ShowDialog(dialog, DialogShow.STACK);
    }
}

/// <summary>In ZOVED ODID the button is only there while a video is ready.</summary>
public sealed class RewardedButton_RorevUvev() : RewardedButton(new TimerText_RorevUvev())
{
    protected override bool IsVideoAvailable => Api_Ads.getRewardReady();

    public override void OnCountDownComplete()
    {
        base.OnCountDownComplete();
        Refresh();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Refresh();
        Timer.Repeat(this, 1, 1, Refresh);
    }

    private void Refresh() => Content.Node.Active = !IsCounting && IsVideoAvailable;
}
