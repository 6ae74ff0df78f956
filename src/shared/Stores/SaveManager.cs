using System.Text.Json.Nodes;

namespace RagamKata.Shared;

/// <summary>The owner of one section of the save file.</summary>
public interface ISaveable
{
    string SaveId { get; }

    /// <summary>The section's data, in the forms that <see cref="Utilities.ConvertToJsonString"/> writes.</summary>
    Dictionary<string, object> Save();
}

/// <summary>
/// Keeps the sections of the registered components in one file per language. The file is chosen when the scene opens,
/// and sections whose owners are in other scenes are carried over.
/// </summary>
public sealed class SaveManager : SingletonComponent<SaveManager>
{
    public const string LanguageKey = "Dil";

    private const string AutoSavingScene = "VovoRavororoVera";

    private static readonly string[] LanguageCodes = ["EX", "EN", "ID", "DE", "FR", "ES", "PT"];

    private readonly List<ISaveable> saveables = [];
    private readonly int language = Preferences.GetInt(LanguageKey);
    private SaveFile? loadedSave;

    public static string FileOf(int language) => $"save{LanguageCodes.ElementAtOrDefault(language) ?? "EX"}.json";

    public void Register(ISaveable saveable) => saveables.Add(saveable);

    public void Save()
    {
        Log.Info($"save player {language}");
        Write(language, saveables);
    }

    /// <summary>Puts one section into another language's file, for what must not change with the language.</summary>
    public void CarryTo(int otherLanguage, ISaveable saveable) => Write(otherLanguage, [saveable]);

    /// <summary>
    /// The owner's section. One that holds a value of another kind than the owner writes there is damaged: the file is
    /// set aside, written again without that section, and the owner starts from its defaults.
    /// </summary>
    public JsonNode? LoadSave(ISaveable saveable)
    {
        Log.Info($"SaveManager {saveable.SaveId}");
        if ((loadedSave ??= Read(language)) is { } file && file.Misfit(saveable.SaveId, saveable.Save()) is { } misfit)
        {
            DataFolder.SetAside(FileOf(language), misfit);
            file.Remove(saveable.SaveId);
            DataFolder.Write(FileOf(language), file.ToString());
        }

        return LoadSave(saveable.SaveId);
    }

    /// <summary>The section as it stood when the scene first read the file; null when there is none.</summary>
    public JsonNode? LoadSave(string saveId) => (loadedSave ??= Read(language))?.Section(saveId);

    protected override void OnStart() => Log.Info($"Save file path: {DataFolder.PathOf(FileOf(language))}");

    protected override void OnPause(bool paused)
    {
        if (paused)
            OnSceneEnding();
    }

    protected override void OnSceneEnding()
    {
        if (Scenes.CurrentName == AutoSavingScene)
            Save();
    }

    private static SaveFile? Read(int language) => DataFolder.Read(FileOf(language), SaveFile.Parse);

    private static void Write(int language, IEnumerable<ISaveable> owners)
    {
        var file = new SaveFile();
        foreach (var owner in owners)
            file.Put(owner.SaveId, owner.Save());

        file.CarryOver(Read(language));
        DataFolder.Write(FileOf(language), file.ToString());
    }
}
