using SQLite;

namespace RagamKata.Engine;

public static class Database
{
    /// <summary>Opens or creates a database file, checks it, and runs its owner's first statements.</summary>
    /// <exception cref="SQLiteException">The file is damaged or cannot be used. It has been closed again.</exception>
    public static SQLiteConnection Open(string path, Action<SQLiteConnection>? prepare = null)
    {
        var connection = new SQLiteConnection(path);
        try
        {
            if (connection.ExecuteScalar<string>("PRAGMA quick_check") is var verdict and not "ok")
                throw SQLiteException.New(SQLite3.Result.Corrupt, verdict);

            // The write-ahead log makes a save atomic without making a frame wait for the disk.
            connection.EnableWriteAheadLogging();
            connection.Execute("PRAGMA synchronous = NORMAL");
            prepare?.Invoke(connection);
            return connection;
        }
        catch (SQLiteException)
        {
            connection.Dispose();
            throw;
        }
    }
}
