namespace RagamKata.Hub;

/// <summary>The achievement counters, and the records of those that have been claimed.</summary>
public static class AchievmentPrefs
{
    public const string SpecialGift = "Special Gift";
    public const string RankingUP = "Ranking UP";
    public const string NewGame = "New Game";
    public const string TimeGift = "Time Gift";
    public const string RIVORAVA = "RIVO RAVA";
    public const string RADIRERUDIR = "RADI RERUDIR";
    public const string VEVIVODORIZOVU = "VEVI VODO RIZOVU";
    public const string DUDUDAZOVO = "ZOVOVU RURE";
    public const string ROREVUVEV = "ZOVED ODID";
    public const string VEDOZADEVADA = "VEDO ZADEVADA";
    public const string ThemeGift = "Theme Gift";

    public static int GetProgressAchievment(string type)
    {
        using (CPlayerPrefs.Enciphered())
            return CPlayerPrefs.GetCount(CounterKey(type));
    }

    /// <summary>It reaches the disk with the next save, and so together with the purchase or reward that follows.</summary>
    public static void SetProgressAchievment(string type, int value) => SetCounter(type, value);

    /// <summary>Adds one, to reach the disk as <see cref="SetProgressAchievment"/> does.</summary>
    public static void Raise(string type) => SetCounter(type, int.CreateSaturating(GetProgressAchievment(type) + 1L));

    public static ObjectAchievment? GetItem(string type) =>
        Json.Read<ObjectAchievment>(Preferences.GetString(RecordKey(type))) is { } record && record.Id == type ? record : null;

    public static void SaveItem(ObjectAchievment record) => Preferences.SetString(RecordKey(record.Id), Json.Write(record));

    internal static void SetCounter(string type, int value)
    {
        using (CPlayerPrefs.Enciphered())
            CPlayerPrefs.SetInt(CounterKey(type), value);
    }

    private static string CounterKey(string type) => $"AchievmentProgress_{type}";

    private static string RecordKey(string type) => $"ObjectAchievmentItems_{type}";
}
