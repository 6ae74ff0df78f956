namespace RagamKata.Hub;

/// <summary>
/// A dialog that is made when it is needed and destroyed when it closes. The back key closes it as its cross does.
/// </summary>
public abstract class HubPopup : Component
{
    private bool isClosing;

    protected HubPopup(string title, Drawing? emblem, bool hasCross = true)
    {
        Node.Add(Frame = new DialogFrame(title, emblem, hasCross ? DestroyBase : null));
        Node.Attach(new BackKey(() => DestroyBase()));
    }

    protected DialogFrame Frame { get; }

    public virtual void DestroyBase() => Node.Destroy();

    /// <summary>Fills the dialog with the offer to unlock something for coins.</summary>
    protected void Offer(string description, int price, Action unlock) => Frame.With(
        DialogFrame.Paragraph(description),
        Chip.Price(price, 92),
        new PushButton("Buka Sekarang", () => Conclude(0.3f, unlock)) { Tone = Tone.Gold });

    /// <summary>Runs the action, and closes after the delay. Until then the dialog is deaf, so nothing happens twice.</summary>
    protected void Conclude(float delay, Action action)
    {
        if (isClosing)
            return;

        isClosing = true;
        Frame.Card.Interactive = false;
        action();
        Node.FadeTo(0, 0.15f).Delayed(delay - 0.15f).Then(Node.Destroy);
    }
}
