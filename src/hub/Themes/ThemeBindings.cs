/*
 * Ties nodes to items of the active theme. The base class registers each behaviour, looks up the
 * item by id and ItemType, and passes it to SetTheme at the start and after a theme change. The
 * behaviours that paint their own node skip the assignment if it has the wrong type.
 */
namespace RagamKata.Hub;

public sealed class ThemeColorBehaviour(string id) : ThemeBehaviour<Graphic>(id)
{
    protected override void SetTheme(ThemeItem item) => Target?.Color = item.Color;
}

public sealed class ThemeColorText(string id) : ThemeBehaviour<Label>(id)
{
    protected override void SetTheme(ThemeItem item) => Target?.Color = item.Color;
}

public sealed class ThemeImageBottom(string id) : ThemeBehaviour<Box>(id)
{
    protected override void SetTheme(ThemeItem item) => Target?.Color = item.Color;
}

public sealed class ThemeImageBehaviour(string id) : ThemeBehaviour<Picture>(id)
{
    /// <summary>
    /// Without this override the lookup would ask for a Color item.
    /// </summary>
    protected override ThemeItemType ItemType => ThemeItemType.Image;

    protected override void SetTheme(ThemeItem item) => Target?.Drawing = item.Image;
}

/// <summary>Keeps a copy of the theme's template as its child.</summary>
public sealed class ThemePrefabBehaviour(string id) : ThemeBehaviour(id)
{
    private Node? created;

    protected override ThemeItemType ItemType => ThemeItemType.Prefab;

    protected override void SetTheme(ThemeItem item)
    {
        // The former copy goes first, so that backgrounds do not pile up as themes change.
        created?.Destroy();
        created = item.Prefab?.Invoke();
        if (created is not null)
            Node.Add(created);
    }
}
