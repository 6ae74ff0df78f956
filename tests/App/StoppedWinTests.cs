using RagamKata.App;

namespace RagamKata.Tests.App;

/// <summary>A level won in a run that is stopped at any change it makes to the disk.</summary>
public sealed class StoppedWinTests
{
    /// <summary>
    /// The next run finds the level counted and paid in full, or not counted, and then playing it to its end pays what was
    /// left; and nothing that it would tell the player of.
    /// </summary>
    /// <remarks>A game's first win, with its first level's guides, and its fourth.</remarks>
    [Theory]
    [MemberData(nameof(GameTitles.EachBothWays), MemberType = typeof(GameTitles))]
    public void AWinStoppedAtAnyChangeIsCountedAndPaidTogetherOrPlayedOnToTheSameEnd(string title, bool isLater)
    {
        var game = RagamKataApp.Games.Single(game => game.Info.Title == title);
        var earlier = isLater ? 3 : 0;
        var (before, won, changes) = Win(game, earlier, stopAt: null, won: null);
        Assert.NotEqual(before, won);

        for (var stop = 0; stop < changes; stop++)
        {
            var (_, next, _) = Win(game, earlier, stop, won);
            Assert.True(next == won, $"Stopped at change {stop} of {changes}: {before} came to {next}, not {won}.");
        }
    }

    /// <summary>
    /// What the player has before the win, after the given wins, and in the next run, after playing the level again where
    /// that is not what the whole win gave and the level was not counted; and the changes of the disk that the win made.
    /// </summary>
    private static (Standing Before, Standing Next, int Changes) Win(IGame game, int earlier, int? stopAt, Standing? won)
    {
        using var app = HeadlessApp.Started();
        var player = IGamePlayer.Of(game.Info, app);
        CurrencyController.SetBalance(5000);
        for (var i = 0; i < earlier; i++)
        {
            player.Open();
            player.WinLevel();
            app.Wait(2);
        }

        player.Open();
        app.Wait(1);
        var before = Standing.Of(game);

        var (changes, _) = app.PlayStoppedAt(stopAt, () =>
        {
            player.WinLevel();
            app.Wait(2);
        });
        Assert.DoesNotContain([SaveNotice.Lost, SaveNotice.PartLost, SaveNotice.Restored], app.Sees);

        if (won is not null && Standing.Of(game) != won && game.Progress == before.Progress)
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
