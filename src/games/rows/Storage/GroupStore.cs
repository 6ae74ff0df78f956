using SQLite;
using static RagamKata.Games.Rows.DataServiceSQLiteDB;

namespace RagamKata.Games.Rows;

/// <summary>The groups and levels of the menu, and how one group opens the next.</summary>
public static class GroupStore
{
    public const int OpenFromTheStart = 2;

    private const int PriceStep = 50;

    public static List<ObjectItemGroupWordLine> Groups() => Select<ObjectItemGroupWordLine>();

    public static List<ObjectItemWordLine> LevelsOf(ObjectItemGroupWordLine group) =>
        Select<ObjectItemWordLine>(level => level.IdGroup == group.IdGuid);

    /// <summary>As of the group's last refresh.</summary>
    public static int CompletedIn(ObjectItemGroupWordLine group) => (int)MathF.Round(group.Progress * group.Count);

    /// <summary>Builds both tables from the index, whole or not at all, unless they are there.</summary>
    public static void Build()
    {
        if (Groups().Count > 0 || PuzzleIndex.Read(Resources.LoadJson(PuzzleIndex.ResourcePath)) is not { } index)
            return;

        Log.Info("GetGroupFromJson");
        Change(db =>
        {
            db.DropTable<ObjectItemGroupWordLine>();
            db.DropTable<ObjectItemWordLine>();
            db.CreateTables<ObjectItemGroupWordLine, ObjectItemWordLine>();
            foreach (var (position, group) in index.Groups.Index())
                Insert(db, position, group);
        });
    }

    /// <summary>Refreshes every group in order. A group that opens on the way does not open the next.</summary>
    public static void Walk()
    {
        var openLock = false;
        foreach (var group in Groups())
            openLock = CheckChangeGroup(group, openLock);
    }

    /// <summary>Opens a locked group when told to, or refreshes an open one. Returns whether it was open and half done.</summary>
    public static bool CheckChangeGroup(ObjectItemGroupWordLine group, bool openLock)
    {
        if (!group.IsOpen)
        {
            if (openLock)
                Open(group);
            return false;
        }

        var levels = LevelsOf(group);
        var completed = levels.Count(level => level.IsComplete);
        group.IsNew &= !levels.Exists(level => level.Progress > 0);
        group.Progress = (float)completed / Math.Max(1, levels.Count);
        Change(db => db.Update(group));
        return completed >= levels.Count / 2;
    }

    /// <summary>Returns false, and leaves the group locked, when that cannot be stored.</summary>
    public static bool Open(ObjectItemGroupWordLine group)
    {
        (group.IsOpen, group.IsNew) = (true, true);
        return group.IsOpen = Change(db => db.Update(group));
    }

    private static void Insert(SQLiteConnection db, int position, PuzzleIndex.Group group)
    {
        var isFree = position < OpenFromTheStart;
        var row = new ObjectItemGroupWordLine
        {
            IdGuid = Guid.NewGuid(),
            Title = group.Title,
            Number = position + 1,
            Count = group.Puzzles.Count,
            IsOpen = isFree || PlayerWordLine_.HasBought(position + 1),
            Price = isFree ? 0 : PriceStep * position,
        };
        db.Insert(row);

        foreach (var (i, puzzle) in group.Puzzles.Index())
        {
            // A store that replaces a damaged one still shows what had been won.
            var isWon = PlayerWordLine_.HasWon(puzzle.Id);
            db.Insert(new ObjectItemWordLine
            {
                IdGroup = row.IdGuid,
                Title = group.LevelTitle(i + 1),
                Number = i + 1,
                PuzzleId = puzzle.Id,
                IsComplete = isWon,
                IsNew = !isWon,
                Progress = isWon ? 1 : 0,
            });
        }
    }
}
