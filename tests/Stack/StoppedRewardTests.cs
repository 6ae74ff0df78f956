using RagamKata.Games.Stack;

namespace RagamKata.Tests.Stack;

/// <summary>
/// Rewards whose record lives in the save file and whose coins live in the preferences, taken in a run that is stopped at
/// any change it makes to the disk.
/// </summary>
public sealed class StoppedRewardTests
{
    public static TheoryData<string> Rewards => ["the daily gift", "the extra words' reward"];

    /// <summary>
    /// Two files cannot change in one step, so the coins go first: the next run has either paid, or offers the reward
    /// again, and a player who takes it then has at least what the whole reward gives.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewards))]
    public void ARewardStoppedAtAnyChangeIsPaidOrOfferedAgain(string reward)
    {
        var (whole, changes) = Take(reward, stopAt: null);
        Assert.True(whole > 100);

        for (var stop = 0; stop < changes; stop++)
        {
            var (next, _) = Take(reward, stop);
            Assert.True(next >= whole, $"Stopped at change {stop} of {changes}: {next} coins, not {whole}.");
        }
    }

    /// <summary>The balance in the next run, once the reward has been taken again where it was offered again.</summary>
    private static (int Balance, int Changes) Take(string reward, int? stopAt)
    {
        using var sample = new Sample();
        var (app, player) = (sample.App, sample.Player);
        if (reward == "the daily gift")
            sample.SaveFile = """{"daily_gift_manager":{"timestamp":"20260309"} }""";
        else
            sample.Save(Sample.Board, more: $"\"extra_letters\":{StackScene.Values.ExtraWordsAmount - 6},");

        Open();
        var (changes, _) = app.PlayStoppedAt(stopAt, TakeIt);
        Open();
        if (stopAt is not null && CurrencyController.GetBalance() == 100 && (reward != "the daily gift" || app.Sees("Ambil")))
            TakeIt();
        return (CurrencyController.GetBalance(), changes);

        void Open()
        {
            if (reward == "the daily gift")
            {
                app.OpenGame(StackGame.Card);
                app.Wait(1.5f);
                return;
            }

            player.Open();
            player.Trace(new(1, 0), new(1, 3));
        }

        void TakeIt()
        {
            if (reward == "the daily gift")
                app.Tap("Ambil");
            else
                player.Trace(new(0, 4), new(0, 2));
            app.Wait(2);
        }
    }
}
