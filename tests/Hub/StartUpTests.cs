/*
 * Checks what happens between the launch and the hub: the order of the calls to the host, the
 * count of starts, quitting by the back key and the splash screen. Started gives an app that has
 * already reached the hub, while Launch leaves it loading for the test to act on.
 */
namespace RagamKata.Tests.Hub;

public class StartUpTests
{
    [Fact]
    public void TheLoadingScreenRunsItsWholeSequenceAndReachesTheHub()
    {
        using var app = HeadlessApp.Started();

        Assert.Equal(
            [
                "showBannersADBottom(0)",
                "hideBannersAD",
                "createHouseAdsInterstitial",
                "requestDataApp",
                "createRewardVideo",
                "showHouseAdsInterstitial",
            ],
            app.HostCalls);
        Assert.True(Api_Ads.getRewardReady());
    }

    /// <summary>
    /// The kill comes one second after the launch, so the first start counts only if it is stored
    /// by then.
    /// </summary>
    [Fact]
    public void EveryStartIsCountedEvenWhenTheAppWasKilled()
    {
        using var app = new HeadlessApp().Launch();
        app.Wait(1);
        app.Kill();
        app.Start();

        Assert.Equal(2, Preferences.GetInt("CountDialogRateUs"));
    }

    /// <summary>
    /// Presses 0.2 seconds apart quit and presses 0.5 apart do not, so the limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.5f, false)]
    public void TwoQuickPressesOfTheBackKeyQuitWhileLoading(float gap, bool quits)
    {
        using var app = new HeadlessApp().Launch();
        app.Back();
        app.Wait(gap);
        app.Back();

        Assert.Equal(quits, app.Machine.HasQuit);
    }

    [Fact]
    public void TheSplashFadesInAndOutAndMovesOn()
    {
        using var app = HeadlessApp.Started();
        app.Load("Splash");
        app.Wait(2);
        Assert.Empty(app.All<Fading>());

        app.Wait(1.6f);
        Assert.Single(app.All<Fading>());
        app.WaitForScene("Main Scene");
        Assert.Equal((30, true), (app.Machine.TargetFrameRate, app.Machine.KeepAwake));
    }
}
