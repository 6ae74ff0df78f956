/*
 * Keeps the active theme's index and the names of unlocked themes, and tells registered behaviours
 * when the theme changes. OnCreate registers with the save manager, reads both values back and
 * applies the theme through SetActiveTheme, the same path that a later choice takes. Item lookups
 * go through ActiveTheme, so their results change with the index. Nothing here writes the save
 * file: callers save after a change.
 */
using System.Diagnostics.CodeAnalysis;

namespace RagamKata.Hub;

public interface IThemeBehaviour
{
    void NotifyThemeChanged();
}

/// <summary>The themes, the active one and those that were bought. Each scene loads them from the save file.</summary>
public sealed class ThemeManager(
    IReadOnlyList<ItemId> ids, IReadOnlyList<Theme> themes) : SingletonComponent<ThemeManager>, ISaveable
{
    /// <summary>
    /// Holds theme names, not indexes, so renaming a theme locks it again for players who had
    /// unlocked it.
    /// </summary>
    private readonly HashSet<string> unlockedThemes = [];
    private readonly List<IThemeBehaviour> themeBehaviours = [];

    public bool ThemesEnabled { get; init; } = true;

    /// <summary>Honoured in debug builds only.</summary>
    public bool DebugUnlockAllThemes { get; init; }

    public IReadOnlyList<Theme> Themes => themes;

    public int ActiveThemeIndex { get; private set; }

    public Theme ActiveTheme => themes[ActiveThemeIndex];

    public string SaveId => "theme_manager";

    /// <summary>A component leaves the registry by being destroyed.</summary>
    public void Register(IThemeBehaviour behaviour)
    {
        ForgetDestroyed();
        themeBehaviours.Add(behaviour);
    }

    /// <summary>
    /// Pairs ids with the active theme's items by position, so each theme must list its items in
    /// the order of the ids. An unknown id yields a pair of nulls, and the method returns false.
    /// </summary>
    public bool GetThemeItem(string id, [NotNullWhen(true)] out ThemeItem? item, [NotNullWhen(true)] out ItemId? itemId)
    {
        (itemId, item) = ids.Zip(ActiveTheme.ThemeItems).FirstOrDefault(entry => entry.First.Id == id);
        return item is not null && itemId is not null;
    }

    /// <summary>
    /// The active theme's item; null, with an error under the caller's tag, when there is none of that id and type.
    /// </summary>
    public ThemeItem? ItemFor(string id, ThemeItemType type, string tag, string whose = "")
    {
        if (!GetThemeItem(id, out var item, out var itemId))
            Log.Error($"[{tag}] Could not find theme id \"{id}\"{whose}");
        else if (itemId.Type != type)
            Log.Error(
                $"[{tag}] The theme id \"{id}\" is set to type \"{itemId.Type}\" but we were expecting it to be \"{type}\"");
        else
            return item;
        return null;
    }

    public bool IsThemeLocked(Theme theme) =>
        theme.IsLocked && !unlockedThemes.Contains(theme.Name) && !(DebugUnlockAllThemes && Device.IsDebugBuild);

    public void UnlockTheme(Theme theme) => unlockedThemes.Add(theme.Name);

    public void SetActiveTheme(int index)
    {
        // Must come first, since ActiveTheme reads it. The palette follows, so that behaviours
        // already find the new colours when notified. The index is not range-checked here.
        ActiveThemeIndex = index;
        if (ThemesEnabled)
            Palette.Scheme = ActiveTheme.Scheme;

        ForgetDestroyed();
        // Loops over a copy, because a behaviour may register another during its notification,
        // which changes the list.
        foreach (var behaviour in themeBehaviours.ToArray())
            behaviour.NotifyThemeChanged();
    }

    public Dictionary<string, object> Save() =>
        new() { ["active_theme_index"] = ActiveThemeIndex, ["unlocked_themes"] = unlockedThemes };

    protected override void OnCreate()
    {
        base.OnCreate();
        SaveManager.Instance?.Register(this);
        var section = SaveManager.Instance?.LoadSave(this);
        unlockedThemes.UnionWith(section.Member("unlocked_themes").Items().Select(name => name.AsText()).OfType<string>());
        // A missing, negative or too large index falls back to the first theme: with 5 themes, a
        // saved 4 is kept and a saved 5 becomes 0.
        SetActiveTheme(section.Member("active_theme_index").AsInt() is { } index and >= 0 && index < themes.Count ? index : 0);
    }

    private void ForgetDestroyed() => themeBehaviours.RemoveAll(static behaviour => behaviour is Component { IsDestroyed: true });
}
