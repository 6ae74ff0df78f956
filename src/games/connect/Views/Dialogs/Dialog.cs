/*
 * Carries a pop-up from creation to destruction around one DialogFrame. The constructor leaves the
 * node inactive; DialogController then sets the type, subscribes to onDialogClosed and calls Show.
 * Close starts the frame's closing and raises onDialogClosed at once, so the controller can bring
 * back the dialog beneath while this one fades. The node is destroyed only in DoClose, the frame's
 * callback.
 */
namespace RagamKata.Games.Connect;

public enum DialogType
{
    PromoteQuit = 0,
    PromotePopup = 1,
    QuitGame = 2,
    Pause = 3,
    Settings = 4,
    YesNo = 5,
    Ok = 6,
    InviteFriends = 8,
    HowtoPlay = 9,
    ExtraWord = 10,
    Win = 11,
    RewardedVideo = 12,
    RateGame = 13,
}

/// <summary>A pop-up that the <see cref="DialogController"/> makes and shows. It is destroyed when it has closed.</summary>
public class Dialog : Component, IBackHandler
{
    private bool isShowing;

    public Dialog(string title, Drawing emblem, bool hasCross = true)
    {
        // Show opens the frame, and DialogOverlay dims behind all dialogs, so the frame does
        // neither itself.
        Frame = new DialogFrame(title, emblem, hasCross ? Close : null) { OpensItself = false, Scrim = { Active = false } };
        Node.Active = false;
        Node.Add(Frame);
    }

    public event Action<Dialog>? onDialogOpened;

    /// <summary>Raised once, as the dialog begins to fade.</summary>
    public event Action<Dialog>? onDialogClosed;

    public event Action? onDialogCompleteClosed;

    public DialogFrame Frame { get; }

    public DialogType DialogType { get; set; }

    public bool EnableAd { get; init; } = true;

    public bool EnableEscape { get; set; } = true;

    public bool IsShowing() => isShowing;

    /// <summary>
    /// Runs again when a stacked dialog comes back, so onDialogOpened may be raised more than once.
    /// </summary>
    public void Show()
    {
        isShowing = Node.Active = true;
        Node.LayOut();
        Frame.Open();
        onDialogOpened?.Invoke(this);
        if (EnableAd)
            WheelGame.Current.ShowInterstitialAd();
    }

    public void Close()
    {
        // Ignores a second call during the fade, and calls on a hidden dialog.
        if (!isShowing)
            return;

        isShowing = false;
        Frame.Close(DoClose);
        onDialogClosed?.Invoke(this);
    }

    /// <summary>Steps aside for another dialog, without any event.</summary>
    public void Hide() => isShowing = Node.Active = false;

    public bool OnBack()
    {
        if (!isShowing || !EnableEscape)
            return false;

        Close();
        return true;
    }

    private void DoClose()
    {
        Node.Destroy();
        onDialogCompleteClosed?.Invoke();
    }
}
