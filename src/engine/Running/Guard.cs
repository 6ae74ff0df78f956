namespace RagamKata.Engine;

/// <summary>Runs one step of the app, so that a failure is logged and ends that step only.</summary>
internal static class Guard
{
    public static bool Run(Action step) => Run(step, static action => action());

    public static bool Run<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            return false;
        }
    }
}
