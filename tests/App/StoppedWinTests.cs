using RagamKata.App;

namespace RagamKata.Tests.App;

/// <summary>A level won in a run that is stopped at any change it makes to the disk.</summary>
public sealed class StoppedWinTests
{
    /// <summary>
    /// The next run finds the level counted and paid in full, or not counted, and then playing it to its end pays what was
    /// left; and nothing that it would tell the player of.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameTitles.All), MemberType = typeof(GameTitles))]
    public void AWinStoppedAtAnyChangeIsCountedAndPaidTogetherOrPlayedOnToTheSameEnd(string title)
    {
        var game = RagamKataApp.Games.Single(game => game.Info.Title == title);
        var (before, won, changes) = Win(game, stopAt: null);
        Assert.NotEqual(before, won);

        for (var stop = 0; stop < changes; stop++)
        {
            var (_, next, _) = Win(game, stop);
            Assert.True(next == won, $"Stopped at change {stop} of {changes}: {before} came to {next}, not {won}.");
        }
    }

    /// <summary>
    /// What the player has before the win, and in the next run, after playing the level again where it was not counted; and
    /// the changes of the disk that the win made.
    /// </summary>
    private static (Standing Before, Standing Next, int Changes) Win(IGame game, int? stopAt)
    {
        using var app = HeadlessApp.Started();
        var player = IGamePlayer.Of(game.Info, app);
        CurrencyController.SetBalance(5000);
        player.Open();
        app.Wait(1);
        var before = Standing.Of(game);

        app.Disk.ChangesBeforeKill = stopAt ?? int.MaxValue;
        app.ExpectError("");
        try
        {
            player.WinLevel();
            app.Wait(2);
        }
        catch (Exception stopped) when (stopped is KilledException or PlayException)
        {
            // What a player could do after the stop does not matter: nothing more of it reaches the disk.
        }

        var changes = int.MaxValue - (app.Disk.ChangesBeforeKill ?? int.MaxValue);
        var stood = Standing.Of(game);
        app.Kill();
        app.Disk.ChangesBeforeKill = null;
        var from = app.LogLines.Count;
        app.Start();
        var told = new[] { SaveNotice.Lost, SaveNotice.PartLost, SaveNotice.Restored }.Where(app.Sees);
        Assert.Empty(app.LogLines.Skip(from).Where(line => line.Contains(" ERROR ") || line.Contains(" WARN ")).Concat(told));

        if (stopAt is not null && Standing.Of(game) != stood && game.Progress == before.Progress)
        {
            player.Open();
            player.WinLevel();
            app.Wait(2);
        }

        return (before, Standing.Of(game), changes);
    }

    private readonly record struct Standing(int Progress, int Balance)
    {
        public static Standing Of(IGame game) => new(game.Progress, CurrencyController.GetBalance());
    }
}
