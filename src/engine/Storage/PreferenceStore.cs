using SQLite;

namespace RagamKata.Engine;

/// <summary>
/// Ints, floats and texts under text keys, kept across runs. A read of another type than was stored gives the default.
/// Changes reach the disk together, in one transaction: on <see cref="Save"/>, and otherwise within a second.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private const string FileName = "preferences.db";
    private const float SaveDelay = 0.5f;

    private readonly Dictionary<string, object> values = [];
    private readonly HashSet<string> changed = [];
    private readonly SQLiteConnection database;
    private float unsavedFor;

    internal PreferenceStore(DataDirectory folder)
    {
        try
        {
            database = Open(folder);
        }
        catch (SQLiteException damage)
        {
            folder.SetAside(FileName, damage.Message);
            values.Clear();
            try
            {
                database = Open(folder);
            }
            catch (SQLiteException failure)
            {
                throw new DataFolderException($"Data permainan tidak dapat disimpan di {folder.Root}", failure);
            }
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

    /// <summary>Writes the changes. When that fails it is logged, and they are tried again with the next save.</summary>
    public void Save()
    {
        unsavedFor = 0;
        if (changed.Count == 0)
            return;

        try
        {
            database.RunInTransaction(WriteChanges);
            changed.Clear();
        }
        catch (SQLiteException failure)
        {
            Log.Error($"{FileName} cannot be written: {failure.Message}");
        }
    }

    public void Dispose() => database.Dispose();

    internal void SaveWhenDue(float seconds)
    {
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
        foreach (var key in changed)
        {
            if (values.TryGetValue(key, out var value))
                database.Execute("INSERT OR REPLACE INTO preferences(key, value) VALUES (?, ?)", key, value);
            else
                database.Execute("DELETE FROM preferences WHERE key = ?", key);
        }
    }

    private SQLiteConnection Open(DataDirectory folder) => Database.Open(folder.PathOf(FileName), connection =>
    {
        connection.Execute("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
        Load<int>(connection, "integer");
        Load<float>(connection, "real");
        Load<string>(connection, "text");
    });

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
