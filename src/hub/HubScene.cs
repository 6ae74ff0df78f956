/*
 * Describes the hub's scene and builds its nodes. Build makes the badge, the coin counter and the
 * menu first, because each is passed to the next and the menu then goes to the cards, the reward
 * button, the privacy panel and the toolbar. Later nodes in the list lie above earlier ones, so
 * the menu's pop-ups cover the cards.
 */
namespace RagamKata.Hub;

public static class HubScene
{
    private const float LogoTop = 176;
    private const float LogoHeight = 150;
    private const int PrivacyPanelAfterStarts = 2;

    // The cards take the room between the logo and the video offer, which a tall window makes taller (see ContentGameController).
    private const float CardsTop = LogoTop + LogoHeight + Space.Small;
    private const float CardsBottom = 366;

    /// <summary>
    /// Build is called through a lambda, so the nodes are made when the scene is built and not with
    /// the definition.
    /// </summary>
    public static SceneDefinition Of(IReadOnlyList<IGame> games) =>
        new(SceneShell.HubScene, () => Build(games)) { BuildIndex = 1 };

    private static IEnumerable<Node> Build(IReadOnlyList<IGame> games)
    {
        var badge = new CoinBadge { Place = Place.At(Anchor.TopRight, 260, 96).Move(-Space.Large, 48) };
        var counter = new CoinAnimManagerMenu(badge);
        var menu = new MenuManager(games, counter);
        // The logo and the privacy panel share this place.
        var logoPlace = Place.Top(LogoHeight, LogoTop, Space.Large);
        return
        [
            new SceneShell(null),
            new JavaReceiverAds(),
            new AddOnManagerScript { IsShowBannerAd = false },
            new RankingController { Place = Place.At(Anchor.TopLeft, 400, 108).Move(Space.Large, 42) },
            new Logo { Place = logoPlace },
            new privacypolicy(menu, AppSettings.Current.PrivacyAddress, PrivacyPanelAfterStarts) { Place = logoPlace },
            new ContentGameController(games, menu) { Place = Place.Inset(Space.Large, CardsTop, Space.Large, CardsBottom) },
            new ButtonRewardHandler(menu) { Place = Place.Bottom(ButtonRewardHandler.Height, 188, Space.Large) },
            Toolbar(menu),
            menu,
            // Above the pop-ups, so that the balance shows while the player buys or claims.
            badge,
            counter,
        ];
    }

    private static Node Toolbar(MenuManager menu)
    {
        var achievements = Tool("Pencapaian", Icons.Trophy, menu.ShowPopAchievment);
        // The shine belongs to the menu, which refreshes it, but hangs on this button.
        achievements.Node.Add(menu.AchievementShine);
        // Made before the toolbar, as a button needs its Open, and attached once the toolbar
        // exists.
        var themes = new ThemeSceheCreated(menu);
        var toolbar = DialogFrame.Buttons(
            achievements, Tool("Tema", Icons.Paints, themes.Open), Tool("Pengaturan", Icons.Settings, menu.ShowPopSetting));
        toolbar.Place = Place.Bottom(120, Space.Large, Space.Large);
        toolbar.Attach(themes);
        return toolbar;
    }

    private static PushButton Tool(string text, Drawing icon, Action clicked)
    {
        var button = new PushButton(text, clicked, icon) { Tone = Tone.Plain, Place = Place.Tall(120) };
        button.Label.Style = button.Label.Style with { Size = 32 };
        button.Icon.Attach(new ThemeColorBehaviour(ThemeId.PrimaryInk));
        return button;
    }
}
