namespace RagamKata.Hub;

/// <summary>The hub's controller: its pop-up layer, the offers it makes when it opens, its coins and its back key.</summary>
public sealed partial class MenuManager(IReadOnlyList<IGame> games, CoinAnimManagerMenu counter)
    : CoinMenu<MenuManager>(counter), IBackHandler
{
    /// <summary>Offers the daily gift whatever the date.</summary>
    public bool DebugShowPopup { get; init; }

    public AchievmentButtonController AchievementShine { get; } = new();

    /// <summary>Charges for something and hands it over in one save, or says that the coins do not suffice.</summary>
    public void Buy(int price, string achievement, Action handOver)
    {
        if (GetCoins() < price)
        {
            ShowPopNotEnoughCoins();
            return;
        }

        AchievmentPrefs.Raise(achievement);
        handOver();
        SetCoins(-price);
        AchievementShine.OnUpdateAchiv();
    }

    /// <summary>
    /// Puts a pop-up on top of the pop-up layer, which is this component's node and holds nothing else. Each pop-up answers
    /// the back key itself, as its own way out does.
    /// </summary>
    public void Show(Component popup) => Node.Add(popup);

    public void ShowPopExitGame() => Show(new ExitGamePopUp());

    public void ShowPopAchievment() => Show(new AchievmentItemGenerated(games, this));

    public void ShowPopSetting() => Show(new SettingsPopUp());

    public override void ShowPopNotEnoughCoins() => Show(new PopNotEnoughMenu());

    public void ShowUnLockGame(GameInfo game, int rank, int coin, Action action) =>
        Show(new UnlockGamePopUp(game, $"Game akan terbuka gratis\r\nJika anda mencapai ranking {rank}", coin, action));

    public void ShownewGameUnlockedPrefab(GameInfo game, string desc) => Show(new UnlockGamePopUp(game, desc, 0, null));

    public void ShowUnLockTheme(Theme theme, Action action) => Show(new UnlockThemePopMenu(theme, action));

    /// <summary>The open pop-ups hear the back key first, so it comes here only when none is open, or one is closing.</summary>
    public bool OnBack()
    {
        if (Node.Children.Count == 0)
        {
            Log.Info("Application QUIT");
            ShowPopExitGame();
        }

        return true;
    }

    protected override void OnStart()
    {
        foreach (var game in games)
            game.OnHubOpened();

        DailyGift.StartCounting();
        if (!ShowRateUsGame(OfferResumeOrGift))
            OfferResumeOrGift();
        Node.Run(ShowOffers());
    }
}
