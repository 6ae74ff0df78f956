namespace RagamKata.Games.Crossword;

/// <summary>Holds the progress of the package in play, and keeps it in the preferences.</summary>
public sealed class CloudSaveScript : SingletonComponent<CloudSaveScript>
{
    public PackageProgress Progress { get; private set; } = new();

    /// <summary>A record that does not parse is set aside under its key plus ".bad", and counts as absent.</summary>
    public static PackageProgress Read(string folder)
    {
        var key = KeyOf(folder);
        var text = Preferences.GetString(key);
        var stored = PackageRecord.Read(text);
        if (stored is null && text != "")
        {
            Log.Error($"The preference \"{key}\" is damaged and has been set aside.");
            Preferences.SetString($"{key}.bad", text);
            Preferences.DeleteKey(key);
        }

        var progress = stored ?? new PackageProgress();
        progress.DropCompleted();
        return progress;
    }

    public static void Write(string folder, PackageProgress progress)
    {
        progress.DropCompleted();
        Preferences.SetString(KeyOf(folder), PackageRecord.Write(progress));
    }

    public PackageProgress LoadData(string folder) => Progress = Read(folder);

    public void SaveData(string folder) => Write(folder, Progress);

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info("[CloudSaveScript] Ready");
        Preferences.SetString(CloudVariables.SAVE_NAME, Preferences.GetString(CloudVariables.SAVE_NAME));
        RewardStore.SetUp();
    }

    private static string KeyOf(string folder) => CloudVariables.SAVE_NAME + folder;
}
