namespace RagamKata.Hub;

public enum ThemeItemType
{
    Color,
    Image,
    Prefab,
}

public sealed record ItemId(string Id, ThemeItemType Type);

public sealed record ThemeItem(Color Color, Drawing? Image = null, Func<Node>? Prefab = null);

/// <param name="Name">Also the key under which a bought theme is stored.</param>
/// <param name="CoinsToUnlock">0 for a theme that is free.</param>
/// <param name="ThemeItems">One for each item id, in the same order.</param>
public sealed record Theme(
    string Name, int CoinsToUnlock, ColorScheme Scheme, Drawing ListItemImage, IReadOnlyList<ThemeItem> ThemeItems)
{
    public bool IsLocked => CoinsToUnlock > 0;
}
