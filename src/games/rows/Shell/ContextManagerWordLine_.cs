namespace RagamKata.Games.Rows;

/// <summary>Who gets the back key first.</summary>
public enum ContextPriorityWordLine_
{
    PRELOADER,
    MODAL,
    INTERNAL,
    SCENE,
}

/// <summary>Gives the back key to the latest active entry of the highest priority, and to the scene when there is none.</summary>
public sealed class ContextManagerWordLine_(Action onSceneBack) : SingletonComponent<ContextManagerWordLine_>, IBackHandler
{
    private readonly List<BackableScenoidWordLine_> entries = [];

    public void AddContext(BackableScenoidWordLine_ entry)
    {
        RemoveContext(entry);
        if (entry.Priority != ContextPriorityWordLine_.SCENE)
            entries.Insert(0, entry);
    }

    public void RemoveContext(BackableScenoidWordLine_ entry) => entries.Remove(entry);

    public void Back()
    {
        entries.RemoveAll(entry => !entry.Node.IsActiveInTree);
        if (entries.MinBy(entry => entry.Priority) is { } first)
            first.OnBack();
        else
            onSceneBack();
    }

    bool IBackHandler.OnBack()
    {
        Back();
        return true;
    }
}
