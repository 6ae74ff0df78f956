using SQLite;

namespace RagamKata.Engine;

/// <summary>
/// Ints, floats and texts under text keys, kept across runs. A read of another type than was stored gives the default.
/// Changes reach the disk together, in one transaction: on <see cref="Save"/>, and otherwise within a second. After a
/// clean save, now and then, a last good copy is made; a damaged file is set aside and the copy takes its place.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.db";
    public const string CopyName = "preferences.copy.db";

    private const float SaveDelay = 0.5f;
    private const float CopyDelay = 60;

    private const string CreateTable = "CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)";

    private static readonly TableShape Table = new("preferences", ["key", "value"], IsRequired: true);

    private readonly Dictionary<string, object> values = [];
    private readonly HashSet<string> changed = [];
    private readonly DataDirectory folder;
    private readonly SQLiteConnection database;
    private float unsavedFor;
    private float sinceCopy = CopyDelay;
    private bool isCopyBehind;

    internal PreferenceStore(DataDirectory folder)
    {
        this.folder = folder;
        try
        {
            database = Open();
        }
        catch (SQLiteException damage) when (Database.IsDamage(damage))
        {
            folder.SetAside(FileName, damage.Message);
            database = Restore() ?? OpenFresh();
        }
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key) is int value ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        values.GetValueOrDefault(key) is float value ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Whether the value under a key is on the disk as it stands.</summary>
    public bool IsStored(string key) => !changed.Contains(key);

    /// <summary>
    /// Writes the changes, and returns whether the disk took them. Those that it refuses are kept, and the data folder
    /// tries them again until it takes them.
    /// </summary>
    public bool Save()
    {
        unsavedFor = 0;
        if (changed.Count == 0)
            return true;
        if (!folder.Save(FileName, WriteChanges))
            return false;

        if (sinceCopy >= CopyDelay)
            CopyWhenBehind();
        return true;
    }

    public void Dispose() => database.Dispose();

    /// <summary>The last save of the run, after which the copy is brought up to date.</summary>
    internal void SaveAtEnd()
    {
        if (Save())
            CopyWhenBehind();
    }

    internal void SaveWhenDue(float seconds)
    {
        sinceCopy += seconds;
        if (changed.Count > 0 && (unsavedFor += seconds) >= SaveDelay)
            Save();
    }

    private void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;

        values[key] = value;
        changed.Add(key);
    }

    private void WriteChanges()
    {
        Database.Transact(database, () =>
        {
            database.Execute(CreateTable);
            foreach (var key in changed)
            {
                if (values.TryGetValue(key, out var value))
                    database.Execute("INSERT OR REPLACE INTO preferences(key, value) VALUES (?, ?)", key, value);
                else
                    database.Execute("DELETE FROM preferences WHERE key = ?", key);
            }
        });
        changed.Clear();
        isCopyBehind = true;
    }

    /// <summary>Copies the file as it now stands, which the last save has just shown to be sound.</summary>
    private void CopyWhenBehind()
    {
        if (isCopyBehind)
            folder.Save(CopyName, () => folder.Replace(folder.PathOf(CopyName), draft => database.Backup(draft)));
        (isCopyBehind, sinceCopy) = (false, 0);
    }

    private SQLiteConnection? Restore()
    {
        var copy = folder.PathOf(CopyName);
        folder.Recoveries.Add(new Recovery(FileName, IsFromCopy: File.Exists(copy)));
        if (!File.Exists(copy))
            return null;

        try
        {
            folder.Replace(folder.PathOf(FileName), draft => folder.Disk.Write(draft, File.ReadAllBytes(copy)));
            var restored = Open();
            Log.Info($"{FileName} has been restored from {CopyName}.");
            return restored;
        }
        catch (Exception failure) when (DataDirectory.IsDiskFailure(failure))
        {
            folder.Recoveries[^1] = new Recovery(FileName, IsFromCopy: false);
            folder.SetAside(CopyName, failure.Message);
            folder.Delete(FileName);
            return null;
        }
    }

    private SQLiteConnection OpenFresh()
    {
        try
        {
            return Open();
        }
        catch (SQLiteException failure)
        {
            throw new DataFolderException($"Data permainan tidak dapat disimpan di {folder.Root}", failure);
        }
    }

    private SQLiteConnection Open()
    {
        values.Clear();
        return Database.Open(folder, FileName, [Table], connection =>
        {
            // A new file gets its table with the first save.
            if (!Database.HasTable(connection, Table.Name))
                return;
            Load<int>(connection, "integer");
            Load<float>(connection, "real");
            Load<string>(connection, "text");
        });
    }

    private void Load<T>(SQLiteConnection connection, string type) where T : notnull
    {
        const string query = "SELECT key, value FROM preferences WHERE key NOT NULL AND typeof(value) = ?";
        foreach (var row in connection.Query<Entry<T>>(query, type))
            values[row.Key] = row.Value;
    }

    private sealed class Entry<T>
    {
        public string Key { get; set; } = "";

        public T Value { get; set; } = default!;
    }
}
