using SQLite;

namespace RagamKata.Engine;

/// <summary>
/// Ints, floats and texts under text keys, kept across runs. Changes reach the disk together, in one transaction: on
/// <see cref="Save"/>, and otherwise within a second. After a clean save, now and then, a last good copy is made. A file
/// that is damaged or missing, a value that cannot be read as it was written (of a type the store never writes, or of
/// another than is asked for) and a key that the copy has and the file lost come back from that copy
/// (<see cref="PreferenceCopy"/>); while a damaged value has not been mended, no copy is made, and a value that changed
/// outside the run is not copied until the run writes it. A key that the run deletes is kept in the file as deleted, in
/// the same transaction, until it is written again: a copy made before that, which a disk without room for a new one or
/// a run stopped in between leaves behind, still holds it, and must not bring it back as lost.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.db";
    public const string CopyName = "preferences.copy.db";

    private const float SaveDelay = 0.5f;
    private const float CopyDelay = 60;

    private const string CreateTable = "CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)";
    private const string DeletedTable = "deleted_keys";
    private const string CreateDeletedTable = $"CREATE TABLE IF NOT EXISTS {DeletedTable}(key TEXT PRIMARY KEY)";

    private readonly Dictionary<string, object> values = [];
    private readonly HashSet<string> changed = [];
    private readonly HashSet<string> damaged = [];
    private readonly HashSet<string> triedToMend = [];
    private readonly HashSet<string> unconfirmed = [];

    /// <summary>The keys that the file holds as deleted.</summary>
    private readonly HashSet<string> deleted = [];
    private readonly DataDirectory folder;
    private readonly PreferenceCopy copy;
    private SQLiteConnection database;
    private bool isDeletedTableForeign;
    private float unsavedFor;
    private float sinceCopy = CopyDelay;
    private bool isCopyBehind, isCopyDue;

    /// <exception cref="DataFolderException">The file is there but cannot be opened, or none can be made.</exception>
    internal PreferenceStore(DataDirectory folder)
    {
        this.folder = folder;
        copy = new PreferenceCopy(folder, FileName, CopyName);
        try
        {
            database = copy.OpenLive(Open, OpenFresh);
        }
        catch (Exception failure) when (Database.IsHeld(failure))
        {
            throw DataFolderException.Held(FileName, folder.PathOf(FileName), failure);
        }
        catch (Exception failure) when (DataDirectory.IsDiskFailure(failure))
        {
            // A full disk has no room even for the index of the log that every open makes, nor for a restore.
            throw new DataFolderException(
                $"Data permainan tidak dapat dibuka. {DataFolderException.Mend(failure)}: {folder.PathOf(FileName)}", failure);
        }

        MendFromCopy();
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void DeleteKey(string key)
    {
        Forget(key);
        if (!values.Remove(key))
            return;

        changed.Add(key);
        isCopyDue = true;
    }

    public void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        isCopyDue |= values.Count > 0;
        values.Clear();
        damaged.Clear();
        unconfirmed.Clear();
    }

    /// <summary>Whether the value under a key is on the disk as it stands.</summary>
    public bool IsStored(string key) => !changed.Contains(key);

    /// <summary>
    /// Says that the value under a key cannot be read as it was written. It is logged by its key, and the copy's value
    /// takes its place when <paramref name="isSound"/> can read that one; until then no copy is made. Returns whether the
    /// value was mended.
    /// </summary>
    public bool Mend(string key, Func<object, bool> isSound)
    {
        if (!triedToMend.Add(key))
            return false;

        damaged.Add(key);
        if (copy.Read().GetValueOrDefault(key) is { } sound && isSound(sound))
        {
            Log.Error($"The preference \"{key}\" is damaged and has been taken from {CopyName}.");
            Set(key, sound);
            folder.Tell(new Recovery(FileName, IsFromCopy: true));
            return true;
        }

        Log.Error($"The preference \"{key}\" is damaged, and {CopyName} has no sound value of it; its default is used.");
        folder.Tell(new Recovery(FileName, IsFromCopy: false, IsPart: true));
        return false;
    }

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

        // A key that is gone is soon gone from the copy too, so that a file restored from it does not bring it back.
        if (sinceCopy >= CopyDelay || isCopyDue)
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

    /// <summary>
    /// The value under a key, or the default when there is none. One of another type than is asked for cannot be read as
    /// it was written, and is mended from the copy as damage is.
    /// </summary>
    private T Get<T>(string key, T defaultValue) where T : notnull
    {
        if (!values.TryGetValue(key, out var value))
            return defaultValue;
        if (value is T typed)
            return typed;
        return Mend(key, sound => sound is T) ? (T)values[key] : defaultValue;
    }

    /// <summary>A key that this run has written is neither damaged nor in doubt any more.</summary>
    private void Forget(string key)
    {
        damaged.Remove(key);
        unconfirmed.Remove(key);
    }

    private void Set(string key, object value)
    {
        Forget(key);
        if (value.Equals(values.GetValueOrDefault(key)))
            return;

        values[key] = value;
        changed.Add(key);
    }

    private void WriteChanges()
    {
        // What the run holds is the whole of the preferences, which the file that has gone had all of.
        database = Database.KeptInPlace(
            folder, FileName, database, () => Database.Open(folder, FileName, [PreferenceCopy.Table]));
        Database.Transact(database, () =>
        {
            database.Execute(CreateTable);
            if (isDeletedTableForeign)
                database.Execute($"DROP TABLE {DeletedTable}");
            database.Execute(CreateDeletedTable);
            foreach (var key in changed)
            {
                if (values.TryGetValue(key, out var value))
                {
                    database.Execute("INSERT OR REPLACE INTO preferences(key, value) VALUES (?, ?)", key, value);
                    if (deleted.Contains(key))
                        database.Execute($"DELETE FROM {DeletedTable} WHERE key = ?", key);
                }
                else
                {
                    database.Execute("DELETE FROM preferences WHERE key = ?", key);
                    database.Execute($"INSERT OR IGNORE INTO {DeletedTable}(key) VALUES (?)", key);
                }
            }
        });
        isDeletedTableForeign = false;
        foreach (var key in changed)
        {
            if (values.ContainsKey(key))
                deleted.Remove(key);
            else
                deleted.Add(key);
        }

        changed.Clear();
        isCopyBehind = true;
    }

    /// <summary>Copies the file as it now stands, which the last save has just shown to be sound.</summary>
    private void CopyWhenBehind()
    {
        if (damaged.Count > 0)
            return;
        if (isCopyBehind)
            folder.Save(CopyName, () => copy.Make(database, unconfirmed));
        (isCopyBehind, isCopyDue, sinceCopy) = (false, false, 0);
    }

    /// <summary>
    /// Takes from the copy each value that the file holds in a form that this store never writes, and each key that the
    /// file lost; a key that the copy does not have either is left to its default, and counts as damaged.
    /// </summary>
    private void MendFromCopy()
    {
        var spoiled = Database.HasTable(database, PreferenceCopy.Table.Name)
            ? database.QueryScalars<string>(
                "SELECT key FROM preferences WHERE key NOT NULL AND typeof(value) NOT IN ('integer', 'real', 'text')")
            : [];
        var copied = copy.Read();

        // A value that changed since the copy was made may have been spoiled, as a cipher text can be; until the run
        // writes it, the copy keeps its own.
        unconfirmed.UnionWith(copied.Where(entry => values.TryGetValue(entry.Key, out var value) && !value.Equals(entry.Value))
            .Select(entry => entry.Key));
        var lost = copied.Keys.Where(key => !values.ContainsKey(key) && !deleted.Contains(key)).Except(spoiled).ToList();
        if (spoiled.Count == 0 && lost.Count == 0)
            return;

        foreach (var key in lost)
        {
            Log.Error($"The preference \"{key}\" is missing from {FileName} and has been taken from {CopyName}.");
            Set(key, copied[key]);
        }

        foreach (var key in spoiled)
            Mend(key, _ => true);
        if (lost.Count > 0)
            folder.Tell(new Recovery(FileName, IsFromCopy: true));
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
        deleted.Clear();
        return Database.Open(folder, FileName, [PreferenceCopy.Table], connection =>
        {
            // A new file gets its tables with the first save.
            if (Database.HasTable(connection, PreferenceCopy.Table.Name))
            {
                foreach (var (key, value) in PreferenceCopy.Load(connection))
                    values[key] = value;
            }

            // Only this store writes the deleted keys, and they only keep the copy from bringing a key back: a table of
            // another shape costs none of the values, holds no key meanwhile, and is made again at the next save.
            var columns = Database.ColumnsOf(connection, DeletedTable);
            isDeletedTableForeign = columns.Count > 0 && !columns.SetEquals(["key"]);
            if (isDeletedTableForeign)
                Log.Warning($"The table {DeletedTable} in {FileName} is of another shape, and is made again at the next save.");
            else if (columns.Count > 0)
                deleted.UnionWith(connection.QueryScalars<string>($"SELECT key FROM {DeletedTable} WHERE key NOT NULL"));
        });
    }
}
