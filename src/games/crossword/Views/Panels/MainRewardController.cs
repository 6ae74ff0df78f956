/*
 * Lists the daily rewards as bars and claims the due one when the panel opens. ShowScene opens the
 * dialog, claims, starts the ShowClaim animation and then marks the bars from the reward store.
 * ShowClaim holds input off while it blinks the tick and flies the coins up.
 */
namespace RagamKata.Games.Crossword;

/// <summary>The five-day reward. Opening the panel claims the day that is due.</summary>
public sealed class MainRewardController : Panel
{
    private const string Title = "Hadiah";
    /// <summary>
    /// Keep this even: each blink toggles the tick, so only an even count leaves it as it was. Six
    /// blinks of 0.2 s take 1.2 s.
    /// </summary>
    private const int Blinks = 6;
    private const float BlinkSeconds = 0.2f;

    private readonly DailyBar[] bars = [.. FiveDayReward.DailyCoins.Select((coins, id) => new DailyBar(id, coins))];

    public MainRewardController(MainManager main) : base(main, "Hadiah Lima Hari", Icons.Gift)
    {
        Frame.Medal.Color = Palette.Festive[2];
        Frame.With(
            DialogFrame.Paragraph("Makin rajin datang, makin besar!"),
            new Node("days") { Place = Place.Tall(0), Layout = new Column(20) { Hug = true }, Children = [.. bars] },
            new PushButton("Sampai Besok", HideScene));
    }

    public void ShowScene()
    {
        Main.MainTopBarController.SetContent(Title);
        PopUp();
        if (RewardStore.State.DueAt(Clock.Now) is { } due)
        {
            // The store's due day counts from zero and the claim from one: due 0 claims day 1 and
            // pays bars[0].
            CloudVariables.ClaimDailyRewards(due + 1, bars[due].Coins);
            Node.Run(ShowClaim(bars[due]));
        }

        // With a count of 3, bars 0 to 2 are claimed and bar 2 is the latest. With 0, the latest
        // would be -1, which matches no bar.
        var claimed = RewardStore.State.RewardCount;
        foreach (var (id, bar) in bars.Index())
            bar.Show(isClaimed: id < claimed, isLatest: id == claimed - 1);
    }

    private IEnumerable<Wait> ShowClaim(DailyBar bar)
    {
        Main.DisableCanvas();
        for (var blink = 0; blink < Blinks; blink++)
        {
            yield return Wait.Seconds(BlinkSeconds);
            bar.DailyTick.Active = !bar.DailyTick.Active;
        }

        Main.MainTopBarController.SetContent(Title);
        UIAnimation.QuestionSolvedReward(Frame.Card, bar.Coins, bar.Node.CenterIn(Frame.Card));
        bar.Node.Burst(Effects.Sparks, 20);
        SoundManager.PlayIfPresent(SoundId.CoinsAwarded);
        Main.EnableCanvas();
    }
}
