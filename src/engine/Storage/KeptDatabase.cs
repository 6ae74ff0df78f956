using SQLite;

namespace RagamKata.Engine;

/// <summary>
/// A database of the data folder whose owner can build it again. A file that is damaged, of another shape or cannot be
/// opened (a folder in its place, one that may not be read) is set aside and an empty one takes its place. One that
/// another program holds, or that the disk fails to read, is left as it is, and the run has an empty store in memory in
/// its place. Changes that the disk refuses are kept, in order, and tried again until it takes them; reads see them
/// meanwhile.
/// </summary>
public sealed class KeptDatabase : IDisposable
{
    private readonly DataDirectory folder;
    private readonly string name;
    private readonly IReadOnlyList<TableShape> tables;
    private SQLiteConnection connection;
    private readonly List<Action<SQLiteConnection>> pending = [];
    private readonly bool isStandIn;
    private SQLiteConnection? changedCopy;
    private bool isApplying;

    /// <exception cref="SQLiteException">Not even an empty file can be used.</exception>
    public KeptDatabase(DataDirectory folder, string name, params IReadOnlyList<TableShape> tables)
    {
        (this.folder, this.name, this.tables) = (folder, name, tables);
        try
        {
            connection = Database.Open(folder, name, tables);
        }
        catch (SQLiteException damage) when (Database.IsDamage(damage) || damage.Result == SQLite3.Result.CannotOpen)
        {
            folder.SetAside(name, damage.Message);
            connection = Database.Open(folder, name, tables);
        }
        catch (SQLiteException refused) when (Database.IsHeld(refused) || DataDirectory.SaysTheDiskFailed(refused))
        {
            // What another program holds, or the disk fails to read, may well be sound: it is never set aside for that.
            var fault = folder.FaultOf(name, refused);
            folder.LeaveAlone(name, fault, $"cannot be opened now ({fault}): {refused.Message}");
            (connection, isStandIn) = (new SQLiteConnection(":memory:"), true);
        }
    }

    /// <summary>
    /// Makes all of the changes or none of them, after those that are still kept. Returns whether the disk took them.
    /// </summary>
    public bool Change(Action<SQLiteConnection> changes)
    {
        if (isStandIn)
        {
            Database.Transact(connection, () => changes(connection));
            return false;
        }

        pending.Add(changes);
        try
        {
            return folder.Save(name, Commit);
        }
        catch
        {
            // Only a refusal of the disk is worth trying again.
            pending.Remove(changes);
            throw;
        }
    }

    /// <summary>
    /// Reads the database as it will be once the disk has taken every change: the changes are made for the read and
    /// undone after it. A file that takes no change even so, as one that may only be read, is copied into memory, and that
    /// copy takes them, until the disk takes them too.
    /// </summary>
    public T Read<T>(Func<SQLiteConnection, T> read)
    {
        if (pending.Count == 0 || isApplying)
            return read(connection);

        try
        {
            return ReadChanged(changedCopy ?? connection, read);
        }
        catch (SQLiteException failure) when (changedCopy is null && !Database.IsDamage(failure))
        {
            Log.Warning($"{name} takes no change, so it is read from a copy in memory meanwhile: {failure.Message}");
            changedCopy = CopyIntoMemory();
            return ReadChanged(changedCopy, read);
        }
    }

    public void Dispose()
    {
        changedCopy?.Dispose();
        connection.Dispose();
    }

    private T ReadChanged<T>(SQLiteConnection database, Func<SQLiteConnection, T> read)
    {
        isApplying = true;
        database.Execute("BEGIN");
        try
        {
            pending.ForEach(changes => changes(database));
            return read(database);
        }
        finally
        {
            Database.RollBack(database);
            isApplying = false;
        }
    }

    private SQLiteConnection CopyIntoMemory()
    {
        var copy = new SQLiteConnection(":memory:");
        try
        {
            Database.Copy(connection, copy);
            return copy;
        }
        catch
        {
            copy.Dispose();
            throw;
        }
    }

    private void Commit()
    {
        connection = Database.KeptInPlace(folder, name, connection, () => Database.Open(folder, name, tables));
        isApplying = true;
        try
        {
            Database.Transact(connection, () => pending.ForEach(changes => changes(connection)));
            pending.Clear();

            // The file holds all that the copy did.
            changedCopy?.Dispose();
            changedCopy = null;
        }
        finally
        {
            isApplying = false;
        }
    }
}
