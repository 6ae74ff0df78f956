using System.Diagnostics;

namespace RagamKata.Games.Search;

/// <summary>Generates boards in the background.</summary>
public static class BoardCreator
{
    /// <summary>Returns at once. The board, or null when there is none, is handed over on the main thread.</summary>
    public static void CreateBoard(BoardConfig boardConfig, Action<Board?> onBoardCompleted)
    {
        var (random, log) = (new Random(Dice.Next()), Log);
        AsyncTask.Run(boardConfig, config => Generate(config, random, log), onBoardCompleted);
    }

    public static Board? Generate(BoardConfig config, Random random, Logger? log = null)
    {
        var stopwatch = Stopwatch.StartNew();
        return new BoardGenerator(config, random, log)
            .Generate(mayTryAgain: () => stopwatch.ElapsedMilliseconds < config.AlgoTimeoutInMilliseconds);
    }
}
