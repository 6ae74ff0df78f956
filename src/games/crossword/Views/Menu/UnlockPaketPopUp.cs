namespace RagamKata.Games.Crossword;

/// <summary>Offers a locked package for coins, and tells how to open it for free.</summary>
public sealed class UnlockPaketPopUp : HubPopup
{
    public UnlockPaketPopUp(ObjectItemPaket package, ObjectItemPaket before, Drawing sight, Action unlock)
        : base(package.Title, sight)
    {
        Node.Attach(new BackKey(DestroyBase));
        Frame.With(
            DialogFrame.Paragraph($"Buka gratis dengan menyelesaikan {before.Half} TTS dari {before.Title}"),
            Chip.Price(package.Price, 92),
            new PushButton("Buka Sekarang", () => Conclude(0.3f, unlock)) { Tone = Tone.Gold });
    }
}
