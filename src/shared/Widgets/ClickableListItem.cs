namespace RagamKata.Shared;

/// <summary>A list row that reports the clicks of its node's button with its index and data.</summary>
public class ClickableListItem : Component
{
    public int Index { get; set; }

    public object? Data { get; set; }

    public Action<int, object?>? OnListItemClicked { get; set; }

    protected override void OnCreate()
    {
        if (Node.Get<Button>() is { } uiButton)
            uiButton.Clicked += OnButtonClicked;
        else
            Log.Error($"[ClickableListItem] There is no Button on {Node.Name}.");
    }

    private void OnButtonClicked()
    {
        if (OnListItemClicked is null)
            Log.Warning($"[ClickableListItem] OnListItemClicked has not been set on object {Node.Name}");
        else
            OnListItemClicked(Index, Data);
    }
}
