/*
 * Repeats a purchase once for each disk change it makes, stopping at a different change each time,
 * and checks that coins are not gone without the goods. Buy starts a fresh app with 5000 coins,
 * plays the taps through PlayStoppedAt and reads the outcome into a Holding.
 */
using RagamKata.App;

namespace RagamKata.Tests.Hub;

/// <summary>The hub's purchases, made in a run that is stopped at any change it makes to the disk.</summary>
public sealed class StoppedPurchaseTests
{
    public static TheoryData<string> Purchases => ["a game", "a theme"];

    /// <summary>The next run has what was bought wherever the coins were taken: what is bought is recorded first.</summary>
    [Theory]
    [MemberData(nameof(Purchases))]
    public void APurchaseStoppedAtAnyChangeNeverTakesCoinsForNothing(string purchase)
    {
        // The unstopped run proves that the taps do buy something, and it gives the number of
        // changes to try.
        var (bought, changes) = Buy(purchase, stopAt: null);
        Assert.True(bought.Owns && bought.Balance < 5000);

        for (var stop = 0; stop < changes; stop++)
        {
            var (next, _) = Buy(purchase, stop);
            // Owning the goods with all the coins left is allowed; coins spent on nothing are not.
            Assert.True(next.Owns || next.Balance == 5000, $"Stopped at change {stop} of {changes}: {next}.");
        }
    }

    private static (Holding Next, int Changes) Buy(string purchase, int? stopAt)
    {
        using var app = HeadlessApp.Started();
        CurrencyController.SetBalance(5000);
        app.Wait(1);
        var (changes, _) = app.PlayStoppedAt(stopAt, () =>
        {
            app.Tap(purchase == "a game" ? "ZOVED ODID" : "Tema");
            if (purchase == "a theme")
                app.Tap("Senja");
            app.Wait(0.5f);
            app.Tap(purchase == "a game" ? "Buka Sekarang" : "Beli Tema");
            app.Wait(1);
        });
        // Holding.Of reads static state, and the return value is worked out before the app is
        // disposed.
        return (Holding.Of(purchase), changes);
    }

    private readonly record struct Holding(bool Owns, int Balance)
    {
        public static Holding Of(string purchase)
        {
            var owns = purchase == "a game"
                ? !GameLocks.IsLocked(RagamKataApp.Games.Single(game => game.Info.Title == "ZOVED ODID").Info)
                : ThemeManager.Instance!.Themes.Single(theme => theme.Name == "Senja") is var theme
                    && !ThemeManager.Instance.IsThemeLocked(theme);
            return new Holding(owns, CurrencyController.GetBalance());
        }
    }
}
