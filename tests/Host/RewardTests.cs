namespace RagamKata.Tests.Host;

public sealed class RewardTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AWatchedVideoPaysOnceAndTheNextWaitsAMinuteEvenAcrossARestart()
    {
        app.Tap("PLAY VIDEO");
        var shown = app.Calendar.Now;
        Assert.Equal(
            shown.UtcDateTime,
            DateTime.FromBinary(long.Parse(Preferences.GetString("waktu_reward_count"))).ToUniversalTime(),
            TimeSpan.FromSeconds(0.1));
        app.WatchVideo();
        Assert.Equal(125, CurrencyController.GetBalance());
        Assert.True(app.Sees("You got reward\n25 coins"));

        app.Restart();
        app.Calendar.Now = shown.AddSeconds(59.5);
        app.Tap("VIDEO NOT READY");
        Assert.True(app.Sees("Reward Video\nnot ready!"));
        app.Wait(2.1f);
        Assert.True(app.Sees("PLAY VIDEO") && app.Sees("and get Coins!"));
        Assert.Single(app.HostCalls, "showRewardVideo");
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndTheBackKeyClosesOnlyTheVideo()
    {
        app.Tap("PLAY VIDEO");
        app.Wait(4);
        app.Back();
        app.Wait(3);

        Assert.Equal(100, CurrencyController.GetBalance());
        Assert.Empty(app.All<DialogFrame>());
    }

    [Theory]
    [InlineData("sukses", 125)]
    [InlineData("Sukses", 100)]
    [InlineData("", 100)]
    public void AResultThatOutlivesItsScreenStillCounts(string result, int balance)
    {
        app.Tap("PLAY VIDEO");
        app.Stage(new JavaReceiverAds());
        JavaReceiverAds.Send("receiveOnRewardClosed", result);
        app.Step();

        Assert.Equal(balance, CurrencyController.GetBalance());
    }
}
