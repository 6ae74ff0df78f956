using Quembo;

namespace RagamKata.Host;

/// <summary>Button targets for trying out a host's adverts, and an authoring aid.</summary>
public sealed class ADsManager : Component
{
    public void onCreateBannerTop() => Api_Ads.BannerShowadTop(Api_Ads.TypeBanner.TYPE_BANNER);

    public void onCreateBannerBottom() => Api_Ads.BannerShowadBottom(Api_Ads.TypeBanner.TYPE_SMARTBANNER);

    public void onShowInter() => Api_Ads.InterstitialShowad();

    public void onCreateRewarded() => Api_Ads.createRewardVideo();

    public void onShowReadedVideo() => Api_Ads.showRewardVideo(Api_Ads.TypeReward.REWARD2);

    public void onHideBannner() => Api_Ads.BannerHidead();

    public void showRateApp() => Api_Ads.showRateUsDialog();

    public void showBannersAD() => Api_Ads.showBannersAD();

    /// <summary>Enciphers the levels of RADI RERUDIR under a pass phrase, into the data folder.</summary>
    public void startEncryptTextAssets(string pass) => Node.After(2, () =>
    {
        if (Resources.LoadJson("LevelDataJson/data_2") is { } text)
            DataFolder.Write("TempRes/data_1.txt", ZolvarApi.EncryptString(text, pass));
        else
            Log.Error("There is no resource LevelDataJson/data_2.");
    });
}
