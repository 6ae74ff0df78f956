namespace RagamKata.Hub;

/// <summary>
/// The games' cards: it opens a game on a click, and unlocks games for coins or by rank. The cards lie in two columns, as
/// far apart in any window as in the design's own shape, and share the room that a tall window gives.
/// </summary>
public sealed class ContentGameController : Component
{
    private const float Spacing = 24;

    private readonly List<ContentGameScript> cards = [];
    private readonly MenuManager menu;

    public ContentGameController(IReadOnlyList<IGame> games, MenuManager menu)
    {
        this.menu = menu;
        Node.Layout = new Grid(2, ContentGameScript.CardSize, new Vector2(Spacing)) { Fills = true };
        foreach (var game in games)
        {
            var card = new ContentGameScript(game, OnCardClicked);
            card.Node.RiseIn(delay: cards.Count * 0.04f);
            cards.Add(card);
            Node.Add(card);
        }
    }

    protected override void OnStart() => Node.After(0.5f, UnlockByRank);

    private void OnCardClicked(ContentGameScript card)
    {
        ObjectLastPlayed.Clear();
        if (card is { IsLocked: true, Game.Lock: { } terms })
        {
            menu.ShowUnLockGame(card.Game, terms.OpenOnRank, terms.Price, () => UnlockByCoins(card, terms.Price));
            return;
        }

        Api_Ads.InterstitialShowad();
        Scenes.Load(card.Game.EntryScene);
    }

    private void UnlockByCoins(ContentGameScript card, int price)
    {
        // The rank may have opened the card while its pop-up was up.
        if (card.IsLocked)
            menu.Buy(price, AchievmentPrefs.NewGame, card.SetGameOpened);
    }

    private void UnlockByRank()
    {
        var rank = RankingUserController.GetRankingUser();
        foreach (var card in cards.Where(card => card.IsLocked && card.Game.Lock?.OpenOnRank <= rank))
        {
            AchievmentPrefs.Raise(AchievmentPrefs.NewGame);
            card.SetGameOpened();
            menu.AchievementShine.OnUpdateAchiv();
            var message = $"Anda mencapai Ranking {rank}\r\nGame {card.Game.Title} telah terbuka..";
            menu.Offer(StartUpOffer.RankMessage, () => menu.ShownewGameUnlockedPrefab(card.Game, message));
        }
    }
}
