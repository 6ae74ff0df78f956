namespace RagamKata.Shared;

public delegate void PopupClosed(bool cancelled, object[]? outData);

/// <summary>
/// A dialog that is built once and shown by a <see cref="PopupManager"/>. Its cross and the back key cancel it.
/// </summary>
public class Popup : UIScenoid, IBackHandler
{
    private PopupClosed? callback;

    /// <param name="cancellable">False leaves out the cross, and makes the back key do nothing.</param>
    public Popup(string title, Drawing? emblem = null, bool cancellable = true)
    {
        Frame = new DialogFrame(title, emblem, cancellable ? () => Hide(cancelled: true) : null) { OpensItself = false };
        IsCancellable = cancellable;
        Node.Active = false;
        Node.Add(Frame);
    }

    /// <summary>Raised after every closing, once its callback has run.</summary>
    public event Action? Closed;

    /// <summary>Subclasses add their rows to this.</summary>
    public DialogFrame Frame { get; }

    public bool IsShowing { get; private set; }

    private bool IsCancellable { get; }

    /// <summary>Once, when the manager is created.</summary>
    public virtual void Initialize() { }

    /// <summary>A pop-up that is already open only takes the new callback.</summary>
    public void Show(object[]? inData = null, PopupClosed? closed = null)
    {
        callback = closed;
        if (IsShowing)
            return;

        IsShowing = Node.Active = true;
        Node.BringToFront();
        Frame.Open();
        OnShowing(inData);
    }

    public void Hide(bool cancelled, object[]? outData = null)
    {
        if (!IsShowing)
            return;

        IsShowing = false;
        // The callback may show this pop-up again, and that must outlast the fade begun here.
        Frame.Close(() => Node.Active = false);
        callback?.Invoke(cancelled, outData);
        OnHiding();
        Closed?.Invoke();
    }

    public bool OnBack()
    {
        var wasShowing = IsShowing;
        if (IsCancellable)
            Hide(cancelled: true);
        return wasShowing;
    }

    protected virtual void OnShowing(object[]? inData) { }

    protected virtual void OnHiding() { }
}
