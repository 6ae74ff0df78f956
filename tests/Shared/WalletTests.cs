/*
 * Checks the coin balance, its label and the flying coins. A new player starts with 100. The
 * balance is stored before the animation runs, so a sudden end costs no coins, and coins fly only
 * when the disk has accepted them.
 */
namespace RagamKata.Tests.Shared;

public sealed class WalletTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheLabelFollowsCreditsAndDebitsWhichStayWithinBounds()
    {
        var label = new Label("", Fonts.Body) { Components = [new CurrencyBallance()] };
        app.Stage(label);

        Assert.False(CurrencyController.DebitBalance(101));
        Assert.True(CurrencyController.DebitBalance(100));
        CurrencyController.SetBalance(int.MaxValue - 1);
        // The label still shows the 0 left by the debit: SetBalance does not refresh it, while a
        // credit does.
        Assert.Equal("0", label.Text);

        var credits = new List<int>();
        CurrencyController.onBallanceIncreased += credits.Add;
        CurrencyController.CreditBalance(25);
        // Listeners hear the full 25 although only 1 fitted below int.MaxValue, where the balance
        // stops.
        Assert.Equal([25], credits);
        Assert.Equal($"{int.MaxValue}", label.Text);
    }

    [Fact]
    public void AnimatedCoinsAreOnDiskBeforeTheFirstOneFlies()
    {
        var badge = new CoinBadge();
        var counter = new CoinAnimManagerMenu(badge);
        app.Stage(badge, counter);
        counter.AnimateCoins(100, 105, null, 100, 0);
        app.Wait(0.2f);
        // The badge keeps its old number while the coins are under way, and three coins stand for
        // the five credited.
        Assert.Equal((3, "100"), (app.All<Picture>().Count(picture => picture.Name == "coin"), badge.Label.Text));

        app.Wait(1.5f);
        Assert.Equal("105", badge.Label.Text);

        counter.Credit(12, null, startDelay: 0.5f);
        // The app dies during the start delay, before a coin appears, yet 105 + 12 = 117 is
        // already stored.
        app.Kill();
        app.Start();
        Assert.Equal(117, CurrencyController.GetBalance());
    }

    [Fact]
    public void CoinsThatTheDiskRefusedAreCountedButDoNotFly()
    {
        var badge = new CoinBadge();
        var counter = new CoinAnimManagerMenu(badge);
        app.Stage(badge, counter);
        app.Disk.IsFull = true;
        app.ExpectError("cannot be written");
        counter.Credit(20, null);
        app.Wait(0.2f);

        // The coins still count for this session, so the label goes straight to 120 without an
        // animation.
        Assert.Equal((0, "120"), (app.All<Picture>().Count(picture => picture.Name == "coin"), badge.Label.Text));
        Assert.False(CurrencyController.IsStored);
        Assert.True(app.Sees(SaveNotice.Failing));

        // With space on the disk again, the next credit is stored and its coins fly.
        app.Disk.IsFull = false;
        app.Wait(1.5f);
        counter.Credit(4, null);
        app.Wait(0.2f);
        Assert.Equal((true, 2), (CurrencyController.IsStored, app.All<Picture>().Count(picture => picture.Name == "coin")));
    }
}
