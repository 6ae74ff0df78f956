/*
 * Builds the nodes of the menu scene afresh on each call of Build, and hands the menu's BackClick
 * to the context manager.
 */
namespace RagamKata.Games.Rows;

/// <summary>The list of groups, or the levels of one.</summary>
public static class MenuScene
{
    public const string Name = "MenuWordLine";

    public static readonly SceneDefinition Definition = new(Name, Build);

    private static IEnumerable<Node> Build()
    {
        // Made ahead of the list because several nodes take these same instances; made inline,
        // each node would get its own.
        var badge = new CoinBadge();
        var counter = new CoinAnimManagerMenu(badge);
        var menu = new MenuManagerWordLine(badge, counter);
        return
        [
            new SceneShell(RowsGame.Card),
            new AddOnManagerScript { IsShowBannerAd = false },
            new ContextManagerWordLine_(menu.BackClick),
            new ButtonRewardHandler(menu) { Place = Place.Bottom(ButtonRewardHandler.Height, Space.Large, Space.Large) },
            menu,
            new TutorSeneMenuScript(badge),
            counter,
        ];
    }
}
