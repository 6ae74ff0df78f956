namespace RagamKata.Games.Crossword;

/// <summary>The menu's controller: which list is on show, its pop-ups, its coins and the way back.</summary>
public sealed class MenuTTSManager : CoinMenu<MenuTTSManager>
{
    private readonly PackageCatalog catalog;
    private readonly TopBar bar;
    private readonly Node lists = new("lists");
    private bool isMenuPaket = true;

    public MenuTTSManager(PackageCatalog catalog, CoinBadge badge, CoinAnimManagerMenu counter, Place listRoom) : base(counter)
    {
        (this.catalog, lists.Place) = (catalog, listRoom);
        Node.Attach(new BackKey(BackClick));
        Node.Add(lists, bar = new TopBar("", BackClick, badge));
    }

    public void ShowMenuPaket()
    {
        CloudVariables.SetDataLevelItemPrefs(null);
        isMenuPaket = true;
        Show("MENU PAKET TTS", "Dari Sabang sampai Merauke", new GeneratedPaketItem(catalog, this));
    }

    /// <param name="number">The package's place in the list.</param>
    public void ShowMenuLevel(int number)
    {
        var package = catalog.Packages[number];
        CloudVariables.SetDataLevelItemPrefs(package.ToString());
        CloudVariables.AdoptLayouts(package.NameFolder);
        isMenuPaket = false;
        Show(package.Title, $"Paket {number + 1}", new GeneratedPaketLevel(package, Voyage.SightAt(number)));
    }

    /// <param name="before">The package whose progress would open this one for free.</param>
    public void ShowPopUnlockLevels(ObjectItemPaket package, ObjectItemPaket before, Drawing sight, Action unlocked) =>
        Node.Add(new UnlockPaketPopUp(package, before, sight, () => Buy(package, unlocked)));

    public void BackClick()
    {
        if (isMenuPaket)
            SceneShell.GoToHub();
        else
            ShowMenuPaket();
    }

    protected override void OnStart()
    {
        // Only a listed package is reopened, so a stored text decides neither a folder nor how many tiles are made.
        var stored = CloudVariables.GetDataLevelItemPrefs();
        if (catalog.Packages.ToList().FindIndex(package => package.ToString() == stored) is >= 0 and var number)
            ShowMenuLevel(number);
        else
            ShowMenuPaket();

        if (catalog.Packages.Count == 0)
            FailureNotice.Show(FailureNotice.LevelUnavailable, SceneShell.GoToHub);
    }

    private void Show(string title, string subtitle, Node list)
    {
        bar.SetTitle(title, subtitle);
        lists.DestroyChildren();
        lists.Add(list);
        list.RiseIn();
    }

    private void Buy(ObjectItemPaket package, Action unlocked)
    {
        if (GetCoins() < package.Price)
        {
            ShowPopNotEnoughCoins();
            return;
        }

        package.MarkBought();
        SetCoins(-package.Price);
        SoundManager.PlayIfPresent(SoundId.Win);
        unlocked();
    }
}
