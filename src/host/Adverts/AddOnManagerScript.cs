namespace RagamKata.Host;

/// <summary>Runs a scene's opening sequence of host calls.</summary>
public sealed class AddOnManagerScript : Component
{
    /// <summary>
    /// 1 while the player may be asked for a rating in this run, 0 once asked, -5 for good once they have rated.
    /// </summary>
    public const string RateOfferKey = "CekDialogRate";

    public bool IsShowRateUs { get; init; }

    public bool IsShowBannerAd { get; init; } = true;

    public bool IsLoadInterCP { get; init; }

    protected override void OnStart() => Node.Run(Sequence());

    private IEnumerable<Wait> Sequence()
    {
        yield return Wait.Seconds(1);
        if (IsShowBannerAd)
            Api_Ads.showBannersAD();
        else
            Api_Ads.BannerHidead();
        if (IsLoadInterCP)
            Api_Ads.createHouseAdsInterstitial();

        yield return Wait.Seconds(1);
        Api_Ads.checkVideoRewardReady();

        yield return Wait.Seconds(1);
        // Without a store page there is nothing to rate.
        if (IsShowRateUs && Links.HasStorePage && Preferences.GetInt(RateOfferKey) == 1)
        {
            Api_Ads.showRateUsDialog();
            Preferences.SetInt(RateOfferKey, 0);
        }
    }
}
