namespace RagamKata.Hub;

// The chain of offers when the hub opens: rating, then resuming, then the daily gift.
public sealed partial class MenuManager
{
    public bool ShowRateUsGame(Action onClosed)
    {
        if (!StartOffers.TakeRateOffer())
            return false;

        Show(new RateUsPopUpScript(onClosed));
        return true;
    }

    public bool ShowPopLastPlayed()
    {
        if (StartOffers.TakeResumeOffer() is not { } record)
            return false;

        var pictured = games.FirstOrDefault(game => game.Info.Id == record.IdGame) ?? games[0];
        Show(new PlayerLastPlayGamePopUp(record, pictured.Info, () => OnClickLastPlayed(record)));
        return true;
    }

    public void OnClickLastPlayed(ObjectLastPlayed record) =>
        games.FirstOrDefault(game => game.Info.Title == record.Title)?.Resume(record);

    /// <summary>
    /// The gift counts as offered only when it shows, so a player who is quick to open a game still gets it later.
    /// </summary>
    public void OnDayliReward() => Node.After(0.5f, () =>
    {
        DailyGift.SetTimestamp();
        AchievmentPrefs.Raise(AchievmentPrefs.TimeGift);
        AchievementShine.OnUpdateAchiv();
        Show(new DayliGiftPopUp(Dice.Pick(DailyGift.CointReward), this));
    });

    private void OfferResumeOrGift()
    {
        if (!ShowPopLastPlayed() && (DailyGift.CheckTimestamp() || DebugShowPopup))
            OnDayliReward();
    }
}
