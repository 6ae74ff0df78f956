/*
 * Runs "make", also the default without arguments, or "check"; a ContentException becomes a
 * message on the error stream and exit code 2.
 */
using RagamKata.Content;

try
{
    return args switch
    {
        [] or ["make"] => new Commands(Repository.Find(), Console.Out).Make(),
        ["check"] => new Commands(Repository.Find(), Console.Out).Check(),
        _ => throw new ContentException("Usage: dotnet run --project tools/content -c Release -- [make|check]"),
    };
}
catch (ContentException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}
