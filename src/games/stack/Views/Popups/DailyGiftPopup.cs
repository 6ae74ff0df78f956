namespace RagamKata.Games.Stack;

public sealed class DailyGiftPopup : Popup
{
    public const string Id = "daily_gift";

    private const float CoinsDelay = 2;

    private readonly GameManager manager;
    private readonly DailyGiftManager gift;
    private readonly Prize prize = new(Icons.Gift);
    private readonly PushButton claim;

    public DailyGiftPopup(GameManager manager, DailyGiftManager gift) : base(Phrases.DailyGift, Emblems.Stack)
    {
        (this.manager, this.gift) = (manager, gift);
        prize.Amount.Text = $"+{manager.Values.DailyGift}";
        claim = new PushButton(Phrases.Claim, GetDayliReward) { Tone = Tone.Gold };
        Frame.With(prize, DialogFrame.Paragraph(Phrases.ComeBackTomorrow), claim);
    }

    /// <summary>
    /// Pays at once, and only once. The gift's day is in the save file and its coins in the preferences, so the coins go
    /// first: a run stopped between the two offers the gift again rather than keeping it. It rattles until its coins burst
    /// out.
    /// </summary>
    public void GetDayliReward()
    {
        if (!claim.Interactable)
            return;
        claim.Interactable = false;
        manager.AddCoinsAnimate(manager.Values.DailyGift, prize.Amount, CoinsDelay);
        gift.SetTimestamp();
        manager.WriteSaveFile();
        prize.Rattle(CoinsDelay).Then(DestroyBase);
    }

    public void DestroyBase() => Hide(cancelled: false);
}
