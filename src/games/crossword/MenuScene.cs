/*
 * Defines the crossword menu scene and builds its nodes around one coin badge, which the coin
 * counter and the menu manager share.
 */
namespace RagamKata.Games.Crossword;

/// <summary>The way in: the list of packages, or the crosswords of one of them.</summary>
public static class MenuScene
{
    public const string Name = "MenuTTS";

    public static readonly SceneDefinition Definition = new(Name, Build);

    public static void Open() => Scenes.Load(Name);

    private static IEnumerable<Node> Build()
    {
        var badge = new CoinBadge();
        var counter = new CoinAnimManagerMenu(badge);
        // The bottom inset adds the reward button's height, the Large margin below it and a Small
        // gap, so the list ends above the button.
        var listRoom = Place.Inset(0, TopBar.Bottom, 0, ButtonRewardHandler.Height + Space.Large + Space.Small);
        var menu = new MenuTTSManager(PackageCatalog.Load(), badge, counter, listRoom);
        return
        [
            new SceneShell(CrosswordGame.Card),
            new ButtonRewardHandler(menu) { Place = Place.Bottom(ButtonRewardHandler.Height, Space.Large, Space.Large) },
            menu,
            counter,
        ];
    }
}
