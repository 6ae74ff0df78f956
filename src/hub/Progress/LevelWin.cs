namespace RagamKata.Hub;

public static class LevelWin
{
    /// <summary>
    /// What every game reports for a won level: its achievement and the common one rise, the rank moves on, and nothing
    /// is left to resume. Coins are the game's own business, and come after it: it saves nothing, so that the game's next
    /// save, which paying makes, takes the level, the report and the coins to the disk together or not at all.
    /// </summary>
    public static void Report(GameInfo game, float rankingStep = 1)
    {
        ObjectLastPlayed.Clear();
        AchievmentPrefs.Raise(game.Title);
        AchievmentPrefs.Raise(AchievmentPrefs.SpecialGift);
        RankingUserController.SetUpdateProgressUser(rankingStep);
    }
}
