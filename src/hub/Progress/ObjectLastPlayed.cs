namespace RagamKata.Hub;

/// <summary>The level that the player started last and has not won, which the hub offers to resume.</summary>
public sealed class ObjectLastPlayed
{
    public const string Key = "LastPlayed_Game";

    public string Title = "";
    public string LevelText = "";
    public string IdGame = "";

    /// <summary>False once the hub has resumed the record.</summary>
    public bool isNew;

    public int Level;
    public string dataLevel = "";

    /// <summary>Null when there is no record, or none that can be read.</summary>
    public static ObjectLastPlayed? Load() => Json.Read<ObjectLastPlayed>(Preferences.GetString(Key));

    public static void Record(GameInfo game, int level, string levelText, string dataLevel = "") =>
        new ObjectLastPlayed
        {
            Title = game.Title,
            LevelText = levelText,
            IdGame = game.Id,
            isNew = true,
            Level = level,
            dataLevel = dataLevel,
        }
            .Store();

    public static void Clear() => Preferences.SetString(Key, "");

    public void Store() => Preferences.SetString(Key, Json.Write(this));
}
