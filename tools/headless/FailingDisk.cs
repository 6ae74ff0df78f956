using SQLite;

namespace RagamKata.Headless;

/// <summary>
/// The machine's disk, which can be told to refuse every write, as a full one does, or a share of them at random; to
/// refuse files as permissions do, with the errors that the machine gives then; and to stop the process before a write.
/// </summary>
public sealed class FailingDisk : IDisk
{
    private readonly LocalDisk disk;
    private readonly Random random;
    private int? changesBeforeKill;

    public FailingDisk(int seed)
    {
        random = new(seed);
        disk = new() { FolderSync = folder => FolderSyncError ?? LocalDisk.SyncOnDisk(folder) };
    }

    /// <summary>While true, every write and every commit fails.</summary>
    public bool IsFull { get; set; }

    /// <summary>While set, every write and rename fails with it, as on a disk that failed or turned read-only.</summary>
    public IOException? Failure { get; set; }

    /// <summary>The share of writes and commits that fail while the disk is not full.</summary>
    public double FailingShare { get; set; }

    public int Refusals { get; private set; }

    /// <summary>The writes and renames asked of the disk so far.</summary>
    public int Operations { get; private set; }

    /// <summary>
    /// Full paths of files and folders that may not be written: nothing is made in such a folder, and such a database
    /// opens only to be read, as one without the permission does.
    /// </summary>
    public HashSet<string> ReadOnly { get; } = [];

    /// <summary>
    /// Full paths of files that the disk has no room to write again, while it still takes smaller changes elsewhere, as
    /// a nearly full one does: putting a new version in their place fails.
    /// </summary>
    public HashSet<string> Refused { get; } = [];

    /// <summary>
    /// What reading a file that may not be read fails with, where not the refusal of a permission: with it, such a database
    /// does not open, with SQLite's own I/O error.
    /// </summary>
    public IOException? ReadFailure { get; set; }

    /// <summary>Full paths of files that may not be read, while they are there.</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>
    /// When set, what syncing a folder after a rename gives in place of the disk's answer, as the system's error: 22 from
    /// a file system that has no sync for folders, 13 for a folder that may be written but not read, 5 from a failing disk.
    /// </summary>
    public int? FolderSyncError { get; set; }

    /// <summary>
    /// Whether files cannot be mapped into memory, as on a network share or a mount that reads past the cache: a database
    /// then has no shared memory for the index of its write-ahead log.
    /// </summary>
    public bool MapsNoFiles { get; set; }

    /// <summary>When set, the process is stopped just before that many more writes and renames have been done.</summary>
    public int? OperationsBeforeKill { get; set; }

    /// <summary>
    /// When set, the process is stopped just before that many more writes, renames and commits: from then on nothing
    /// reaches the disk, as from a process that is gone, until this is set again for the next run.
    /// </summary>
    public int? ChangesBeforeKill
    {
        get => changesBeforeKill;
        set => (changesBeforeKill, IsKilled) = (value, false);
    }

    /// <summary>Whether the run has been stopped by <see cref="ChangesBeforeKill"/>.</summary>
    public bool IsKilled { get; private set; }

    /// <summary>The writes, renames and commits asked of the disk so far, but for those of a stopped run.</summary>
    public int Changes { get; private set; }

    /// <summary>The files read whole so far.</summary>
    public int Reads { get; private set; }

    public byte[] Read(string path)
    {
        Reads++;
        if (Unreadable.Contains(path) && File.Exists(path))
            throw (Exception?)ReadFailure ?? Denied(path);
        return disk.Read(path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Operate();
        if (Failure is not null)
            throw Failure;
        if (ReadOnly.Contains(Path.GetDirectoryName(path)!))
            throw Denied(path);
        if (Refuses())
        {
            // A full disk still makes the new file, and leaves it empty.
            File.Create(path).Dispose();
            throw Full();
        }

        disk.Write(path, bytes);
    }

    public void Replace(string from, string to)
    {
        Operate();
        if (Failure is not null)
            throw Failure;
        if (ReadOnly.Contains(Path.GetDirectoryName(to)!))
            throw Denied(from);
        if (Refused.Contains(to) || Refuses())
            throw Full();
        disk.Replace(from, to);
    }

    public SQLiteConnection OpenDatabase(string path)
    {
        if (Unreadable.Contains(path) && File.Exists(path))
        {
            throw ReadFailure is null
                ? SQLiteException.New(SQLite3.Result.CannotOpen, $"Could not open database file: {path} (CannotOpen)")
                : SQLiteException.New(SQLite3.Result.IOError, $"Could not open database file: {path} (IOError)");
        }

        var isReadOnly = ReadOnly.Contains(path) || ReadOnly.Contains(Path.GetDirectoryName(path)!);
        var connection = (isReadOnly, MapsNoFiles) switch
        {
            (true, _) => new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly | SQLiteOpenFlags.FullMutex),
            // SQLite's file system without locks is also one without shared memory.
            (_, true) => new SQLiteConnection(
                new SQLiteConnectionString(path, SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create | SQLiteOpenFlags.FullMutex,
                    storeDateTimeAsTicks: true, vfsName: "unix-none")),
            _ => disk.OpenDatabase(path),
        };
        SQLitePCL.raw.sqlite3_commit_hook(connection.Handle, _ => Dies() || Refuses() ? 1 : 0, null);
        return connection;
    }

    /// <summary>A folder that may not be written, or a disk that fails, lets no file be made.</summary>
    public void Probe(string folder)
    {
        if (ReadOnly.Contains(folder))
            throw Denied(folder);
        if (Failure is not null)
            throw Failure;
        disk.Probe(folder);
    }

    /// <summary>A lock that may not be written opens only to be read, and one that may not be read does not open.</summary>
    public FileStream Claim(string path, FileAccess access)
    {
        if ((Unreadable.Contains(path) || (ReadOnly.Contains(path) && access != FileAccess.Read)) && File.Exists(path))
            throw Denied(path);
        return disk.Claim(path, access);
    }

    public FileIdentity? IdentityOf(string path) => disk.IdentityOf(path);

    private void Operate()
    {
        Operations++;
        if (Dies() || (OperationsBeforeKill is { } left && (OperationsBeforeKill = left - 1) < 0))
        {
            OperationsBeforeKill = null;
            throw new KilledException();
        }
    }

    /// <summary>Whether the change about to be made is one that a stopped process no longer makes.</summary>
    private bool Dies()
    {
        if (changesBeforeKill is { } left && (changesBeforeKill = left - 1) < 0)
            (changesBeforeKill, IsKilled) = (null, true);
        Changes += IsKilled ? 0 : 1;
        return IsKilled;
    }

    private bool Refuses()
    {
        var refuses = IsFull || (FailingShare > 0 && random.NextDouble() < FailingShare);
        Refusals += refuses ? 1 : 0;
        return refuses;
    }

    private static IOException Full() => new("No space left on device");

    private static UnauthorizedAccessException Denied(string path) => new($"Access to the path '{path}' is denied.");
}

/// <summary>The process was stopped in the middle of what it was doing, and nothing after that ran.</summary>
public sealed class KilledException : Exception;
