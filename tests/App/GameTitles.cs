using RagamKata.App;

namespace RagamKata.Tests.App;

/// <summary>The six games by title, for tests that run once a game.</summary>
public static class GameTitles
{
    public static TheoryData<string> All => [.. RagamKataApp.Games.Select(game => game.Info.Title)];

    /// <summary>Each title twice: with true, and with false.</summary>
    public static TheoryData<string, bool> EachBothWays()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var game in RagamKataApp.Games)
        {
            cases.Add(game.Info.Title, true);
            cases.Add(game.Info.Title, false);
        }

        return cases;
    }
}
