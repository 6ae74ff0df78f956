/*
 * Shows the themes as pooled rows in a two-column scrolling grid and handles choosing and buying.
 * A click on an unlocked theme goes straight to Choose, while a locked one passes through the
 * unlock dialog and Buy first. Both ways end in Choose, which activates, saves and redraws.
 * ThemeManager holds the state, and the rows are refilled from it on each rebuild.
 */
namespace RagamKata.Hub;

/// <summary>The hub's button target that opens the theme picker.</summary>
public sealed class ThemeSceheCreated(MenuManager menu) : Component
{
    public void Open() => menu.Show(new ThemeScreen(menu, ThemeManager.Instance!));
}

/// <summary>The theme picker. A choice or a purchase is saved at once.</summary>
public sealed class ThemeScreen : Screen
{
    private readonly MenuManager menu;
    private readonly ThemeManager themes;
    private readonly ScrollView list;
    private readonly ObjectPool themeListItemPool;

    public ThemeScreen(MenuManager menu, ThemeManager themes) : base("themes")
    {
        (this.menu, this.themes) = (menu, themes);
        list = new ScrollView(
            new Node("themes") { Layout = new Grid(2, ThemeListItem.ItemSize, new Vector2(20)) { Hug = true, Padding = 10 } });
        themeListItemPool = new ObjectPool(() => new ThemeListItem(), 1, list.Content);
        Node.Add(new Sheet("Tema", Icons.Paints, Close, list) { Holds = list.Content });
        Node.Attach(new BackKey(Close));
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        // Coming back keeps the scroll position; a fresh opening starts at the top.
        if (!back)
            list.Offset = 0;
        Rebuild();
    }

    protected override void OnStart() => Show(back: true, immediate: false);

    private static void Save() => SaveManager.Instance?.Save();

    private void Rebuild()
    {
        // The pool hands out its first idle copy, so after a full return the rows come out in
        // creation order and keep matching the theme order.
        themeListItemPool.ReturnAllObjectsToPool();
        foreach (var (index, theme) in themes.Themes.Index())
        {
            var row = themeListItemPool.GetObject<ThemeListItem>();
            row.Setup(theme, themes.IsThemeLocked(theme), isSelected: index == themes.ActiveThemeIndex);
            (row.Index, row.OnListItemClicked) = (index, (clicked, _) => OnThemeClicked(clicked));
        }
    }

    /// <summary>
    /// Asks for the lock state at the time of the click, not the state the row was drawn with.
    /// </summary>
    private void OnThemeClicked(int index)
    {
        var theme = themes.Themes[index];
        if (themes.IsThemeLocked(theme))
            menu.ShowUnLockTheme(theme, () => Buy(index));
        else
            Choose(index);
    }

    private void Buy(int index)
    {
        var theme = themes.Themes[index];
        Log.Info("Delegate ");
        Log.Info($"UnlockTheme {theme.Name}");
        // The unlock sits in the callback, so nothing changes unless the menu invokes it.
        // Unlocking precedes Choose, whose save and redraw must already include the purchase.
        menu.Buy(theme.CoinsToUnlock, AchievmentPrefs.ThemeGift, () =>
        {
            themes.UnlockTheme(theme);
            Choose(index);
        });
    }

    private void Choose(int index)
    {
        themes.SetActiveTheme(index);
        Save();
        Rebuild();
    }

    private void Close()
    {
        Save();
        Node.Destroy();
    }
}
