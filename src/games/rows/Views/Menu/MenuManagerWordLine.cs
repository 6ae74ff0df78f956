/*
 * Fills one page node with either the list of groups or the levels of one group. OnStart chooses
 * between them by the stored group id. After that, clicks on the items call ShowMenuLevel or
 * ShowPopUnlockLevels, and BackClick leads from the levels to the groups and from the groups to
 * the hub. The stored id and isMenuPaket change along with the page, and must keep matching it.
 */
namespace RagamKata.Games.Rows;

/// <summary>The menu's controller: which list is on show, and the buying of groups.</summary>
public sealed class MenuManagerWordLine : CoinMenu<MenuManagerWordLine>
{
    /// <summary>The group whose levels are on show, so that the player comes back to them after a puzzle.</summary>
    private const string OpenGroupKey = "ObjectItemGroupWordLine";

    private readonly TopBar topBar;
    private readonly Node page = new("page")
    {
        Place = Place.Inset(0, TopBar.Bottom, 0, ButtonRewardHandler.Height + Space.Large + Space.Small),
    };

    private bool isMenuPaket = true;

    public MenuManagerWordLine(CoinBadge badge, CoinAnimManagerMenu counter) : base(counter) =>
        Node.Add(page, topBar = new TopBar("", BackClick, badge));

    /// <summary>Shows the groups, after opening any that the player has earned.</summary>
    public void ShowMenuPaket()
    {
        Preferences.DeleteKey(OpenGroupKey);
        // Runs before the groups are read, so that the list shows what it has just opened.
        GroupStore.Walk();
        var groups = GroupStore.Groups();
        ShowPage("MENU PAKET", new GenerateGroupItemsWordLine(groups, this));
        isMenuPaket = true;
        if (groups.Count > 0)
            return;

        Log.Error($"There are no groups to show: {PuzzleIndex.ResourcePath} or the store cannot be read.");
        FailureNotice.Show(FailureNotice.LevelUnavailable, SceneShell.GoToHub);
    }

    public void ShowMenuLevel(ObjectItemGroupWordLine group)
    {
        // The pattern rejects null and an empty list alike.
        if (GroupStore.LevelsOf(group) is not [_, ..] levels)
        {
            // The notice reloads the scene, and OnStart would find the remembered group again.
            // Without this the same notice would come back after every reload.
            Preferences.DeleteKey(OpenGroupKey);
            FailureNotice.Show("Paket ini belum memiliki level.", Scenes.Reload);
            return;
        }

        Preferences.SetString(OpenGroupKey, group.IdGuid.ToString());
        ShowPage(group.Title, new GeneratedItemLevelWordLine(group, levels));
        isMenuPaket = false;
    }

    /// <param name="unlock">Opens the group, and returns whether that has been stored. Only then is it charged.</param>
    public void ShowPopUnlockLevels(ObjectItemGroupWordLine group, ObjectItemGroupWordLine previous, Func<bool> unlock) =>
        Node.Add(new UnlockGroupPopUpScriptWordLine(group, previous, () =>
        {
            // Checked when the offer is accepted, not when the popup is built. With 40 coins and a
            // price of 50, unlock is never called.
            if (GetCoins() < group.Price)
            {
                ShowPopNotEnoughCoins();
            }
            else if (unlock())
            {
                // Reached only once the opening is stored, so a failed unlock costs nothing.
                // SetCoins is given a change, not a balance: a price of 50 goes in as -50.
                PlayerWordLine_.SetBought(group.Number);
                SetCoins(-group.Price);
            }
        }));

    public void BackClick()
    {
        if (isMenuPaket)
            SceneShell.GoToHub();
        else
            ShowMenuPaket();
    }

    protected override void OnStart()
    {
        GroupStore.Build();
        var remembered = Preferences.GetString(OpenGroupKey);
        // Compares the ids as text, the form in which ShowMenuLevel stores them. When no group
        // matches, the list of groups is shown instead.
        if (GroupStore.Groups().Find(group => group.IdGuid.ToString() == remembered) is { } group)
        {
            GroupStore.CheckChangeGroup(group, openLock: false);
            ShowMenuLevel(group);
        }
        else
        {
            ShowMenuPaket();
        }
    }

    private void ShowPage(string title, Node list)
    {
        topBar.SetTitle(title, RowsGame.Name);
        page.DestroyChildren();
        page.Add(list);
        page.RiseIn();
    }
}
