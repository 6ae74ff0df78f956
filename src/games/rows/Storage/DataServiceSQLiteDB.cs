using System.Linq.Expressions;
using SQLite;

namespace RagamKata.Games.Rows;

/// <summary>The run's one connection to the puzzle store. A damaged file is set aside, and a new one takes its place.</summary>
public sealed class DataServiceSQLiteDB : IDisposable
{
    public const string DatabaseName = "db_puzzle.db";

    private SQLiteConnection? connection;

    private static SQLiteConnection Connection => RunState<DataServiceSQLiteDB>().connection ??= OpenOrReplace();

    public static bool TableExists<T>() => Connection.ExecuteScalar<string?>(
        "SELECT name FROM sqlite_master WHERE type='table' AND name=?", typeof(T).Name) is not null;

    /// <summary>The rows of a table that match, in table order. A table that is missing or cannot be read has none.</summary>
    public static List<T> Select<T>(Expression<Func<T, bool>>? matches = null) where T : new()
    {
        List<T> rows = [];
        Attempt(() =>
        {
            if (TableExists<T>())
                rows = (matches is null ? Connection.Table<T>() : Connection.Table<T>().Where(matches)).ToList();
        });
        return rows;
    }

    /// <summary>Makes all of the changes or none of them. A failure is logged and returns false.</summary>
    public static bool Change(Action<SQLiteConnection> changes) =>
        Attempt(() => Connection.RunInTransaction(() => changes(Connection)));

    public void Dispose() => connection?.Dispose();

    private static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is SQLiteException or FormatException)
        {
            Log.Error($"{DatabaseName} cannot be used: {failure.Message}");
            return false;
        }
    }

    private static SQLiteConnection OpenOrReplace()
    {
        try
        {
            return Open();
        }
        catch (SQLiteException damage)
        {
            DataFolder.SetAside(DatabaseName, damage.Message);
            return Open();
        }
    }

    private static SQLiteConnection Open()
    {
        var path = DataFolder.PathOf(DatabaseName);
        Log.Info($"Final PATH: {path}");
        return Database.Open(path);
    }
}
