namespace RagamKata.Games.Crossword;

/// <summary>Offers a locked package for coins, and tells how to open it for free.</summary>
public sealed class UnlockPaketPopUp : HubPopup
{
    public UnlockPaketPopUp(ObjectItemPaket package, ObjectItemPaket before, Drawing sight, Action unlock)
        : base(package.Title, sight)
    {
        Offer($"Buka gratis dengan menyelesaikan {before.Half} TTS dari {before.Title}", package.Price, unlock);
    }
}
