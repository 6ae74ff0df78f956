namespace RagamKata.Shared;

/// <summary>
/// The view of one row of an <see cref="ExpandableListHandler{T}"/>. It is reused for other rows as the list scrolls.
/// </summary>
public abstract class ExpandableListItem<T> : Component
{
    public int Index { get; internal set; }

    public ExpandableListHandler<T>? ExpandableListHandler { get; internal set; }

    public bool IsExpanded { get; internal set; }

    /// <summary>Once, when the view has been made.</summary>
    public abstract void Initialize(T dataObject);

    public abstract void Setup(T dataObject, bool isExpanded);

    public abstract void Collapsed();

    /// <summary>The row has scrolled out of sight.</summary>
    public abstract void Removed();

    protected void Expand(float extraHeight) => ExpandableListHandler?.ExpandListItem(Index, extraHeight);

    protected void Collapse() => ExpandableListHandler?.CollapseListItem(Index);
}
