/*
 * Checks which pop-ups the hub offers at start-up, in what order and how often, and what closing
 * each one leaves behind. The tests move the calendar, restart the app or load the hub again to
 * make an offer due, wait for it to open, and read its type through Offer. What must survive is
 * checked after a restart or a kill, so it has to come from stored data.
 */
using RagamKata.App;

namespace RagamKata.Tests.Hub;

public sealed class OfferTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    /// <summary>
    /// SingleOrDefault throws when two pop-ups are open, so each reading also checks that at most
    /// one is.
    /// </summary>
    private string Offer => app.All<HubPopup>().SingleOrDefault()?.GetType().Name ?? "none";

    public void Dispose() => app.Dispose();

    [Fact]
    public void RatingComesBeforeResumingWhichComesBeforeTheGiftAndEachOnlyOnceARun()
    {
        app.Wait(1);
        Assert.Equal("none", Offer);

        app.Settings.StoreAddress = "https://example.org/toko";
        app.Restart();
        ObjectLastPlayed.Record(RagamKataApp.Games[1].Info, 12, "Level 12");
        Assert.Equal(
            """{"Title":"RADI RERUDIR","LevelText":"Level 12","IdGame":"Game4","isNew":true,"Level":12,"dataLevel":""}""",
            Preferences.GetString("LastPlayed_Game"));
        // This is the third start, counting the one in the field, and the rating is offered on it;
        // the day that passes makes the gift due as well.
        NextDay();
        Assert.Equal(nameof(RateUsPopUpScript), Offer);

        app.Tap("Nanti Saja");
        app.Wait(1);
        Assert.True(Offer == nameof(PlayerLastPlayGamePopUp) && app.Sees("Level 12"));

        app.Tap("close");
        app.Wait(1);
        Assert.Equal(("none", ""), (Offer, Preferences.GetString("LastPlayed_Game")));

        // Rating and resuming have had their turn in this run, so loading the hub again without a
        // restart leaves room for the gift.
        app.Load(SceneShell.HubScene);
        app.Wait(1);
        Assert.Equal(nameof(DayliGiftPopUp), Offer);
    }

    /// <summary>
    /// With a game to resume, the gift does not appear in the sequence; without one, it takes that
    /// place.
    /// </summary>
    [Theory]
    [InlineData(true, "RateUsPopUpScript PlayerLastPlayGamePopUp UnlockGamePopUp privacy")]
    [InlineData(false, "RateUsPopUpScript DayliGiftPopUp UnlockGamePopUp privacy")]
    public void TheStartUpPopUpsComeOneAtATimeInTheirOrderAndBackClosesEachAsItsOwnButtonDoes(bool resumes, string order)
    {
        app.Settings.StoreAddress = "https://example.org/toko";
        app.Restart();
        for (var win = 0; win < 4; win++)
            LevelWin.Report(RagamKataApp.Games[0].Info);
        if (resumes)
            ObjectLastPlayed.Record(RagamKataApp.Games[1].Info, 12, "Level 12");
        // The hub visit after the restart then counts as the third, on which the privacy notice
        // appears.
        Preferences.SetInt("GamesPlayed", 2);
        app.Calendar.Advance(TimeSpan.FromDays(1));
        app.Restart();

        List<string> shown = [];
        // Each round lets a pop-up open, notes it and presses back. Six rounds are the limit, so
        // one that back cannot close fails the test instead of hanging it.
        for (var press = 0; press < 6 && !app.Sees("Setuju"); press++)
        {
            app.Wait(1);
            var open = app.All<HubPopup>();
            Assert.True(open.Count <= 1, $"{string.Join(", ", open)} are open at once.");
            shown.AddRange(open.Select(popup => popup.GetType().Name));
            app.Back();
        }

        // The privacy notice ends the loop, so it is recognised by its button and added to the
        // list here.
        Assert.Equal(order, string.Join(' ', [.. shown, .. app.Sees("Setuju") ? ["privacy"] : Array.Empty<string>()]));
        Assert.Equal((0, ""), (Preferences.GetInt("ShowLastPlayedGame"), Preferences.GetString("LastPlayed_Game")));
    }

    [Theory]
    [InlineData("Ambil", true)]
    [InlineData("back", true)]
    [InlineData("quit", false)]
    [InlineData("kill", false)]
    public void TheGiftIsPaidOrStillDueWhateverThePlayerPresses(string way, bool isPaid)
    {
        app.Calendar.Advance(TimeSpan.FromDays(1));
        app.Restart();
        if (way == "quit")
        {
            // Back is pressed before the gift has had time to open, so the question about leaving
            // comes up instead and the gift stays unpaid.
            app.Back();
            app.Wait(1);
            Assert.Equal(nameof(ExitGamePopUp), Offer);
            app.Tap("Ya, Keluar");
            Assert.True(app.Machine.HasQuit);
        }
        else
        {
            app.Wait(1);
            if (way == "back")
                app.Back();
            else if (way == "Ambil")
                app.Tap(way);
        }

        // Killing the app leaves only what was stored by then, so a gift must be either both paid
        // and recorded or still on offer.
        app.Kill();
        app.Start().Wait(1);
        Assert.Equal((isPaid, !isPaid), (CurrencyController.GetBalance() > 100, Offer == nameof(DayliGiftPopUp)));
        Assert.Equal(isPaid ? 1 : 0, AchievmentPrefs.GetProgressAchievment(AchievmentPrefs.TimeGift));
    }

    [Fact]
    public void WithoutAStoreAddressNobodyIsAskedForARatingAndNoButtonLeadsNowhere()
    {
        app.Restart();
        app.Restart();
        app.Wait(1);
        Assert.Equal("none", Offer);

        app.Tap("Pengaturan");
        Assert.False(app.Sees("Kebijakan Privasi"));
        app.Back();
        // Makes the next visit the third, so that the notice appears; without an address it may
        // offer acceptance but no button for reading.
        Preferences.SetInt("GamesPlayed", 2);
        app.Load(SceneShell.HubScene);
        app.Wait(1);
        Assert.True(app.Sees("Setuju") && !app.Sees("Baca"));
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
        // Read while the pop-up is still open, since the tap closes it.
        var amount = app.Find<DayliGiftPopUp>().MuchCoin;
        // The second tap must not pay again; the balance below allows for the amount only once.
        app.DoubleTap(app.Find("Ambil"));
        app.Kill();
        app.Start().Wait(1);

        Assert.Equal(("none", 100 + amount), (Offer, CurrencyController.GetBalance()));
        Assert.Equal(1, AchievmentPrefs.GetProgressAchievment(AchievmentPrefs.TimeGift));
    }

    [Fact]
    public void AGiftTakenWhileTheClockRanAheadIsDueADayAfterItIsRightAndPaysNothingTwice()
    {
        app.Calendar.Advance(TimeSpan.FromDays(400));
        NextDay();
        app.DoubleTap(app.Find("Ambil"));
        var paid = CurrencyController.GetBalance();

        // 400 days and NextDay's one are taken back, so the clock returns to the first day with a
        // gift recorded 401 days ahead. Nothing is due that day, but the next day brings the gift
        // instead of a wait until the recorded date.
        app.Calendar.Advance(TimeSpan.FromDays(-401));
        app.Restart();
        app.Wait(1);
        Assert.Equal(("none", paid), (Offer, CurrencyController.GetBalance()));
        NextDay();
        Assert.Equal(nameof(DayliGiftPopUp), Offer);
    }

    [Fact]
    public void ThePrivacyNoticeReturnsEveryThirdTimeUntilItIsAccepted()
    {
        var shown = new List<int>();
        // Starting the app was the first visit, so counting begins at 2.
        for (var visit = 2; visit <= 10; visit++)
        {
            app.Load(SceneShell.HubScene);
            app.Step();
            if (!app.Sees("Setuju"))
                continue;

            shown.Add(visit);
            // Hiding the notice on visit 3 lets it return on visit 6. Accepting it there must keep
            // it away on visit 9, which the loop still reaches.
            app.Tap(shown.Count == 1 ? "hide notice" : "Setuju");
            Assert.False(app.Sees("Setuju"));
        }

        Assert.Equal([3, 6], shown);
    }

    [Fact]
    public void TheBackKeyClosesTheTopPopUpOrElseAsksBeforeQuitting()
    {
        app.Tap("Tema");
        app.Tap("Samudra");
        app.Back();
        // Back has closed only the pop-up on top, and the theme screen beneath is still open.
        Assert.Equal(["ThemeScreen"], MenuManager.Instance!.Node.Children.Select(popup => popup.Name));

        app.Back();
        Assert.Empty(MenuManager.Instance.Node.Children);
        // With nothing open, the first press brings up the question about leaving and the second
        // closes it again without quitting.
        app.Back();
        app.Back();
        app.Wait(0.5f);
        Assert.Equal(("none", false), (Offer, app.Machine.HasQuit));

        app.Back();
        app.Tap("Ya, Keluar");
        Assert.True(app.Machine.HasQuit);
    }

    private void NextDay()
    {
        app.Calendar.Advance(TimeSpan.FromDays(1));
        app.Restart();
        // Pop-ups open a moment after the start, so callers can read Offer as soon as this
        // returns.
        app.Wait(1);
    }
}
