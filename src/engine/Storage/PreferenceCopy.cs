using SQLite;

namespace RagamKata.Engine;

/// <summary>
/// The last good copy of the preferences, and the way back from it. A restore never leaves the folder without a sound
/// file: the damaged one is kept aside first, the copy is written whole as <c>name.restoring</c>, and only then put in
/// the file's place. A run that finds that file finishes what the run before it was stopped doing, unless the file is not
/// the copy written whole, which no run of the app leaves there.
/// </summary>
internal sealed class PreferenceCopy(DataDirectory folder, string name, string copyName)
{
    public static readonly TableShape Table = new("preferences", ["key", "value"], IsRequired: true);

    private const string RestoringEnding = ".restoring";

    private Dictionary<string, object>? read;

    /// <summary>The values of a preferences file that are of a type the store writes.</summary>
    public static IEnumerable<(string Key, object Value)> Load(SQLiteConnection connection)
    {
        const string query = "SELECT key, value FROM preferences WHERE key NOT NULL AND typeof(value) = ?";
        return [.. Of<int>("integer"), .. Of<float>("real"), .. Of<string>("text")];

        IEnumerable<(string, object)> Of<T>(string type) where T : notnull =>
            connection.Query<Entry<T>>(query, type).Select(row => (row.Key, (object)row.Value));
    }

    /// <summary>
    /// Opens the file, from the copy when it is damaged, missing, emptied or a folder and the copy is sound. A file that
    /// holds no table and has no copy was never saved, and opens as a new one. A file that cannot be read is left alone,
    /// and the run cannot begin.
    /// </summary>
    /// <exception cref="DataFolderException">The file cannot be read, or no file can be made.</exception>
    public SQLiteConnection OpenLive(Func<SQLiteConnection> open, Func<SQLiteConnection> openFresh)
    {
        var path = folder.PathOf(name);
        if (File.Exists(path + RestoringEnding) && !IsWholeCopy(path + RestoringEnding))
        {
            // Only the copy written whole is put there, so this was left by something else: the live file stays.
            Log.Warning($"{name + RestoringEnding} is not {copyName} written whole, so it is set aside and {name} is kept.");
            folder.MoveAside(name + RestoringEnding);
        }
        else if (File.Exists(path + RestoringEnding))
        {
            Log.Warning($"A restore of {name} was cut short, and is finished now.");
            PutRestoredInPlace();
            folder.Tell(new Recovery(name, IsFromCopy: true));
        }
        else if (!File.Exists(path) && !Directory.Exists(path) && File.Exists(folder.PathOf(copyName)))
        {
            Log.Error($"{name} is missing, and is restored from {copyName} if that is sound.");
            return Restore(open, openFresh);
        }

        try
        {
            var live = open();
            if (Database.HoldsTables(live) || !File.Exists(folder.PathOf(copyName)))
                return live;

            // A copy is made only after a save, so the file held the preferences once, and has lost them.
            live.Dispose();
            Log.Error($"{name} is damaged: it holds no table, though {copyName} shows that it held the preferences.");
            return Restore(open, openFresh);
        }
        catch (SQLiteException damage) when (Database.IsDamage(damage) || Directory.Exists(path))
        {
            Log.Error($"{name} is damaged: {damage.Message}");
            return Restore(open, openFresh);
        }
        catch (SQLiteException failure) when (failure.Result == SQLite3.Result.CannotOpen)
        {
            throw new DataFolderException($"{name} tidak dapat dibaca. Izinkan Ragam Kata membacanya: {path}", failure);
        }
    }

    /// <summary>The copy's values, or none when there is no sound copy.</summary>
    public Dictionary<string, object> Read()
    {
        if (read is not null)
            return read;

        try
        {
            using var connection = OpenCopy();
            return read = IsSound(connection) ? Load(connection).ToDictionary() : [];
        }
        catch (SQLiteException failure) when (Database.IsHeld(failure))
        {
            // Read again once the other program has let go of it.
            Log.Warning($"{copyName} is held by another program: {failure.Message}");
            return [];
        }
        catch (SQLiteException)
        {
            return read = [];
        }
    }

    /// <summary>
    /// Copies the live file as it now stands, but for the keys named, which keep the value that the copy has: those are
    /// values that changed on the disk since the copy was made and that nothing has shown to be sound yet.
    /// </summary>
    public void Make(SQLiteConnection database, IReadOnlyCollection<string> unconfirmed)
    {
        var kept = Read().Where(entry => unconfirmed.Contains(entry.Key)).ToList();
        folder.Replace(folder.PathOf(copyName), draft =>
        {
            database.Backup(draft);

            // A copy without a log of its own is one file, whole, and reading it leaves nothing beside it. The backup
            // leaves it in the live file's write-ahead mode, so it is held alone first, as the live file is: the log's
            // index is then kept in memory, where some file systems have no shared memory for it.
            using var copy = folder.Disk.OpenDatabase(draft);
            copy.ExecuteScalar<string>("PRAGMA locking_mode = EXCLUSIVE");
            copy.ExecuteScalar<string>("PRAGMA journal_mode = DELETE");
            Database.Transact(copy, () => kept.ForEach(entry =>
                copy.Execute("INSERT OR REPLACE INTO preferences(key, value) VALUES (?, ?)", entry.Key, entry.Value)));
        });
        read = null;
    }

