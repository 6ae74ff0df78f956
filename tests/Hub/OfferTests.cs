using RagamKata.App;

namespace RagamKata.Tests.Hub;

public sealed class OfferTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    private string Offer => app.All<HubPopup>().SingleOrDefault()?.GetType().Name ?? "none";

    public void Dispose() => app.Dispose();

    [Fact]
    public void RatingComesBeforeResumingWhichComesBeforeTheGiftAndEachOnlyOnceARun()
    {
        app.Wait(1);
        Assert.Equal("none", Offer);

        app.Restart();
        ObjectLastPlayed.Record(RagamKataApp.Games[1].Info, 12, "Level 12");
        Assert.Equal(
            """{"Title":"RADI RERUDIR","LevelText":"Level 12","IdGame":"Game4","isNew":true,"Level":12,"dataLevel":""}""",
            Preferences.GetString("LastPlayed_Game"));
        NextDay();
        Assert.Equal(nameof(RateUsPopUpScript), Offer);

        app.Tap("Nanti Saja");
        app.Wait(1);
        Assert.True(Offer == nameof(PlayerLastPlayGamePopUp) && app.Sees("Level 12"));

        app.Tap("close");
        app.Wait(1);
        Assert.Equal(("none", ""), (Offer, Preferences.GetString("LastPlayed_Game")));

        app.Load(SceneShell.HubScene);
        app.Wait(1);
        Assert.Equal(nameof(DayliGiftPopUp), Offer);
    }

    [Fact]
    public void APlayerWhoHasRatedIsNeverAskedAgain()
    {
        app.Settings.StoreAddress = "https://example.org/toko";
        app.Restart();
        app.Restart();
        app.Tap("Beri Nilai");
        Assert.Single(app.Machine.OpenedAddresses);

        for (var start = 4; start <= 6; start++)
            app.Restart();
        Assert.Equal("none", Offer);
    }

    [Fact]
    public void TheGiftComesOnceADayAndPaysOnce()
    {
        NextDay();
        var amount = app.Find<DayliGiftPopUp>().MuchCoin;
        app.DoubleTap(app.Find("Ambil"));
        app.Kill();
        app.Start().Tap("Nanti Saja");
        app.Wait(1);

        Assert.Equal(("none", 100 + amount), (Offer, CurrencyController.GetBalance()));
        Assert.Equal(1, AchievmentPrefs.GetProgressAchievment(AchievmentPrefs.TimeGift));
    }

    [Fact]
    public void ThePrivacyNoticeReturnsEveryThirdTimeUntilItIsAccepted()
    {
        var shown = new List<int>();
        for (var visit = 2; visit <= 10; visit++)
        {
            app.Load(SceneShell.HubScene);
            if (!app.Sees("Setuju"))
                continue;

            shown.Add(visit);
            app.Tap(shown.Count == 1 ? "hide notice" : "Setuju");
            Assert.False(app.Sees("Setuju"));
        }

        Assert.Equal([3, 6], shown);
    }

    [Fact]
    public void TheBackKeyClosesEveryPopUpOrElseAsksBeforeQuitting()
    {
        app.Tap("Tema");
        app.Tap("Samudra");
        app.Back();
        Assert.Empty(MenuManager.Instance!.Node.Children);

        app.Back();
        Assert.False(app.Machine.HasQuit);
        app.Tap("Ya, Keluar");
        Assert.True(app.Machine.HasQuit);
    }

    private void NextDay()
    {
        app.Calendar.Advance(TimeSpan.FromDays(1));
        app.Restart();
        app.Wait(1);
    }
}
