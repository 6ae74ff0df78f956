namespace RagamKata.Hub;

/// <summary>The player's one rank, raised by won levels of any game.</summary>
public static class RankingUserController
{
    public const float FullProgress = 3;

    private const string RankKey = "RankingUser";
    private const string ProgressKey = "RankingUser_ProgressUser";

    public static int GetRankingUser()
    {
        using (CPlayerPrefs.Enciphered())
            return CPlayerPrefs.GetCount(RankKey);
    }

    public static float GetProgressUser()
    {
        using (CPlayerPrefs.Enciphered())
            return CPlayerPrefs.GetFloat(ProgressKey);
    }

    /// <summary>
    /// Counts a won level. The first win after the progress is full raises the rank, and adds no step. It reaches the disk
    /// with the next save, and so together with the reward that follows.
    /// </summary>
    public static void SetUpdateProgressUser(float step)
    {
        var (progress, rank) = (GetProgressUser(), GetRankingUser());
        var rises = progress >= FullProgress;
        using (CPlayerPrefs.Enciphered())
        {
            CPlayerPrefs.SetFloat(ProgressKey, rises ? 0 : progress + step);
            if (rises)
                rank = CPlayerPrefs.AddCount(RankKey);
        }

        if (rises)
            AchievmentPrefs.SetProgressAchievment(AchievmentPrefs.RankingUP, rank + 1);
    }
}
