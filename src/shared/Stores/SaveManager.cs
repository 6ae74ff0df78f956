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
/// Keeps the sections of the registered components in one file, whatever the language, and carries over the sections
/// whose owners are in other scenes.
/// </summary>
public sealed class SaveManager : SingletonComponent<SaveManager>
{
    public const string LanguageKey = "Dil";

    private const string AutoSavingScene = "VovoRavororoVera";

    public const string FileName = "save.json";

    /// <summary>Older versions kept a file per language, named after its number here; any other number had the first.</summary>
    private static readonly string[] LanguageCodes = ["EX", "EN", "ID", "DE", "FR", "ES", "PT"];

    private readonly List<ISaveable> saveables = [];
    private SaveFile? loadedSave;

    // The file as this scene last wrote it: in a scene only its manager writes it, so a save need not read it again.
    private SaveFile? written;

    public void Register(ISaveable saveable) => saveables.Add(saveable);

    public void Save()
    {
        Log.Info($"save player {Preferences.GetInt(LanguageKey)}");
        Write(saveables);
    }

    /// <summary>
    /// The owner's section. One that holds a value of another kind than the owner writes there is damaged: the file is
    /// set aside, written again without that section, and the owner starts from its defaults.
    /// </summary>
    public JsonNode? LoadSave(ISaveable saveable)
    {
        Log.Info($"SaveManager {saveable.SaveId}");
        if ((loadedSave ??= Read()) is { } file && file.Misfit(saveable.SaveId, saveable.Save()) is { } misfit)
        {
            DataFolder.SetAside(FileName, misfit);
            file.Remove(saveable.SaveId);
            Write(file);
        }

        return LoadSave(saveable.SaveId);
    }

    /// <summary>The section as it stood when the scene first read the file; null when there is none.</summary>
    public JsonNode? LoadSave(string saveId) => (loadedSave ??= Read())?.Section(saveId);

    protected override void OnStart() => Log.Info($"Save file path: {DataFolder.PathOf(FileName)}");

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

    private static SaveFile? Read() =>
        DataFolder.Exists(FileName) ? DataFolder.Read(FileName, SaveFile.Parse) : ReadFilesOfEachLanguage();

    /// <summary>
    /// Gathers the files of older versions, until the first save replaces them: each section comes from the file of the
    /// language in use, or else from the file written last that has it. The old files stay as they are.
    /// </summary>
    private static SaveFile? ReadFilesOfEachLanguage()
    {
        var inUse = LanguageCodes.ElementAtOrDefault(Preferences.GetInt(LanguageKey)) ?? LanguageCodes[0];
        var names = LanguageCodes.Select(code => $"save{code}.json").Where(DataFolder.Exists)
            .OrderByDescending(name => name == $"save{inUse}.json")
            .ThenByDescending(name => File.GetLastWriteTimeUtc(DataFolder.PathOf(name)));
        SaveFile? gathered = null;
        foreach (var older in names.Select(name => DataFolder.Read(name, SaveFile.Parse)).OfType<SaveFile>())
            (gathered ??= new SaveFile()).CarryOver(older);
        return gathered;
    }

    private void Write(IEnumerable<ISaveable> owners)
    {
        var file = new SaveFile();
        foreach (var owner in owners)
            file.Put(owner.SaveId, owner.Save());

        file.CarryOver(written ?? Read());
        Write(file);
    }

    private void Write(SaveFile file)
    {
        written = file;
        DataFolder.Write(FileName, file.ToString());
    }
}
