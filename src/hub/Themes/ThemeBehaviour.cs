namespace RagamKata.Hub;

/// <summary>A component that takes one item of the active theme, when it starts and whenever the theme changes.</summary>
public abstract class ThemeBehaviour(string id) : Component, IThemeBehaviour
{
    protected virtual ThemeItemType ItemType => ThemeItemType.Color;

    public virtual void NotifyThemeChanged()
    {
        if (ThemeManager.Instance?.ItemFor(id, ItemType, nameof(ThemeBehaviour), $", gameObject: {Node.Name}") is { } item)
            SetTheme(item);
    }

    /// <summary>Overrides call this too.</summary>
    protected override void OnStart()
    {
        if (!ThemeManager.Exists || ThemeManager.Instance is not { ThemesEnabled: true } manager)
            return;

        manager.Register(this);
        NotifyThemeChanged();
    }

    protected abstract void SetTheme(ThemeItem item);
}

/// <summary>A theme behaviour that paints the node it is attached to, which must be a <typeparamref name="T"/>.</summary>
public abstract class ThemeBehaviour<T>(string id) : ThemeBehaviour(id) where T : Node
{
    protected T? Target => Node as T;

    protected override void OnCreate()
    {
        if (Target is null)
            Log.Error($"[{GetType().Name}] {Node.Name} is not a {typeof(T).Name}.");
    }
}
