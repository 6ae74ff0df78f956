/*
 * Plays the rewarded videos of both wheel games through a headless app and checks the coins, the
 * messages and the wait before the gift button returns. A test builds a Sample, taps a button,
 * lets WatchVideo finish the video and reads the wallet. Time runs on two tracks: Calendar.Advance
 * moves the clock, while Wait lets the app itself run, so a clock jump is followed by a short wait
 * before the screen is read.
 */
using RagamKata.Games.Connect;
using static RagamKata.Tests.Connect.Sample;

namespace RagamKata.Tests.Connect;

public sealed class VideoTests
{
    [Theory]
    [InlineData(Radi, "x30", 130, 300)]
    [InlineData(Zoved, "20", 120, 120)]
    public void TheCoolDownButtonPaysOnceAndComesBackAfterItsPeriod(string game, string amount, int coins, int period)
    {
        using var sample = new Sample(game);
        var app = sample.App;
        app.Tap("video gift");
        app.WatchVideo();
        // The balance starts at 100 and is paid when the video ends, before the dialog's button is
        // tapped. The check after the dialog closes shows that the tap does not pay again.
        Assert.Equal(coins, Coins);

        var dialog = app.Find<RewardedVideoDialog>();
        Assert.Contains(dialog.Node.FindAll<Label>(), label => label.Text == amount);
        app.Tap("Ambil");
        dialog.Close();
        sample.AssertCoins(coins);

        // The wait outlasts both the scene and the host's own minute, and goes on in the background.
        app.Calendar.Advance(TimeSpan.FromSeconds(70));
        // A video has to be ready again here; otherwise the button could be missing for lack of a
        // video and not because of the countdown.
        app.WaitUntil(Api_Ads.getRewardReady);
        app.Wait(1.1f);
        // Find throws when nothing matches, which is how these tests assert that a button is
        // absent.
        Assert.Throws<PlayException>(() => app.Find("video gift"));
        sample.Player.Open();
        app.Wait(1.1f);
        Assert.Throws<PlayException>(() => app.Find("video gift"));
        // The clock moved 70 seconds and the waits add a few more, so 20 seconds are allowed for
        // them: 210 to 230 are left of 300, or 30 to 50 of 120.
        Assert.InRange(app.Find<TimerText>().TimeValue, period - 90, period - 70);
        app.Calendar.Advance(TimeSpan.FromSeconds(period));
        app.Pause();
        app.Wait(1.1f);
        Assert.True(app.CanReach(app.Find("video gift")));
    }

    [Fact]
    public void AVideoTakenWhileTheClockRanAheadComesBackAPeriodAfterTheClockIsRight()
    {
        using var sample = new Sample(Zoved);
        var app = sample.App;
        app.Calendar.Advance(TimeSpan.FromDays(400));
        app.Tap("video gift");
        app.WatchVideo();
        app.Tap("Ambil");
        app.Find<RewardedVideoDialog>().Close();

        // The stored time now lies 400 days ahead. The button must neither return at once nor stay
        // away for those days, but come back after the usual 120 seconds, here 121.
        app.Calendar.Advance(TimeSpan.FromDays(-400));
        sample.Player.Open();
        app.Wait(1.1f);
        Assert.Throws<PlayException>(() => app.Find("video gift"));
        app.Calendar.Advance(TimeSpan.FromSeconds(121));
        app.WaitUntil(Api_Ads.getRewardReady);
        app.Pause();
        app.Wait(1.1f);
        Assert.True(app.CanReach(app.Find("video gift")));
    }

    [Fact]
    public void TheTwentyCoinVideoPaysAtOnceAndTellsWhenItCannot()
    {
        using var sample = new Sample(Radi);
        var app = sample.App;
        app.Tap("video");
        app.WatchVideo();
        sample.AssertCoins(120);
        Assert.True(app.Sees("Thanks"));

        app.Tap("video");
        app.WaitUntil(() => app.Sees("Video Reward not ready!"), limit: 3);
        app.Wait(3);
        app.Calendar.Advance(TimeSpan.FromMinutes(1));
        app.Tap("video");
        app.Wait(1);
        // Leaving the video after one second must bring the message and no coins, so the balance
        // stays at the 120 of the first video.
        app.Back();
        app.WaitUntil(() => app.Sees("Video Ads not Complete!"), limit: 1);
        Assert.Equal(120, Coins);
    }

    [Theory]
    [InlineData(Radi, "video", 120)]
    [InlineData(Radi, "video gift", 130)]
    [InlineData(Zoved, "video gift", 120)]
    public void AVideoThatEndsAfterItsSceneStillPays(string game, string button, int coins)
    {
        using var sample = new Sample(game);
        sample.App.Tap(button);
        // The scene that asked for the video is gone before the video ends, so the payment must
        // not depend on it.
        sample.App.Load(SceneShell.HubScene);
        sample.App.WatchVideo();

        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void AVideoThatEndsInALaterLevelSceneStartsTheCountdownThere()
    {
        using var sample = new Sample(Radi);
        sample.App.Tap("video gift");
        // A new level scene replaces the one that was tapped. The reward must reach its coin
        // badge, and its own gift button must hide.
        sample.App.Load(RadiRerudirGame.Card.EntryScene);
        sample.App.WatchVideo();

        sample.AssertCoins(130);
        Assert.Throws<PlayException>(() => sample.App.Find("video gift"));
    }
}
