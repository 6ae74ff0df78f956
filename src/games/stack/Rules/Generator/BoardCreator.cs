namespace RagamKata.Games.Stack;

/// <summary>Builds a stack by playing the level backwards, so that it can always be cleared.</summary>
public static class BoardCreator
{
    private const int MostAttempts = 1000;

    /// <summary>
    /// The insertions after which a size is given up. Proving that the last word fits nowhere could take hours, because the
    /// search would go through every layout of the words before it.
    /// </summary>
    private const int InsertionsPerAttempt = 5000;

    /// <summary>Null when no board can be made. Each failed attempt is followed by one a row and a column larger.</summary>
    /// <param name="seed">The same seed gives the same board; 0 gives any.</param>
    public static BoardData? Create(
        IReadOnlyList<string> words, int preferredRows, int preferredCols, int seed, Logger? log = null)
    {
        var random = seed == 0 ? Random.Shared : new Random(seed);
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            int rows = preferredRows + attempt, cols = preferredCols + attempt, budget = InsertionsPerAttempt;
            if (attempt > 0)
                log?.Warning(
                    $"[BoardCreator] Could not create valid board with rows:{rows - 1} cols:{cols - 1}... "
                    + $"Trying again with rows:{rows} cols{cols}");

            var board = new Board(cols, rows);
            if (!PlaceWords(board, words, 0, random, ref budget))
                continue;
            var data = board.CreateBoardData();
            log?.Info($"Board complete\n{Describe(data)}");
            return data;
        }

        log?.Error("[BoardCreator] Failed creating a board with teh given input");
        return null;
    }

    private static bool PlaceWords(Board board, IReadOnlyList<string> words, int index, Random random, ref int budget)
    {
        if (index == words.Count)
            return true;

        var placements = Placement.GetPossibleStartingPlacements(board, words[index].Length, index == 0, out var horizontal);
        var count = placements.Count;
        for (var i = 0; i < count && budget-- > 0; i++)
        {
            // Words take turns at drawing from the flat end of the list and from the upright one, which mixes the directions.
            var j = horizontal == 0 ? random.Next(i, count)
                : index % 2 == 1 ? random.Next(horizontal)
                : random.Next(count - horizontal--, count);
            (placements[i], placements[j]) = (placements[j], placements[i]);

            board.PlaceWordAt(words[index], placements[i], reversed: random.Next(2) == 0);
            if (PlaceWords(board, words, index + 1, random, ref budget))
                return true;
            board.UndoChanges();
        }

        return false;
    }

    private static string Describe(BoardData board)
    {
        var columns = Enumerable.Range(0, board.Cols);
        var rows = Enumerable.Range(0, board.Rows).Reverse()
            .Select(row => board.Read(columns.Select(col => new GridCell(row, col))).Replace(BoardData.Empty, '_'));
        return string.Join('\n', rows.Append(string.Concat(columns.Select(col => col % 10))));
    }
}
