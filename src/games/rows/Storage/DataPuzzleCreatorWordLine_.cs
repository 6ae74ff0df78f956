using static RagamKata.Games.Rows.DataServiceSQLiteDB;

namespace RagamKata.Games.Rows;

/// <summary>
/// Copies the packaged puzzles into the store. Both jobs write only in their last step, so one that is cut short or fails
/// leaves nothing behind and is done again the next time.
/// </summary>
public static class DataPuzzleCreatorWordLine_
{
    private const float StepSeconds = 0.1f;

    /// <summary>Builds the puzzle table, with every text still enciphered, unless it is there.</summary>
    public static IEnumerable<Wait> GenerateMundoNewx(Action<float> onProgress, Action<string> onSubTitle)
    {
        var isBuilt = Select<ObjectPuzzleWordLine>().Count > 0;
        if (!isBuilt && PuzzleIndex.Read(Resources.LoadJson(PuzzleIndex.ResourcePath)) is { } index)
            yield return Wait.For(Import(index, onProgress, onSubTitle));
    }

    /// <summary>Deciphers a puzzle at its first opening, and draws its main column once and for all.</summary>
    public static IEnumerable<Wait> GenerateOnlyPuzzle(Guid id)
    {
        if (PuzzleServiceWordLine_.GetRow(id) is not { Cifra: "" } row)
            yield break;

        Log.Info($"GenerateOnlyPuzzle PP {row.Id}");
        if (PuzzleText.Read(row.RespostaNormalizada, Api_Ads.getDataApp()) is not [_, ..] lines)
            yield break;

        List<CifraWordLine_> cifras = [];
        foreach (var (resposta, dica) in lines)
        {
            yield return Wait.Frame;
            cifras.Add(CifraWordLine_.Create(cifras.Count, resposta, dica, Dice));
        }

        (row.RespostaNormalizada, row.Cifra) = (new PuzzleWordLine_(cifras).RespostaNormalizada, RowList.Write(cifras));
        Change(db => db.Update(row));
    }

    private static IEnumerable<Wait> Import(PuzzleIndex index, Action<float> onProgress, Action<string> onSubTitle)
    {
        List<ObjectPuzzleWordLine> rows = [];
        foreach (var (g, group) in index.Groups.Index())
        {
            onSubTitle($"Generate data Vedo Zadevada - {g + 1}");
            yield return Wait.Seconds(StepSeconds);
            foreach (var (p, entry) in group.Puzzles.Index())
            {
                onProgress((float)p / group.Puzzles.Count);
                yield return Wait.Seconds(StepSeconds);
                if (entry.Id == Guid.Empty || Resources.LoadText(entry.TextPath) is not { } text)
                    continue;

                var row = PuzzleServiceWordLine_.NewRow(entry.Id);
                (row.Title, row.RespostaNormalizada) = (group.LevelTitle(p + 1), text);
                rows.Add(row);
            }
        }

        var isStored = Change(db =>
        {
            db.DropTable<ObjectPuzzleWordLine>();
            db.CreateTable<ObjectPuzzleWordLine>();
            db.InsertAll(rows, runInTransaction: false);
        });
        if (!isStored)
            yield break;

        PlayerWordLine_.SetIsCompleteBuildGroupWordLine();
        Log.Info("Puzzle Creator Finish");
    }
}
