using SQLite;
using static RagamKata.Games.Rows.DataServiceSQLiteDB;

namespace RagamKata.Games.Rows;

/// <summary>Carries puzzles between the store and the rules.</summary>
public static class PuzzleServiceWordLine_
{
    public static ObjectPuzzleWordLine? GetRow(Guid id) => Select<ObjectPuzzleWordLine>(row => row.IdGuid == id).FirstOrDefault();

    /// <summary>Null when the store has no such puzzle, or no sound rows for it.</summary>
    public static PuzzleWordLine_? GetPuzzle(Guid id) => GetRow(id) is { } row && RowList.Read(row.Cifra) is { } cifras
        ? new PuzzleWordLine_(cifras) { Id = id, PowerUpsGastos = row.PowerUp, Resposta = row.Title, Versao = row.Versi }
        : null;

    /// <summary>
    /// Writes the puzzle and its level's progress together. A solved puzzle stays solved: playing it again is not stored.
    /// </summary>
    public static void Save(PuzzleWordLine_ puzzle)
    {
        Log.Info($"Save Puzzle {puzzle.Id}");
        Change(db =>
        {
            if (!TableExists<ObjectPuzzleWordLine>())
                return;

            var stored = GetRow(puzzle.Id);
            if (stored is { Progress: >= 1 })
                return;

            var row = ConvertPuzzleToObjectPuzzle(puzzle, stored);
            if (db.Update(row) == 0)
                db.Insert(row);
            UpdateObjectItem(db, row);
        });
    }

    public static ObjectPuzzleWordLine NewRow(Guid id) => new() { IdGuid = id, RandomBucket = Dice.Next(10000) };

    public static ObjectPuzzleWordLine ConvertPuzzleToObjectPuzzle(PuzzleWordLine_ puzzle, ObjectPuzzleWordLine? row)
    {
        row ??= NewRow(puzzle.Id);
        row.PowerUp = puzzle.PowerUpsGastos;
        row.Title = puzzle.Resposta;
        row.RespostaNormalizada = puzzle.RespostaNormalizada;
        row.Versi = puzzle.Versao;
        row.Progress = puzzle.Progress;
        row.Cifra = RowList.Write(puzzle.Cifras);
        return row;
    }

    private static void UpdateObjectItem(SQLiteConnection db, ObjectPuzzleWordLine row)
    {
        if (Select<ObjectItemWordLine>(level => level.PuzzleId == row.IdGuid) is not [var level, ..])
            return;

        (level.Progress, level.IsNew, level.IsComplete) = (row.Progress, false, row.Progress >= 1);
        db.Update(level);
    }
}
