namespace RagamKata.Hub;

/// <summary>Offers a locked game for coins; without an action, it tells that a game has opened.</summary>
public sealed class UnlockGamePopUp : HubPopup
{
    public UnlockGamePopUp(GameInfo game, string description, int cost, Action? onUnLockD) : base(game.Title, game.Emblem)
    {
        Frame.Medal.Color = game.Accent;
        if (onUnLockD is not null)
        {
            Offer(description, cost, OnUnLock);
            return;
        }

        Frame.With(
            new Picture(Mascot.Cheering) { Place = Place.Tall(240) },
            DialogFrame.Paragraph(description),
            new PushButton("Asyik!", () => Conclude(0.3f, OnUnLock)));

        void OnUnLock()
        {
            if (CurrencyController.GetBalance() >= cost)
                SoundManager.PlayIfPresent(SoundId.Win);
            onUnLockD?.Invoke();
        }
    }
}
