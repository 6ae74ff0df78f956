namespace RagamKata.Shared;

public sealed record PopupInfo(string PopupId, Popup Popup);

/// <summary>
/// Holds a scene's pop-ups and shows them by id, one at a time: a pop-up asked for while another is open waits until
/// that one closes.
/// </summary>
public sealed class PopupManager : SingletonComponent<PopupManager>
{
    private readonly IReadOnlyList<PopupInfo> popupInfos;
    private readonly List<Request> waiting = [];

    public PopupManager(params IReadOnlyList<PopupInfo> popupInfos)
    {
        this.popupInfos = popupInfos;
        Node.Add([.. popupInfos.Select(info => info.Popup.Node)]);
    }

    public void Show(string id, object[]? inData = null, PopupClosed? popupClosed = null)
    {
        if (GetPopupById(id) is not { } popup)
        {
            Log.Error($"[PopupController] Popup with id {id} does not exist");
            return;
        }

        var request = new Request(popup, inData, popupClosed);
        if (popup.IsShowing || !IsAnyShowing)
            request.Show();
        else if (waiting.FindIndex(other => other.Popup == popup) is >= 0 and var index)
            waiting[index] = request;
        else
            waiting.Add(request);
    }

    public Popup? GetPopupById(string id) => popupInfos.FirstOrDefault(info => info.PopupId == id)?.Popup;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var info in popupInfos)
        {
            info.Popup.Initialize();
            info.Popup.Closed += ShowWaiting;
        }
    }

    private bool IsAnyShowing => popupInfos.Any(info => info.Popup.IsShowing);

    // A closing pop-up may have opened another from its callback, which then goes first.
    private void ShowWaiting()
    {
        if (IsAnyShowing || waiting.Count == 0)
            return;

        var next = waiting[0];
        waiting.RemoveAt(0);
        next.Show();
    }

    private sealed record Request(Popup Popup, object[]? InData, PopupClosed? Closed)
    {
        public void Show() => Popup.Show(InData, Closed);
    }
}
