/*
 * Plays through the whole app as a new player would, with a kill or restart between steps to prove
 * that progress is on disk. The first test keeps its own count of coins beside the app's and
 * compares the two after every game, then leaves each game midway and resumes it. The second runs
 * with a wrong pass phrase, and then with the right one on the same install.
 */
using RagamKata.App;

namespace RagamKata.Tests.App;

public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// Made anew for each case and not yet started, so a test can set up the disk or the pass
    /// phrase before its first Start.
    /// </summary>
    private readonly HeadlessApp app = new();

    public void Dispose() => app.Dispose();

    /// <param name="mapsNoFiles">
    /// On a file system that cannot map files into memory, where a database that is not held alone cannot keep its log.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerWinsInAllSixGamesAndNothingIsLostBetweenStarts(bool mapsNoFiles)
    {
        // What a first win brings, apart from the crossword's 2 coins a question. The guided puzzle spends 5 of its 15.
        int[] rewards = [15, 15, 10, 0, 10, 10];
        var coins = 100;
        app.Disk.MapsNoFiles = mapsNoFiles;
        app.Start();
        // Rewards are paired with games by position, so a change in the order of the games needs
        // the same change in the list above.
        foreach (var (game, reward) in RagamKataApp.Games.Select(game => game.Info).Zip(rewards))
        {
            app.Wait(0.6f);
            // A locked game is bought with the coins won so far, and its price leaves the expected
            // sum before the reward is added.
            if (GameLocks.IsLocked(game))
            {
                app.Tap(game.Title);
                app.Tap("Buka Sekarang");
                coins -= game.Lock!.Price;
            }

            var player = IGamePlayer.Of(game, app);
            player.Open();
            // Worked out after Open, because the crossword's board must exist to count its
            // questions: 10 of them would add 20 to the reward.
            coins += reward + (player is CrosswordPlayer crossword ? 2 * crossword.Board.Questions.Count : 0);
            player.WinLevel();
            // Killed straight after the win, so whatever the checks below find must have been
            // stored by the win itself.
            app.Kill();
            app.Start();

            // The title is compared with itself only so that a failure names the game.
            Assert.Equal((game.Title, coins), (game.Title, CurrencyController.GetBalance()));
            Assert.Equal(1, AchievmentPrefs.GetProgressAchievment(game.Title));
            Assert.Null(ObjectLastPlayed.Load());
            app.Wait(0.6f);
            if (app.All<HubPopup>().Count > 0)
                app.Back();
        }

        Assert.Equal((1, 2f), (RankingUserController.GetRankingUser(), RankingUserController.GetProgressUser()));
        Assert.Equal(6, AchievmentPrefs.GetProgressAchievment(AchievmentPrefs.SpecialGift));
        Assert.Equal(2, AchievmentPrefs.GetProgressAchievment(AchievmentPrefs.NewGame));
        Assert.Equal(
            ["LEVEL: 2", "TTS SELESAI: 1", "LEVEL: 2", "LEVEL: 2", "LEVEL SELESAI: 1"],
            app.Texts.Where(text => text.StartsWith("LEVEL") || text.StartsWith("TTS")));
        Assert.Equal($"{coins}", app.Find<CoinBadge>().Label.Text);

        foreach (var game in RagamKataApp.Games.Select(game => game.Info))
        {
            IGamePlayer.Of(game, app).Open();
            var scene = app.Scene;
            // Restarted in the middle of a level, unlike the loop above: now the game must be
            // remembered, and accepting the offer must lead back to the same scene.
            app.Restart();
            Assert.Equal(game.Title, ObjectLastPlayed.Load()?.Title);
            app.AcceptResumeOffer();
            Assert.Equal(scene, app.Scene);
        }
    }

    [Theory]
    [InlineData(AchievmentPrefs.RADIRERUDIR)]
    [InlineData(AchievmentPrefs.VEVIVODORIZOVU)]
    [InlineData(AchievmentPrefs.DUDUDAZOVO)]
    [InlineData(AchievmentPrefs.VEDOZADEVADA)]
    public void WithAWrongPassPhraseAnEncipheredGameSaysSoLeadsBackAndSpoilsNothing(string title)
    {
        var player = IGamePlayer.Of(RagamKataApp.Games.Single(game => game.Info.Title == title).Info, app);
        var right = app.PassPhrase;
        app.PassPhrase = "salah";
        app.ExpectError("");
        app.Start();

        // The test player gives up somewhere on the way, having waited for a level in vain.
        _ = Record.Exception(player.Open);
        // Noted before the tap, so that the wait can tell that the failed screen has been left.
        var scene = app.Scene;
        Assert.True(app.Sees(FailureNotice.LevelUnavailable));
        app.Tap("Kembali");
        app.WaitUntil(() => app.Scene != scene, limit: 2);
        // Still the starting balance: the failed attempt neither cost nor earned anything.
        Assert.Equal(100, CurrencyController.GetBalance());

        // The same install goes on with the right phrase, so a win here shows that the attempt
        // with the wrong one left the stored data usable.
        app.PassPhrase = right;
        app.Restart();
        player.Open();
        player.WinLevel();
        Assert.Equal(1, AchievmentPrefs.GetProgressAchievment(title));
    }
}
