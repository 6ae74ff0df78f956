namespace RagamKata.Games.Stack;

/// <summary>The right end of the top bar, which stays while the screens change: the coins and the settings.</summary>
public sealed class TopCorner : Node
{
    private const float CornerWidth = 364;

    public TopCorner()
    {
        Place = Place.At(Anchor.TopRight, CornerWidth, 120).Move(-Space.Large, 36);
        Layout = new Row(20);
        Add(Badge, new IconButton("settings", Icons.Settings, () => PopupManager.Instance?.Show(SettingsPopup.Id)));
    }

    public CoinBadge Badge { get; } = new();

    /// <summary>A screen's top bar, which leaves the corner free.</summary>
    public static TopBar Bar(Action back) => new("", back, new Node("corner") { Place = Place.Wide(CornerWidth) });
}
