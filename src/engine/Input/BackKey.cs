namespace RagamKata.Engine;

/// <summary>Runs an action on the back key while its node is active and nothing above has used the press.</summary>
public sealed class BackKey(Action action) : Component, IBackHandler
{
    public bool OnBack()
    {
        action();
        return true;
    }
}
