/*
 * Asks the player something and runs the callback that belongs to the button pressed. Each click
 * handler passes its stored action to Answer, which invokes it and then closes the dialog.
 * DialogController fills in the texts and actions of the plain dialogs after making them, while
 * QuitGameDialog and RateDialog set their own and leave onNoClick null, so that button only
 * closes.
 */
namespace RagamKata.Games.Connect;

/// <summary>A title, a message and the buttons that answer it. The back key closes it without an answer.</summary>
public abstract class MessageDialog : Dialog
{
    private readonly Label message = DialogFrame.Paragraph("");

    protected MessageDialog(Drawing emblem) : base("", emblem, hasCross: false) => Frame.With(message);

    /// <summary>
    /// A null title hides the title label; an empty one leaves it active.
    /// </summary>
    public void SetTexts(string? title, string content) =>
        (Frame.Title.Text, Frame.Title.Active, message.Text) = (title ?? "", title is not null, content);

    /// <summary>
    /// The callback runs while this dialog is still open. If it shows another with REPLACE_CURRENT,
    /// the controller closes this one first, and the Close here then does nothing.
    /// </summary>
    protected void Answer(Action? callback)
    {
        callback?.Invoke();
        Close();
    }
}

public sealed class OkDialog : MessageDialog
{
    /// <summary>
    /// The button gets the method, not the action, so an onOkClick set after construction is still
    /// found.
    /// </summary>
    public OkDialog() : base(Icons.Check) => Frame.With(new PushButton("Oke", OnOkClick));

    public Action? onOkClick { get; set; }

    public void OnOkClick() => Answer(onOkClick);
}

public class YesNoDialog : MessageDialog
{
    public YesNoDialog(Drawing? emblem = null) : base(emblem ?? Icons.Help) =>
        Frame.With(DialogFrame.Buttons(
            new PushButton("Tidak", OnNoClick) { Tone = Tone.Quiet }, new PushButton("Ya", OnYesClick)));

    public Action? onYesClick { get; set; }

    public Action? onNoClick { get; set; }

    public void OnYesClick() => Answer(onYesClick);

    public void OnNoClick() => Answer(onNoClick);
}

public sealed class QuitGameDialog : YesNoDialog
{
    public QuitGameDialog() : base(Icons.Exit)
    {
        SetTexts("Keluar?", SaveNotice.OnClosing);
        onYesClick = Device.Quit;
    }
}

public sealed class RateDialog : YesNoDialog
{
    public RateDialog() : base(Icons.Star)
    {
        SetTexts("Suka Permainan Ini?", "Maukah kamu memberi kami nilai di toko aplikasi?");
        onYesClick = CUtils.RateGame;
    }
}

/// <summary>Asks for a rating a moment from now, unless the player has given one.</summary>
public sealed class ShowRateDialog : Component
{
    public void Show()
    {
        if (CUtils.MayAskForRating())
            Timer.Schedule(this, 0.3f, Open);
    }

    private static void Open() => DialogController.instance.ShowDialog(DialogType.RateGame, DialogShow.REPLACE_CURRENT);
}
