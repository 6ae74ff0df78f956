using System.Linq.Expressions;
using SQLite;

namespace RagamKata.Games.Rows;

/// <summary>
/// The run's one connection to the puzzle store. A file that is damaged, or whose tables are not these, is set aside, and
/// a new one takes its place.
/// </summary>
public sealed class DataServiceSQLiteDB : IDisposable
{
    public const string DatabaseName = "db_puzzle.db";

    private KeptDatabase? database;

    private static KeptDatabase Database => RunState<DataServiceSQLiteDB>().database ??= Open();

    public static bool TableExists<T>() => Database.Read(db => Exists<T>(db));

    /// <summary>The rows of a table that match, in table order. A table that is missing or cannot be read has none.</summary>
    public static List<T> Select<T>(Expression<Func<T, bool>>? matches = null) where T : new()
    {
        List<T> rows = [];
        Attempt(() => rows = Database.Read(db =>
            Exists<T>(db) ? (matches is null ? db.Table<T>() : db.Table<T>().Where(matches)).ToList() : []));
        return rows;
    }

    /// <summary>
    /// Makes all of the changes or none of them. Returns false when they are not on the disk yet; they are kept until they are.
    /// </summary>
    public static bool Change(Action<SQLiteConnection> changes) => Database.Change(changes);

    public void Dispose() => database?.Dispose();

    private static bool Exists<T>(SQLiteConnection db) => db.ExecuteScalar<string?>(
        "SELECT name FROM sqlite_master WHERE type='table' AND name=?", typeof(T).Name) is not null;

    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is SQLiteException or FormatException)
        {
            Log.Error($"{DatabaseName} cannot be read: {failure.Message}");
        }
    }

    private static KeptDatabase Open()
    {
        Log.Info($"Final PATH: {DataFolder.PathOf(DatabaseName)}");
        return new KeptDatabase(
            DataFolder,
            DatabaseName,
            TableShape.Of<ObjectItemGroupWordLine>(),
            TableShape.Of<ObjectItemWordLine>(),
            TableShape.Of<ObjectPuzzleWordLine>());
    }
}
