namespace RagamKata.Games.Stack;

/// <summary>Offers the gift when the scene opens on a later UTC day than that of the last one.</summary>
public sealed class DailyGiftManager(bool debugShowPopup) : SingletonComponent<DailyGiftManager>, ISaveable
{
    private DateTime lastGift;

    public string SaveId => "daily_gift_manager";

    public bool Debug_ShowPopup => debugShowPopup && Device.IsDebugBuild;

    public bool CheckTimestamp() => Clock.UtcNow - lastGift >= TimeSpan.FromDays(1);

    public void SetTimestamp() => lastGift = Clock.UtcNow.Date;

    public Dictionary<string, object> Save() => new() { ["timestamp"] = GiftStamp.Of(lastGift) };

    /// <summary>Returns whether the save file holds a stamp that can be read.</summary>
    public bool LoadSave()
    {
        var stamp = SaveManager.Instance?.LoadSave(this).Member("timestamp").AsText();
        if (GiftStamp.Read(stamp, Clock.UtcNow) is not { } day)
            return false;
        lastGift = StoredTime.Met(day, Clock.UtcNow.Date);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SaveManager.Instance?.Register(this);
        if (!LoadSave())
            SetTimestamp();
    }

    protected override void OnStart()
    {
        if (CheckTimestamp() || Debug_ShowPopup)
            PopupManager.Instance?.Show(DailyGiftPopup.Id);
    }
}
