/*
 * Runs the dialog that follows a won level. ShowLevelComplete fills in the texts while the frame
 * is still hidden, lays it out, starts the coins if the pack pays, and leaves the timed part to
 * AnimateLevelComplete. That sequence runs on Node, so Hide can stop it there at any point. The
 * manager's active pack and level must be set before the call.
 */
namespace RagamKata.Games.Stack;

/// <summary>Celebrates a win, shows how far the pack has come, and pays the pack's reward at its end.</summary>
public sealed class LevelCompleteHandler : Component
{
    /// <summary>Long enough for the last word to reach the list.</summary>
    private const float ShowDelay = 0.9f;

    private const float ProgressBarAnimDuration = 0.6f;

    private readonly GameManager manager;
    private readonly DialogFrame frame = new("", Emblems.Stack) { OpensItself = false };
    private readonly RewardMeter meter = new();
    private readonly Label summary = DialogFrame.Paragraph("");
    private readonly PushButton next;

    public LevelCompleteHandler(GameManager manager, Action nextLevel)
    {
        this.manager = manager;
        var owl = new Sprite(Mascot.Cheering)
        {
            Place = Place.Tall(280),
            Children = [new Particles(Effects.Sparks) { Place = Place.Center(360, 160), Rate = 7 }],
        };
        owl.Bob(14, 0.5f);
        next = new PushButton("next level", nextLevel, Icons.Play);
        var menu = new PushButton(Phrases.Menu, () => NewScreenManager.Instance?.Home(), Icons.List) { Tone = Tone.Quiet };
        Node.Add(frame.With(owl, summary, meter, DialogFrame.Buttons(menu, next)));
        next.Node.Flex = 1.35f;
        Hide();
    }

    public void Hide()
    {
        // Ends a sequence still in its first wait, which would otherwise open the frame after it
        // was hidden.
        Node.StopActivities();
        frame.Node.StopActivities();
        frame.Node.Active = false;
    }

    /// <summary>Fades out, deaf to a second click.</summary>
    public void Close() => frame.Close(Hide);

    /// <param name="isFirstWin">Only a first win can pay the pack's reward.</param>
    public void ShowLevelComplete(int completedLevelNumber, bool isFirstWin)
    {
        var pack = manager.ActivePackInfo!;
        var (done, total) = (pack.NumCompleted(completedLevelNumber), pack.NumLevelsInPack);
        var reward = manager.Values.PackCompleteReward;
        var paysReward = isFirstWin && done == total;

        frame.Title.Text = paysReward ? Phrases.PackComplete : Phrases.LevelComplete;
        summary.Text = Phrases.AllWordsFound.With(manager.ActiveLevelData!.Words.Count);
        // Counts on from the last completed level, not from the one just played, so replaying
        // level 2 with 7 completed offers level 8.
        next.Label.Text = manager.HasCompletedAll ? Phrases.Finish : $"{Phrases.LevelName} {manager.LastCompletedLevel + 1}";
        meter.Active = completedLevelNumber == manager.LastCompletedLevel;
        // The bar starts one level short and is filled later: with 3 of 10 done it goes from 0.2
        // to 0.3. The trophy replaces the coins only when the pack is full and this win does not
        // pay.
        meter.Show(pack.DisplayName, $"{done} / {total}", (done - 1f) / total, paysReward || done < total ? reward : null);

        // The coins need to know now where they will start from.
        frame.Pose(1);
        frame.Node.LayOut();
        if (paysReward)
        {
            // Adds up the waits of AnimateLevelComplete, so the coins set off once the bar is
            // full. A wait changed there must be changed here too.
            const float filled = ShowDelay + DialogFrame.Duration + ProgressBarAnimDuration;
            manager.AddCoinsAnimate(reward, meter.Reward.Icon, filled);
        }

        Node.Run(AnimateLevelComplete((float)done / total, paysReward));
    }

    private IEnumerable<Wait> AnimateLevelComplete(float progress, bool paysReward)
    {
        yield return Wait.Seconds(ShowDelay);
        frame.Node.Active = true;
        frame.Open();
        SoundManager.PlayIfPresent(SoundId.Win);
        yield return Wait.Seconds(DialogFrame.Duration);
        frame.Card.Confetti();
        yield return Node.Blend(meter.Bar.Value, progress, value => meter.Bar.Value = value, ProgressBarAnimDuration);
        if (paysReward)
            meter.PayOut(ProgressBarAnimDuration);
    }
}
