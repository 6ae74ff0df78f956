/*
 * Shows the amount of the gift and pays it through the hub as the dialog closes. The button and
 * DestroyBase, which the back key calls, both end in GetDayliReward, and Conclude lets only the
 * first of them through.
 */
namespace RagamKata.Hub;

/// <summary>The daily gift. Every way out of it claims the gift, so it is never lost to a stray press.</summary>
public sealed class DayliGiftPopUp : HubPopup
{
    private readonly Chip textCoin;
    private readonly MenuManager hub;

    public DayliGiftPopUp(int muchCoin, MenuManager hub) : base("Hadiah Harian", null, hasCross: false)
    {
        (MuchCoin, this.hub, textCoin) = (muchCoin, hub, Chip.Price(muchCoin, 104));
        var gift = new Sprite(Icons.Gift)
        {
            Place = Place.Tall(300),
            Children = [new Particles(Effects.Sparks) { Place = Place.Center(200), Rate = 9 }],
        };
        gift.Bob();
        Frame.With(
            gift,
            DialogFrame.Paragraph("Senang melihatmu lagi! Kembalilah besok untuk hadiah berikutnya."),
            new Node("amount") { Place = Place.Tall(104), Children = [textCoin] },
            new PushButton("Ambil", GetDayliReward) { Tone = Tone.Gold });
    }

    public int MuchCoin { get; }

    /// <summary>
    /// Leaves out the base call, which would destroy the node at once; Conclude destroys it after
    /// the fade.
    /// </summary>
    public override void DestroyBase() => GetDayliReward();

    /// <summary>
    /// With a delay of 1, the fade waits 0.85 and takes 0.15, so the confetti has time to show.
    /// </summary>
    private void GetDayliReward() => Conclude(1, () =>
    {
        hub.ClaimDailyGift(MuchCoin, textCoin);
        Frame.Card.Confetti();
    });
}
