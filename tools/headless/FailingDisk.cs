using SQLite;

namespace RagamKata.Headless;

/// <summary>
/// The machine's disk, which can be told to refuse every write, as a full one does, or a share of them at random.
/// </summary>
public sealed class FailingDisk(int seed) : IDisk
{
    private readonly LocalDisk disk = new();
    private readonly Random random = new(seed);

    /// <summary>While true, every write and every commit fails.</summary>
    public bool IsFull { get; set; }

    /// <summary>The share of writes and commits that fail while the disk is not full.</summary>
    public double FailingShare { get; set; }

    public int Refusals { get; private set; }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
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
        if (Refuses())
            throw Full();
        disk.Replace(from, to);
    }

    public SQLiteConnection OpenDatabase(string path)
    {
        var connection = disk.OpenDatabase(path);
        SQLitePCL.raw.sqlite3_commit_hook(connection.Handle, _ => Refuses() ? 1 : 0, null);
        return connection;
    }

    private bool Refuses()
    {
        var refuses = IsFull || (FailingShare > 0 && random.NextDouble() < FailingShare);
        Refusals += refuses ? 1 : 0;
        return refuses;
    }

    private static IOException Full() => new("No space left on device");
}
