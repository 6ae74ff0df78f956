namespace RagamKata.Hub;

public sealed class DayliGiftPopUp : HubPopup
{
    private readonly Chip textCoin;
    private readonly IRewardTarget hub;

    public DayliGiftPopUp(int muchCoin, IRewardTarget hub) : base("Hadiah Harian", null)
    {
        (MuchCoin, this.hub, textCoin) = (muchCoin, hub, Chip.Price(muchCoin, 104));
        var gift = new Picture(Icons.Gift)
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

    private void GetDayliReward() => Conclude(1, () =>
    {
        hub.AddCoinsAnimate(MuchCoin, textCoin, 0.5f);
        Frame.Card.Confetti();
    });
}
