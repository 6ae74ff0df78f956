namespace RagamKata.Tests.Hub;

public class StartUpTests
{
    [Fact]
    public void TheLoadingScreenRunsItsWholeSequenceAndReachesTheHub()
    {
        using var app = HeadlessApp.Started();

        Assert.Equal(
            ["showBannersADBottom(0)", "hideBannersAD", "createHouseAdsInterstitial", "requestDataApp", "createRewardVideo", "showHouseAdsInterstitial"],
            app.HostCalls);
        Assert.True(Api_Ads.getRewardReady());
    }

    [Fact]
    public void EveryStartIsCountedEvenWhenTheAppWasKilled()
    {
        using var app = new HeadlessApp().Launch();
        app.Wait(1);
        app.Kill();
        app.Start();

        Assert.Equal(2, Preferences.GetInt("CountDialogRateUs"));
    }
}
