using SQLite;

namespace RagamKata.Engine;

/// <summary>The columns that a table of a database has. A file whose table has others is damaged.</summary>
/// <param name="IsRequired">Whether a file that has been written before must have the table.</param>
public sealed record TableShape(string Name, IReadOnlyCollection<string> Columns, bool IsRequired = false)
{
    /// <summary>The table in which the object layer keeps records of a type.</summary>
    public static TableShape Of<T>()
    {
        var mapping = new TableMapping(typeof(T));
        return new TableShape(mapping.TableName, [.. mapping.Columns.Select(column => column.Name)]);
    }
}

public static class Database
{
    /// <summary>The pages of the write-ahead log after which it is folded into the file.</summary>
    public const int LogPages = 16;

    /// <summary>The bytes to which the write-ahead log is cut back once it has been folded in.</summary>
    public const long LogLimit = 64 * 1024;

    /// <summary>
    /// Opens or creates a database file, checks it and its tables, and runs its owner's first statements. A file that
    /// holds no table yet, as one that a run stopped or refused before its first save leaves, empty or with a header
    /// alone, holds nothing that could be lost, and is opened as a new one.
    /// </summary>
    /// <exception cref="SQLiteException">
    /// The file is damaged or of another shape, or cannot be used. It has been closed again.
    /// </exception>
    public static SQLiteConnection Open(
        DataDirectory folder, string name, IEnumerable<TableShape> tables, Action<SQLiteConnection>? prepare = null)
    {
        var path = folder.PathOf(name);
        foreach (var journal in DataDirectory.Journals)
            folder.ClearForFile(path + journal);
        var isNew = !File.Exists(path);
        if (!isNew && LocalDisk.IsSpecial(path))
            throw Damage("It is a pipe or a device, not a file.");

        var connection = folder.Disk.OpenDatabase(path);
        try
        {
            // One run holds the folder, and so its files. Held alone, the write-ahead log keeps its index in memory, and
            // a file can be read even on a disk that has no room for that index. A file that may only be read cannot be
            // held so.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 0)
                connection.ExecuteScalar<string>("PRAGMA locking_mode = EXCLUSIVE");

            // Another program, as a browser of databases, may hold the file for a while: the first read waits for it,
            // trying again meanwhile, and later ones, which a frame waits for, as little as before.
            var wait = connection.BusyTimeout;
            connection.BusyTimeout = HeldWait;
            if (connection.ExecuteScalar<string>("PRAGMA quick_check") is var verdict and not "ok")
                throw Damage(verdict);
            connection.BusyTimeout = wait;
            isNew |= !HoldsTables(connection);
            foreach (var table in tables)
                CheckShape(connection, table, isNew);

            // The write-ahead log makes a save atomic without making a frame wait for the disk. A disk that refuses
            // the switch leaves the file as it is, whose saves are just as atomic.
            try
            {
                connection.EnableWriteAheadLogging();
            }
            catch (SQLiteException failure) when (!IsDamage(failure))
            {
                Log.Warning($"{name} stays without a write-ahead log for now: {failure.Message}");
            }

            // The log is folded into the file every few saves and cut back then, so that it stays small where the file
            // does; a disk with little room left is not filled by it.
            connection.ExecuteScalar<int>($"PRAGMA wal_autocheckpoint = {LogPages}");
            connection.ExecuteScalar<long>($"PRAGMA journal_size_limit = {LogLimit}");
            connection.Execute("PRAGMA synchronous = NORMAL");
            prepare?.Invoke(connection);
            folder.Opened(name);
            return connection;
        }
        catch (SQLiteException)
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Puts an open database back at its path where its file has gone from there, as when the data folder was deleted or
    /// moved while the run went on: what was written to it would be lost with it. All that it holds is copied into a
    /// new file at its path, which takes its place, and the connection to that one is returned; until then it is the
    /// one given. Another file found in its place is moved aside as damage is, with its journals.
    /// </summary>
    /// <param name="reopen">Opens the file at the path.</param>
    public static SQLiteConnection KeptInPlace(
        DataDirectory folder, string name, SQLiteConnection connection, Func<SQLiteConnection> reopen)
    {
        if (!folder.HasMoved(name))
            return connection;

        var path = folder.PathOf(name);
        folder.KeepAsideWhatIsNotOurs(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        folder.Replace(path, draft =>
        {
            using var copy = folder.Disk.OpenDatabase(draft);
            Copy(connection, copy);
        });
        var reopened = reopen();
        connection.Dispose();
        Log.Warning($"{name} was gone from the data folder while it was open, and has been written there again.");
        return reopened;
    }

    /// <summary>Copies all that one database holds into another, in place of what that one held.</summary>
    public static void Copy(SQLiteConnection from, SQLiteConnection to)
    {
        var backup = SQLitePCL.raw.sqlite3_backup_init(to.Handle, "main", from.Handle, "main");
        SQLitePCL.raw.sqlite3_backup_step(backup, -1);
        if (SQLitePCL.raw.sqlite3_backup_finish(backup) is var result and not SQLitePCL.raw.SQLITE_OK)
            throw SQLiteException.New((SQLite3.Result)result, $"{from.DatabasePath} cannot be copied.");
    }

    /// <summary>How long an open waits for another program to let go of the file, trying again meanwhile.</summary>
    public static readonly TimeSpan HeldWait = TimeSpan.FromSeconds(2);

    /// <summary>Whether a failure says that another program holds the file.</summary>
    public static bool IsHeld(Exception failure) =>
        failure is SQLiteException { Result: SQLite3.Result.Busy or SQLite3.Result.Locked };

    /// <summary>Whether a failure says that the file is damaged, rather than that the disk refused to write.</summary>
    public static bool IsDamage(SQLiteException failure) => failure.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile;

    public static bool HoldsTables(SQLiteConnection connection) =>
        connection.ExecuteScalar<int>("SELECT count(*) FROM sqlite_master WHERE type = 'table'") > 0;

    public static bool HasTable(SQLiteConnection connection, string table) =>
        connection.ExecuteScalar<int>("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = ?", table) > 0;

    /// <summary>
    /// Makes all of the changes or none of them. A commit that fails leaves nothing of them behind, and the failure is the
    /// disk's own.
    /// </summary>
    public static void Transact(SQLiteConnection connection, Action changes)
    {
        connection.Execute("BEGIN");
        try
        {
            changes();
            connection.Execute("COMMIT");
        }
        catch
        {
            // A commit that the disk refuses can leave the transaction open, and the next one could not begin.
            RollBack(connection);
            throw;
        }
    }

    /// <summary>
    /// Undoes the transaction that is open. After some failures, as an I/O error in the middle of a change, SQLite has
    /// already ended it, and rolling back again would fail in place of the failure that came first, as sqlite-net's own
    /// rollback does.
    /// </summary>
    public static void RollBack(SQLiteConnection connection)
    {
        if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
            connection.Execute("ROLLBACK");
    }

    /// <summary>The names of a table's columns; none when there is no such table.</summary>
    public static HashSet<string> ColumnsOf(SQLiteConnection connection, string table) =>
        [.. connection.QueryScalars<string>("SELECT name FROM pragma_table_info(?)", table)];

    private static void CheckShape(SQLiteConnection connection, TableShape table, bool isNew)
    {
        var columns = ColumnsOf(connection, table.Name);
        if (columns.Count == 0 && (isNew || !table.IsRequired))
            return;
        if (!columns.SetEquals(table.Columns))
        {
            throw Damage(
                $"The table {table.Name} has the columns ({string.Join(", ", columns)}), "
                + $"not ({string.Join(", ", table.Columns)}).");
        }
    }

    private static SQLiteException Damage(string reason) => SQLiteException.New(SQLite3.Result.Corrupt, reason);
}
