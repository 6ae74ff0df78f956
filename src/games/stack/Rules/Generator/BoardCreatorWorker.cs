/*
 * Makes one board with a single blocking call to BoardCreator.Create, then stops.
 */
namespace RagamKata.Games.Stack;

/// <summary>One generation, as a background job.</summary>
public sealed class BoardCreatorWorker(IReadOnlyList<string> words, int rows, int cols, int seed, Logger log) : Worker
{
    /// <summary>
    /// Null both before the work is done and when no board could be made.
    /// </summary>
    public BoardData? FinishedBoardDada { get; private set; }

    protected override void Begin() { }

    protected override void DoWork()
    {
        FinishedBoardDada = BoardCreator.Create(words, rows, cols, seed, log);
        Stop();
    }
}