    /// <summary>Whether a file holds the copy, byte for byte, as a restore writes it.</summary>
    private bool IsWholeCopy(string path)
    {
        var copy = folder.PathOf(copyName);
        try
        {
            return File.Exists(copy) && new FileInfo(path).Length == new FileInfo(copy).Length
                && folder.Disk.Read(path).AsSpan().SequenceEqual(folder.Disk.Read(copy));
        }
        catch (Exception failure) when (DataDirectory.IsFileFailure(failure))
        {
            return false;
        }
    }

    private bool IsSound()
    {
        try
        {
            using var connection = OpenCopy();
            return IsSound(connection);
        }
        catch (SQLiteException failure) when (Database.IsHeld(failure))
        {
            // A copy that another program holds may well be sound: the player must not start again for it.
            throw DataFolderException.Held(copyName, folder.PathOf(copyName), failure);
        }
        catch (SQLiteException failure) when (!Database.IsDamage(failure) && failure.Result != SQLite3.Result.NotFound)
        {
            // Nor for one that may not be read, or that the disk cannot open now, as a full one that has no room for
            // the log of an older copy: both files stay as they are, for a run that can read it.
            var path = folder.PathOf(copyName);
            throw failure.Result is SQLite3.Result.CannotOpen or SQLite3.Result.Perm
                ? new DataFolderException($"{copyName} tidak dapat dibaca. Izinkan Ragam Kata membacanya: {path}", failure)
                : new DataFolderException(
                    $"Data permainan rusak, dan salinannya tidak dapat dibuka. {DataFolderException.Mend(failure)}: {path}",
                    failure);
        }
        catch (SQLiteException)
        {
            return false;
        }
    }

    private static bool IsSound(SQLiteConnection connection) =>
        connection.ExecuteScalar<string>("PRAGMA quick_check") == "ok" &&
        Database.ColumnsOf(connection, Table.Name).SetEquals(Table.Columns);

    private SQLiteConnection OpenCopy()
    {
        var path = folder.PathOf(copyName);
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            throw SQLiteException.New(SQLite3.Result.NotFound, $"{copyName} is missing or empty.");
        foreach (var journal in DataDirectory.Journals)
            folder.ClearForFile(path + journal);
        // Read and write, so that an older copy with a log of its own takes that log with it when it is closed.
        return folder.Disk.OpenDatabase(path);
    }

    /// <summary>The file from the copy, or a fresh one when the copy is not sound either; the player is told which.</summary>
    private SQLiteConnection Restore(Func<SQLiteConnection> open, Func<SQLiteConnection> openFresh)
    {
        var path = folder.PathOf(name);
        var isDamaged = File.Exists(path) || Directory.Exists(path);
        if (!IsSound())
        {
            // The copy would soon be made again from the fresh file: the damaged one goes aside too.
            if (isDamaged)
                folder.SetAside(name, $"{copyName} is missing or damaged too.", isTold: false);
            if (File.Exists(folder.PathOf(copyName)))
                folder.SetAside(copyName, $"{name} cannot be restored from it.", isTold: false);
            folder.Tell(new Recovery(name, IsFromCopy: false));
            return openFresh();
        }

        try
        {
            if (isDamaged)
                KeepDamaged(path);
            folder.ClearForFile(path + RestoringEnding);
            folder.Replace(path + RestoringEnding, draft => folder.Disk.Write(draft, folder.Disk.Read(folder.PathOf(copyName))));
            PutRestoredInPlace();
        }
        catch (Exception failure) when (DataDirectory.IsDiskFailure(failure))
        {
            // The copy stays as it is, and the damaged file in its place or aside, for a run on a disk with room.
            throw new DataFolderException(
                "Data permainan rusak, dan salinannya tidak dapat dipulihkan. "
                + $"{DataFolderException.Mend(failure)}: {folder.Root}",
                failure);
        }

        folder.Tell(new Recovery(name, IsFromCopy: true));
        Log.Info($"{name} has been restored from {copyName}.");
        return open();
    }

    /// <summary>Keeps the damaged file and its journals aside as <c>name.bad</c>, or that with a number.</summary>
    private void KeepDamaged(string path)
    {
        var bad = folder.PathOf(folder.BadName(name));
        if (Directory.Exists(path) || LocalDisk.IsSpecial(path))
        {
            // A folder, a pipe or a device in the way holds nothing of the store's; it goes aside whole.
            folder.SetAside(name, "It is not a file.", isTold: false);
            return;
        }

        // Renamed, not copied: a damaged file may be larger than the memory or the room left, and the copy stays sound
        // beside it, so a run stopped now finds the file missing and restores it as well.
        foreach (var suffix in (string[])["", .. DataDirectory.Journals])
        {
            if (File.Exists(path + suffix))
                folder.Disk.Replace(path + suffix, bad + suffix);
        }
    }

    /// <summary>Puts the written restore in the file's place. The file's journals must not be replayed into it.</summary>
    private void PutRestoredInPlace()
    {
        var path = folder.PathOf(name);
        foreach (var journal in DataDirectory.Journals)
        {
            folder.ClearForFile(path + journal);
            File.Delete(path + journal);
        }

        folder.Disk.Replace(path + RestoringEnding, path);
    }

    private sealed class Entry<T>
    {
        public string Key { get; set; } = "";

        public T Value { get; set; } = default!;
    }
}
