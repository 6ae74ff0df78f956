/*
 * Follows a new player through the menu tour, the making of the puzzles and the guided level to
 * the first reward, then checks that the second level opens without a guide. The back key is
 * pressed along the way to show that it does not break off these steps.
 */
using RagamKata.Games.Rows;

namespace RagamKata.Tests.Rows;

public sealed class FirstPlayTests
{
    [Fact]
    public void ANewPlayerIsLedThroughTheTourAndTheGuideToTheFirstReward()
    {
        using var app = HeadlessApp.Started();
        var player = new RowsPlayer(app);
        app.OpenGame(RowsGame.Card);
        Assert.True(app.Sees("Selamat datang di Game\nRagam Kata"));
        player.FollowTour(_ => app.Back());
        app.Tap("Benih");
        app.Tap("Benih - 1");
        app.Wait(2);
        app.Back();
        Assert.True(app.Sees("Generate data Vedo Zadevada - 2"));

        player.WaitForBoard();
        player.FollowGuide(step =>
        {
            app.Back();
            // Only one key can be reached while the guide asks for typing, and none in its other
            // steps.
            var keys = app.All<KeyboardKeyControllerWordLine_>().Count(key => app.CanReach(key.Node));
            Assert.Equal(step == "typing" ? 1 : 0, keys);
        });
        // The guide's power-up took 5 of 100 coins; the win then adds 15, which gives 110.
        Assert.Equal(95, CurrencyController.GetBalance());

        player.WinLevel();
        app.Wait(2);
        Assert.Equal((110, "110"), (CurrencyController.GetBalance(), app.Find<CoinBadge>().Label.Text));
        app.Tap("Beranda");
        app.Wait(1);
        Assert.True(app.Sees("LEVEL SELESAI: 1"));

        app.OpenGame(RowsGame.Card);
        app.Tap("Benih - 2");
        player.WaitForBoard();
        Assert.False(player.Board.JogadaGuiadaGameplayAcontecendo);
    }
}
