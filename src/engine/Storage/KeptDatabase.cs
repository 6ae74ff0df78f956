using SQLite;

namespace RagamKata.Engine;

/// <summary>
/// A database of the data folder whose owner can build it again. A file that is damaged, of another shape or cannot be
/// opened (a folder in its place, one that may not be read) is set aside and an empty one takes its place. Changes that the disk refuses are kept, in order, and tried again until it
/// takes them; reads see them meanwhile.
/// </summary>
public sealed class KeptDatabase : IDisposable
{
    private readonly DataDirectory folder;
    private readonly string name;
    private readonly SQLiteConnection connection;
    private readonly List<Action<SQLiteConnection>> pending = [];
    private bool isApplying;

    /// <exception cref="SQLiteException">Not even an empty file can be used.</exception>
    public KeptDatabase(DataDirectory folder, string name, params IReadOnlyList<TableShape> tables)
    {
        (this.folder, this.name) = (folder, name);
        try
        {
            connection = Database.Open(folder, name, tables);
        }
        catch (SQLiteException damage) when (Database.IsDamage(damage) || damage.Result == SQLite3.Result.CannotOpen)
        {
            folder.SetAside(name, damage.Message);
            connection = Database.Open(folder, name, tables);
        }
    }

    /// <summary>
    /// Makes all of the changes or none of them, after those that are still kept. Returns whether the disk took them.
    /// </summary>
    public bool Change(Action<SQLiteConnection> changes)
    {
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

    /// <summary>Reads the database as it will be once the disk has taken every change.</summary>
    public T Read<T>(Func<SQLiteConnection, T> read)
    {
        if (pending.Count == 0 || isApplying)
            return read(connection);

        isApplying = true;
        connection.BeginTransaction();
        try
        {
            pending.ForEach(changes => changes(connection));
            return read(connection);
        }
        finally
        {
            connection.Rollback();
            isApplying = false;
        }
    }

    public void Dispose() => connection.Dispose();

    private void Commit()
    {
        isApplying = true;
        try
        {
            Database.Transact(connection, () => pending.ForEach(changes => changes(connection)));
            pending.Clear();
        }
        finally
        {
            isApplying = false;
        }
    }
}
