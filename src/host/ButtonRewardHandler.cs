/*
 * Offers a rewarded video for coins and pays when the host reports that it was watched. A click
 * goes through ShowVideo to RewardedVideo.Show, which later runs one of the outcomes it was given:
 * Pay, PayDirectly or onVideoFailed. Messages replace the strip's text for a moment through Tell.
 */
namespace RagamKata.Host;

/// <summary>A screen that can credit coins: stored at once, and then flown into its counter.</summary>
public interface IRewardTarget
{
    void AddCoinsAnimate(int amount, Node? fromRect, float startDelay);
}

/// <summary>The strip that offers a video for 25 coins. It needs about 760 units of width.</summary>
public sealed class ButtonRewardHandler : Component
{
    /// <summary>
    /// The chip, the payments and the message read this one number, so what is promised and what is
    /// paid agree.
    /// </summary>
    public const int Reward = 25;
    public const float Height = 148;

    private const string txtMsg = "Play\nVideo Ads\nand get Coins!";

    private readonly IRewardTarget? screen;
    private readonly Node baseTransform = new("coin source") { Place = Place.Center(300) };
    private readonly PushButton button;
    private readonly Label textInfo = new(txtMsg, Fonts.Small)
    {
        Place = Place.Inset(150, 12, 400, 12),
        Color = Palette.Ink,
        Align = Anchor.Left,
    };
    private Routine? notice;

    /// <param name="screen">Who pays. Null pays through the scene's <see cref="CoinAnimManagerMenu"/>.</param>
    public ButtonRewardHandler(IRewardTarget? screen = null)
    {
        this.screen = screen;
        button = new PushButton("reward video", ShowVideo, Icons.Video) { Place = Place.At(Anchor.Right, 370, 104).Move(-22, 0) };
        button.Label.Style = button.Label.Style with { Size = 32 };
        Place = Place.Tall(Height);
        Node.Add(
            new Box { Color = Palette.Surface, Radius = Corner.Large, BorderColor = Palette.Line, BorderWidth = 3 },
            new Picture(Icons.Coins) { Place = Place.At(Anchor.Left, 92, 92).Move(32, -16) },
            new Chip($"+{Reward}", Tone.Success, height: 44) { Place = Place.At(Anchor.Left, 0, 44).Move(36, 38) },
            textInfo,
            button,
            baseTransform);
    }

    /// <summary>
    /// Matches the button to the video's readiness at once, without waiting for the first late
    /// update.
    /// </summary>
    protected override void OnEnable() => OnLateUpdate();

    /// <summary>
    /// Polls, because readiness also changes with time alone: a video that loads 20 seconds after
    /// the last one was shown turns the button gold only 40 seconds later.
    /// </summary>
    protected override void OnLateUpdate() =>
        (button.Label.Text, button.Tone, button.Icon.Active) =
            Api_Ads.getRewardReady() ? ("PLAY VIDEO", Tone.Gold, true) : ("VIDEO NOT READY", Tone.Muted, false);

    private void ShowVideo()
    {
        // PayDirectly runs once this strip is destroyed, so it credits the balance without
        // touching a node; Pay may still animate from baseTransform.
        var reward = new VideoReward
        {
            Pay = Pay,
            PayDirectly = () => CurrencyController.CreditBalance(Reward),
            Failed = onVideoFailed,
        };
        if (!RewardedVideo.Show(this, Api_Ads.TypeReward.REWARD1, reward))
            TellNotReady();
    }

    /// <summary>
    /// One branch runs, so the coins are credited once: by the given screen, else by the scene's
    /// counter, else straight to the balance.
    /// </summary>
    private void Pay()
    {
        if (screen is not null)
            screen.AddCoinsAnimate(Reward, baseTransform, 0.5f);
        else if (CoinAnimManagerMenu.Instance is { } counter)
            counter.Credit(Reward, baseTransform, explodeForce: 0.5f);
        else
            CurrencyController.CreditBalance(Reward);

        Tell($"You got reward\n{Reward} coins");
    }

    private void onVideoFailed()
    {
        if (Api_Ads.getTypeReward() == Api_Ads.TypeReward.REWARD1)
            TellNotReady();
    }

    private void TellNotReady() => Tell("Reward Video\nnot ready!");

    /// <summary>
    /// Stops the pending reset first. With messages at 0 and 1.5, the first timer would otherwise
    /// wipe the second message at 2 instead of leaving it until 3.5.
    /// </summary>
    private void Tell(string text)
    {
        textInfo.Text = text;
        notice?.Stop();
        notice = Node.After(2, () => textInfo.Text = txtMsg);
    }
}
