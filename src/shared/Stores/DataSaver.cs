namespace RagamKata.Shared;

/// <summary>Keeps whole records as indented, 7-bit JSON files in the data folder.</summary>
public static class DataSaver
{
    public const string PlayerRecord = "dataPlayers";

    private const string glyphs = "abcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>A failure is logged, and the record is kept and written again until the disk takes it.</summary>
    public static void saveData<T>(T dataToSave, string dataFileName)
    {
        var file = FileOf(dataFileName);
        if (DataFolder.Write(file, Json.Write(dataToSave, indented: true)))
            Log.Info($"Saved Data to: {Shown(file)}");
        else
            Log.Warning($"Failed To PlayerInfo Data to: {Shown(file)}");
    }

    /// <summary>Null when the file is missing or is not such a record.</summary>
    public static T? loadData<T>(string dataFileName) where T : class
    {
        var file = FileOf(dataFileName);
        if (!DataFolder.Exists(file))
        {
            if (Directory.Exists(DataFolder.PathOf("data")))
                Log.Info("File does not exist");
            else
                Log.Warning("Directory does not exist");
            return null;
        }

        var record = DataFolder.Read(file, Json.Read<T>);
        if (record is null)
            Log.Warning($"Failed To Load Data from: {Shown(file)}");
        else
            Log.Info($"Loaded Data from: {Shown(file)}");
        return record;
    }

    /// <summary>
    /// Saves a fresh player record. <paramref name="complete"/> may change it first, so that it is written only once.
    /// </summary>
    public static void generateDataPlayer(Action<PlayerAppInfo>? complete = null)
    {
        var record = new PlayerAppInfo { ID = generatePassword() };
        for (var i = 0; i < record.Amounts.Length; i++)
            record.Amounts[i] = generatePassword();

        complete?.Invoke(record);
        saveData(record, PlayerRecord);
    }

    public static PlayerAppInfo? getDataPlayerAppInfo() => loadData<PlayerAppInfo>(PlayerRecord);

    public static string generatePassword() => Dice.GetString(glyphs, Dice.Next(50, 100));

    private static string FileOf(string name) => $"data/{name}.txt";

    private static string Shown(string file) => DataFolder.PathOf(file).Replace('/', '\\');
}
