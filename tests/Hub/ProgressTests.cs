/*
 * Plays the hub through a headless app to check buying a locked card, rising in rank, claiming
 * achievements and the level shown on a card. Win reports wins without a game being played, and
 * Claim collects a reward by its title. Progress lives in preferences and static controllers, so
 * tests restart or kill the app to see what was really stored.
 */
using RagamKata.App;

namespace RagamKata.Tests.Hub;

public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so no case works with an app that another has
    /// used.
    /// </summary>
    private readonly HeadlessApp app = HeadlessApp.Started();

    private static IEnumerable<string> LockedCards =>
        Scenes.Root.FindAll<ContentGameScript>().Where(card => card.IsLocked).Select(card => card.Game.Title);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The card costs 30: 29 coins are refused and kept, 30 leave 0 and 100 leave 70. The double
    /// tap would take 60 from 100 if its second tap were charged too.
    /// </summary>
    [Theory]
    [InlineData(29, 29, true)]
    [InlineData(30, 0, false)]
    [InlineData(100, 70, false)]
    public void ACardOpensForItsPriceChargedOnce(int coins, int left, bool staysLocked)
    {
        CurrencyController.SetBalance(coins);
        app.Tap("ZOVED ODID");
        app.Wait(0.5f);
        app.DoubleTap(app.Find("Buka Sekarang"));
        Assert.Equal((staysLocked, SceneShell.HubScene), (app.Sees("Koin Tidak Cukup"), app.Scene));
        app.Kill();
        app.Start();

        Assert.Equal((left, staysLocked), (CurrencyController.GetBalance(), LockedCards.Contains("ZOVED ODID")));
        Assert.Equal(staysLocked ? 0 : 122, Preferences.GetInt("GameSetLocked_GameKata5"));
    }

    [Theory]
    [InlineData(1f, 3, 0)]
    [InlineData(1f, 4, 1)]
    [InlineData(1.5f, 6, 2)]
    public void WinsRaiseTheRankWhichOpensCardsOnce(float step, int wins, int rank)
    {
        Win(0, wins, step);
        app.Restart();
        app.Wait(0.6f);
        Assert.Equal($"{rank}", ((Label)app.Find("rank")).Text);
        Assert.Equal(rank > 0, app.Sees($"Anda mencapai Ranking {rank}\r\nGame ZOVED ODID telah terbuka.."));
        // Cards open in list order, one for each rank: rank 1 leaves VEDO ZADEVADA locked and rank
        // 2 leaves neither.
        Assert.Equal(new[] { "ZOVED ODID", "VEDO ZADEVADA" }.Skip(rank), LockedCards);

        // A second visit to the hub must neither count the opened cards again nor change the
        // coins.
        app.Load(SceneShell.HubScene);
        app.Wait(0.6f);
        Assert.Equal(
            (rank, 100), (AchievmentPrefs.GetProgressAchievment(AchievmentPrefs.NewGame), CurrencyController.GetBalance()));
    }

    /// <summary>
    /// A claim adds 20 to the 100 coins at the start. The one after the kill adds nothing, as three
    /// more wins are needed first.
    /// </summary>
    [Fact]
    public void AnAchievementOfAGameThatStartsOpenPaysOnceForEachGoal()
    {
        Win(2, 3, step: 0);
        app.Restart();
        Assert.True(AchievmentButtonController.Instance!.IsShining);
        Claim("Jago Teka-Teki");
        Assert.Equal((120, false), (CurrencyController.GetBalance(), AchievmentButtonController.Instance.IsShining));

        app.Kill();
        app.Start();
        Claim("Jago Teka-Teki");
        Assert.Equal(120, CurrencyController.GetBalance());

        app.Back();
        Win(2, 3, step: 0);
        Claim("Jago Teka-Teki");
        Assert.Equal(140, CurrencyController.GetBalance());
    }

    [Fact]
    public void AGoalThatMovesOnKeepsItsCounterAndALockedGamePaysNothing()
    {
        // The counter stays at 4 when the goal moves on to 7. The first claim pays 30 on top of
        // 100 and the second pays nothing.
        AchievmentPrefs.SetProgressAchievment(AchievmentPrefs.RankingUP, 4);
        AchievmentPrefs.SetProgressAchievment(AchievmentPrefs.ROREVUVEV, 10);
        Claim("Naik Kelas");
        Assert.True(app.Sees("Tapaki 7 tingkat") && app.Sees("4/7") && app.Sees("LEVEL 1/721"));

        app.Back();
        Claim("Jari Lincah");
        Assert.Equal(130, CurrencyController.GetBalance());
    }

    /// <summary>
    /// The card shows the last level won plus one, held between 1 and 3910.
    /// </summary>
    [Theory]
    [InlineData(3910, "LEVEL: 3910")]
    [InlineData(3909, "LEVEL: 3910")]
    [InlineData(12, "LEVEL: 13")]
    [InlineData(-4, "LEVEL: 1")]
    public void TheStackCardCountsTheLevelAtHandUpToTheLast(int lastWon, string shown)
    {
        Preferences.SetInt("last_level_completed_DududaZovo", lastWon);
        app.Load(SceneShell.HubScene);
        app.Wait(1);
        var card = app.Find<ContentGameScript>(card => card.Game.Title == "ZOVOVU RURE");

        Assert.Contains(shown, card.Node.FindAll<Label>().Select(label => label.Text));
    }

    private static void Win(int game, int times, float step)
    {
        for (var win = 0; win < times; win++)
            LevelWin.Report(RagamKataApp.Games[game].Info, step);
    }

    private void Claim(string title)
    {
        app.Tap("Pencapaian");
        app.Wait(0.5f);
        var row = app.Find<AchievmentItemScript>(item => item.Node.Name == title);
        app.ScrollTo(row);
        // The second tap checks that one reward is not paid twice.
        app.DoubleTap(row.ClaimButton);
    }
}
