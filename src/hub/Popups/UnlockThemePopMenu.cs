/*
 * Offers a theme at its price. Conclude runs the callback and then the win sound, and ignores a
 * second press while the dialog fades out.
 */
namespace RagamKata.Hub;

public sealed class UnlockThemePopMenu : HubPopup
{
    public UnlockThemePopMenu(Theme theme, Action onUnLockD) : base($"Tema {theme.Name}", Icons.Paints)
    {
        Frame.With(
            new Picture(theme.ListItemImage) { Place = Place.Tall(360) },
            Chip.Price(theme.CoinsToUnlock, 92),
            new PushButton("Beli Tema", OnUnLock) { Tone = Tone.Gold });

        void OnUnLock() => Conclude(0.3f, () =>
        {
            onUnLockD();
            SoundManager.PlayIfPresent(SoundId.Win);
        });
    }
}
