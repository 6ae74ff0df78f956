using System.Diagnostics;

namespace RagamKata.Games.Search;

/// <summary>Generates boards in the background.</summary>
public static class BoardCreator
{
    /// <summary>Returns at once. The board, or null when there is none, is handed over on the main thread.</summary>
    public static void CreateBoard(BoardConfig boardConfig, Action<Board?> onBoardCompleted)
    {
        var random = new Random(Dice.Next());
        AsyncTask.Run(boardConfig, config => Generate(config, random), onBoardCompleted);
    }

    public static Board? Generate(BoardConfig config, Random random)
    {
        var stopwatch = Stopwatch.StartNew();
        return new BoardGenerator(config, random)
            .Generate(mayTryAgain: () => stopwatch.ElapsedMilliseconds < config.AlgoTimeoutInMilliseconds);
    }
}
