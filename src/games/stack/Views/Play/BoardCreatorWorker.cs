namespace RagamKata.Games.Stack;

/// <summary>One generation, as a background job.</summary>
public sealed class BoardCreatorWorker(IReadOnlyList<string> words, int rows, int cols, int seed, Logger log) : Worker
{
    public BoardData? FinishedBoardDada { get; private set; }

    /// <summary>Generates on a thread of its own, and calls back on the main thread unless the scene ends first.</summary>
    /// <param name="seed">The same seed gives the same board; 0 gives any.</param>
    public static void Start(
        IReadOnlyList<string> words, int preferredRows, int preferredCols, int seed, Action<BoardData?> finishedCallback) =>
        WorkerBehaviour.StartWorker(
            new BoardCreatorWorker(words, preferredRows, preferredCols, seed == 0 ? Dice.Next(1, int.MaxValue) : seed, Log),
            worker => finishedCallback(worker.FinishedBoardDada));

    protected override void Begin() { }

    protected override void DoWork()
    {
        FinishedBoardDada = BoardCreator.Create(words, rows, cols, seed, log);
        Stop();
    }
}
