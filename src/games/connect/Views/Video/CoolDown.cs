namespace RagamKata.Games.Connect;

/// <summary>A video button that gives way to a countdown for a while after each reward.</summary>
public abstract class CoolDown : Component
{
    public const string ACTION_NAME = "rewarded_video";

    private readonly IconButton holder = LevelScreen.Tool("cool-down", Icons.Clock, null, Tone.Muted);
    private readonly TimerText timerText;

    protected CoolDown(TimerText timerText)
    {
        (this.timerText, timerText.CountUp) = (timerText, false);
        timerText.onCountDownComplete += OnCountDownComplete;
        holder.AddTag(new Chip("", new Tone(Palette.TileInk, Palette.OnColor))).Label.Attach(timerText);
        (holder.Node.Active, holder.Node.Interactive) = (false, false);
        Node.Add(Content = LevelScreen.Tool("video gift", Icons.Video, OnClick), holder);
    }

    protected static int Period => ConfigController.Config.rewardedVideoPeriod;

    protected IconButton Content { get; }

    protected bool IsCounting => holder.Node.Active;

    public abstract void OnClick();

    public void ShowTimerText(int seconds)
    {
        (Content.Node.Active, holder.Node.Active) = (false, true);
        timerText.SetTime(seconds);
        timerText.Run();
    }

    public virtual void OnCountDownComplete() => (holder.Node.Active, Content.Node.Active) = (false, true);

    protected override void OnStart()
    {
        Content.AddTag(new Chip($"+{ConfigController.Config.rewardedVideoAmount}", Tone.Success, Icons.Coin));
        if (!CUtils.IsActionAvailable(ACTION_NAME, Period))
            ShowRemainingTime();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && IsCounting)
            ShowRemainingTime();
    }

    // A clock that was set back must not make the wait longer than one period.
    private void ShowRemainingTime() => ShowTimerText(Math.Min(Period, (int)(Period - CUtils.GetActionDeltaTime(ACTION_NAME))));
}

/// <summary>Shows its button exactly while the cool-down allows a video. Whoever places it gives the button its use.</summary>
public sealed class RewardedVideoGroup() : CoolDown(new TimerText())
{
    public override void OnClick() => Sound.instance.PlayButton();

    protected override void OnStart()
    {
        base.OnStart();
        Timer.Repeat(this, 1, 1, () => Content.Node.Active = CUtils.IsActionAvailable(ACTION_NAME, Period));
    }
}
