namespace RagamKata.Hub;

/// <summary>The rules of the achievements: how each stands, and what a claim does to it.</summary>
public static class Achievements
{
    private static readonly string dataAchievment = ReadDefinitions();

    /// <summary>Every achievement as it stands: its stored record if it has been claimed, with its counter filled in.</summary>
    public static IEnumerable<ObjectAchievment> All()
    {
        foreach (var definition in JsonHelper.FromJson<ObjectAchievment>(dataAchievment) ?? [])
        {
            var record = AchievmentPrefs.GetItem(definition.Id) ?? definition;
            record.Progress = AchievmentPrefs.GetProgressAchievment(record.Id);
            yield return record;
        }
    }

    public static bool IsReached(this ObjectAchievment record) => record.Progress >= record.max;

    public static bool CanClaim(this ObjectAchievment record) => record.IsReached() && !record.isLocked;

    /// <summary>Sets the next goal. The caller pays the reward afterwards, which saves both together.</summary>
    public static void Claim(this ObjectAchievment record)
    {
        record.isClaimed = true;
        if (record.isPlus)
            (record.min, record.max) = (record.Progress, record.max + record.Progress);
        else
            AchievmentPrefs.SetCounter(record.Id, record.Progress = 0);
        AchievmentPrefs.SaveItem(record);
    }

    private static string ReadDefinitions()
    {
        using var reader = new StreamReader(typeof(Achievements).Assembly.GetManifestResourceStream("achievements.json")!);
        return reader.ReadToEnd();
    }
}
