namespace RagamKata.Hub;

/// <summary>Says that a purchase failed for want of coins. The games use it too.</summary>
public sealed class PopNotEnoughMenu : HubPopup
{
    public PopNotEnoughMenu() : base("Koin Tidak Cukup", Icons.Coins, hasCross: false) => Frame.With(
        DialogFrame.Paragraph("Selesaikan level, klaim pencapaian, atau tonton video untuk menambah koin."),
        new PushButton("Mengerti", DestroyBase));
}
