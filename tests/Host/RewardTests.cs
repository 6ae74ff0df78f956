/*
 * Checks when a reward video pays, how much and how often. A video is started by tapping its
 * button, and its result comes either from watching it to the end or from a host message sent by
 * Result. The balance starts at 100, and the calendar is moved to get past the minute between two
 * videos.
 */
using RagamKata.App;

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
        // Half a second short of the minute the video is refused; the wait of 2.1 seconds further
        // down carries the clock past it.
        app.Calendar.Now = shown.AddSeconds(59.5);
        app.Tap("VIDEO NOT READY");
        Assert.True(app.Sees("Reward Video\nnot ready!"));
        app.Wait(2.1f);
        Assert.True(app.Sees("PLAY VIDEO") && app.Sees("and get Coins!"));
        // Still a single call, so the tap on the unready button never reached the host.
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
        // The back key must be used up by the video and not also open a dialog on the screen
        // beneath.
        Assert.Empty(app.All<DialogFrame>());
    }

    [Theory]
    [InlineData("", "", "PLAY VIDEO", 25)]
    [InlineData("RADI RERUDIR", "", "video", 20)]
    [InlineData("RADI RERUDIR", "", "video gift", 30)]
    [InlineData("ZOVOVU RURE", "", "video", 25)]
    [InlineData("VEVI VODO RIZOVU", "hints", "Tonton video", 25)]
    public void EachRewardButtonHearsTheOneResultOfAVideoThatItStartedAndNoOther(
        string game, string panel, string button, int reward)
    {
        // An empty title matches no game, so that case stays on the hub with no player.
        var player = RagamKataApp.Games.FirstOrDefault(candidate => candidate.Info.Title == game) is { } played
            ? IGamePlayer.Of(played.Info, app)
            : null;
        player?.Open();
        if (player is CrosswordPlayer crossword)
            crossword.Select(crossword.Board.Questions[0]);
        var before = CurrencyController.GetBalance();

        // Another video was shown a moment ago, so this button may not show one; a result that comes anyway is not its.
        Preferences.SetString("waktu_reward_count", (long.MinValue | app.Calendar.Now.UtcTicks).ToString());
        OpenPanel();
        if (app.All<Node>().LastOrDefault(node => node.Name == button) is { } shown && app.CanReach(shown))
            app.Tap(shown);
        // This button started no video, so a successful result must leave the balance alone.
        Result("sukses");
        Assert.Equal(before, CurrencyController.GetBalance());
        if (panel.Length > 0)
            app.Back();

        app.Calendar.Advance(TimeSpan.FromSeconds(61));
        app.Wait(0.5f);
        OpenPanel();
        app.Tap(button);
        app.WatchVideo();
        Assert.Equal(before + reward, CurrencyController.GetBalance());
        // The result of the watched video has been used up, so a second one pays nothing.
        Result("sukses");
        Assert.Equal(before + reward, CurrencyController.GetBalance());

        void OpenPanel()
        {
            if (panel.Length > 0)
                app.Tap(panel);
            app.Wait(0.4f);
        }
    }

    /// <summary>
    /// Only the exact word pays, 100 + 25 = 125; another case of its first letter or an empty
    /// result does not.
    /// </summary>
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

    private void Result(string result)
    {
        JavaReceiverAds.Send("receiveOnRewardClosed", result);
        // The message is sent first and the app stepped after, so callers can check the balance
        // straight away.
        app.Step();
    }
}
