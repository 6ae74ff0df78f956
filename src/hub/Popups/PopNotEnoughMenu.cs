namespace RagamKata.Hub;

/// <summary>Says that a purchase failed for want of coins. The games use it too.</summary>
public sealed class PopNotEnoughMenu : HubPopup
{
    /// <param name="closesOnBack">False in the hub, whose back key closes all its pop-ups at once.</param>
    public PopNotEnoughMenu(bool closesOnBack = true) : base("Koin Tidak Cukup", Icons.Coins, hasCross: false)
    {
        Frame.With(
            DialogFrame.Paragraph("Selesaikan level, klaim pencapaian, atau tonton video untuk menambah koin."),
            new PushButton("Mengerti", DestroyBase));
        if (closesOnBack)
            Node.Attach(new BackKey(DestroyBase));
    }
}
