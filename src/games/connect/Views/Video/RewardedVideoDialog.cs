/*
 * Tells the player how many coins were won and lets them fly when it closes. RewardedButton stores
 * the coins, then calls SetAmount and shows the dialog, so nothing here pays.
 */
namespace RagamKata.Games.Connect;

/// <summary>Presents the coins that a video has put into the wallet. However it closes, they fly to the badge once.</summary>
public sealed class RewardedVideoDialog : Dialog
{
    private readonly string amountPrefix;
    private readonly Chip amountText = Chip.Price(0, 96);
    private readonly Label messageText = DialogFrame.Paragraph("");
    private int amount;

    public RewardedVideoDialog(string amountPrefix) : base("Hadiah Video", Icons.Gift)
    {
        (this.amountPrefix, EnableAd) = (amountPrefix, false);
        var heap = new Node("heap")
        {
            Place = Place.Tall(300),
            Children = [Art.TurningRays(Place.Center(360)), new Picture(Icons.Coins) { Place = Place.Center(220) }],
        };
        Frame.With(heap, amountText, messageText, new PushButton("Ambil", Claim) { Tone = Tone.Gold });
        // Claim only closes, so the flight hangs on the closing itself. The amount is read at that
        // moment, and is zero if SetAmount was never called.
        onDialogClosed += _ => CoinCounter.instance.Fly(amount, heap);
    }

    public void SetAmount(int coins) =>
        (amount, amountText.Text, messageText.Text) = (coins, $"{amountPrefix}{coins}", $"Kamu mendapat {coins} koin!");

    public void Claim() => Close();
}
