namespace RagamKata.Games.Stack;

/// <summary>
/// The coin counter, which the three screens share, at the right of their top bars and above their dialogs so that the
/// coins of a win can be seen to land. Each bar has its own gear, under whatever the screen shows over it.
/// </summary>
public sealed class TopCorner : Node
{
    private const float BadgeWidth = 236;
    private const float Gap = 20;

    public TopCorner()
    {
        Place = Place.At(Anchor.TopRight, BadgeWidth, 120).Move(-Space.Large - IconButton.Side - Gap, 36);
        Add(Badge);
    }

    public CoinBadge Badge { get; } = new();

    /// <summary>A screen's top bar, with room left for the counter beside its gear.</summary>
    public static TopBar Bar(Action back) => new(
        "",
        back,
        new Node("corner") { Place = Place.Wide(BadgeWidth) },
        new IconButton("settings", Icons.Settings, () => PopupManager.Instance?.Show(SettingsPopup.Id)));
}
