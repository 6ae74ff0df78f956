namespace RagamKata.Hub;

/// <summary>The pop-ups that the hub makes by itself when it opens, in the order in which they come.</summary>
public enum StartUpOffer
{
    RateUs,
    Resume,
    Gift,
    RankMessage,
    Privacy,
}

// The chain of offers when the hub opens: rating, then resuming, then the daily gift. Those and the other pop-ups that
// the hub makes by itself wait their turn: one at a time, in their order, and only while the player has nothing open.
public sealed partial class MenuManager
{
    private const float GiftDelay = 0.5f;

    private readonly List<(StartUpOffer Kind, double Due, Action Show)> offers = [];

    /// <summary>
    /// Shows a pop-up of its own accord once none is open and none that comes before it waits, and not before the delay.
    /// </summary>
    public void Offer(StartUpOffer kind, Action show, float delay = 0)
    {
        var place = offers.FindLastIndex(offer => offer.Kind <= kind) + 1;
        offers.Insert(place, (kind, Clock.Time + delay, show));
    }

    public bool ShowRateUsGame(Action onClosed)
    {
        // Without a page to open there is nothing to ask for.
        if (!Links.HasStorePage || !StartOffers.TakeRateOffer())
            return false;

        Offer(StartUpOffer.RateUs, () => Show(new RateUsPopUpScript(onClosed)));
        return true;
    }

    public bool ShowPopLastPlayed()
    {
        if (StartOffers.TakeResumeOffer() is not { } record)
            return false;

        var pictured = games.FirstOrDefault(game => game.Info.Id == record.IdGame) ?? games[0];
        Offer(StartUpOffer.Resume,
            () => Show(new PlayerLastPlayGamePopUp(record, pictured.Info, () => OnClickLastPlayed(record))));
        return true;
    }

    public void OnClickLastPlayed(ObjectLastPlayed record) =>
        games.FirstOrDefault(game => game.Info.Title == record.Title)?.Resume(record);

    /// <summary>The gift counts as given only when it is claimed, so a gift that never showed is still due.</summary>
    public void OnDayliReward() =>
        Offer(StartUpOffer.Gift, () => Show(new DayliGiftPopUp(Dice.Pick(DailyGift.CointReward), this)), GiftDelay);

    /// <summary>Stores the gift's date and its coins in one save, and then flies the coins in.</summary>
    public void ClaimDailyGift(int amount, Node from)
    {
        DailyGift.SetTimestamp();
        AchievmentPrefs.Raise(AchievmentPrefs.TimeGift);
        AchievementShine.OnUpdateAchiv();
        AddCoinsAnimate(amount, from, 0.5f);
    }

    private void OfferResumeOrGift()
    {
        if (!ShowPopLastPlayed() && (DailyGift.CheckTimestamp() || DebugShowPopup))
            OnDayliReward();
    }

    private IEnumerable<Wait> ShowOffers()
    {
        while (true)
        {
            yield return Wait.Until(() => offers is [{ } next, ..] && next.Due <= Clock.Time && Node.Children.Count == 0);
            var show = offers[0].Show;
            offers.RemoveAt(0);
            show();
        }
    }
}
