namespace RagamKata.Shared;

public sealed record PopupInfo(string PopupId, Popup Popup);

/// <summary>Holds a scene's pop-ups and shows them by id.</summary>
public sealed class PopupManager : SingletonComponent<PopupManager>
{
    private readonly IReadOnlyList<PopupInfo> popupInfos;

    public PopupManager(params IReadOnlyList<PopupInfo> popupInfos)
    {
        this.popupInfos = popupInfos;
        Node.Add([.. popupInfos.Select(info => info.Popup.Node)]);
    }

    public void Show(string id, object[]? inData = null, PopupClosed? popupClosed = null)
    {
        if (GetPopupById(id) is { } popup)
            popup.Show(inData, popupClosed);
        else
            Log.Error($"[PopupController] Popup with id {id} does not exist");
    }

    public Popup? GetPopupById(string id) => popupInfos.FirstOrDefault(info => info.PopupId == id)?.Popup;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var info in popupInfos)
            info.Popup.Initialize();
    }
}
