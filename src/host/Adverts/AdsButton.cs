/*
 * Passes clicks straight on to Api_Ads, keeping no state and hearing no result. The reward targets
 * differ only in the type, 0 to 2, that Api_Ads remembers for getTypeReward; a click within a
 * minute of the last video has no effect.
 */
namespace RagamKata.Host;

/// <summary>Button targets that each forward a click to the host.</summary>
public sealed class AdsButton : Component
{
    public void showHouseAdsMoreGameDialog() => Api_Ads.showHouseAdsMoreGameDialog();

    public void showRewardVideo1() => Api_Ads.showRewardVideo(Api_Ads.TypeReward.REWARD1);

    public void showRewardVideo2() => Api_Ads.showRewardVideo(Api_Ads.TypeReward.REWARD2);

    public void showRewardVideo3() => Api_Ads.showRewardVideo(Api_Ads.TypeReward.REWARD3);

    public void InterstitialShowad() => Api_Ads.InterstitialShowad();

    public void showBannersAD() => Api_Ads.showBannersAD();

    public void LoadInterstitialsCP() => Api_Ads.createHouseAdsInterstitial();

    public void ShowInterstitialsCP() => Api_Ads.showHouseAdsInterstitial();

    public void openPrivacyURL() => Api_Ads.openPrivacyURL();
}
