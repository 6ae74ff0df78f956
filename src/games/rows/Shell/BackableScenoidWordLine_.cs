namespace RagamKata.Games.Rows;

/// <summary>Something that takes the back key from when it is shown until it is hidden.</summary>
public abstract class BackableScenoidWordLine_ : Component
{
    public virtual ContextPriorityWordLine_ Priority => ContextPriorityWordLine_.INTERNAL;

    public virtual void OnBack() => Hide();

    public virtual void Show()
    {
        Node.Active = true;
        ContextManagerWordLine_.Instance?.AddContext(this);
    }

    public virtual void Hide()
    {
        ContextManagerWordLine_.Instance?.RemoveContext(this);
        Node.Active = false;
    }
}
