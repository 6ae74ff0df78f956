/*
 * Keeps a long scrolling list cheap by giving every data object a plain placeholder node and
 * lending pooled views to those in sight. Setup runs once and builds the placeholders; from then
 * on scrolling, animation and Reset all go through UpdateList, which returns views that left the
 * window and fills those that entered. Animate is the one path for opening and closing, and it
 * locks scrolling and further requests until its tween ends. Rows are matched to data by index, so
 * the number of data objects must not change after Setup.
 */
namespace RagamKata.Shared;

/// <summary>
/// A long list in which one row at a time can open. Every row has a light placeholder; only rows in sight have a view.
/// </summary>
public sealed class ExpandableListHandler<T>
{
    private readonly IReadOnlyList<T> dataObjects;
    private readonly ScrollView listScrollRect;
    private readonly float itemHeight;
    private readonly float expandAnimDuration;
    private readonly ObjectPool listItemPool;
    private readonly List<Node> listItemPlaceholders = [];
    /// <summary>
    /// Holds the views now in use by row index; a row out of sight has no entry, so lookups here
    /// must allow for a miss.
    /// </summary>
    private readonly Dictionary<int, ExpandableListItem<T>> views = [];
    /// <summary>
    /// Is -1 while no row is open, which the lookups in Animate rely on to find nothing.
    /// </summary>
    private int expandedItemIndex = -1;

    /// <param name="listScrollRect">A vertical scroll view with an empty content node, which the list takes over.</param>
    /// <param name="itemHeight">The height of a closed row.</param>
    public ExpandableListHandler(
        IReadOnlyList<T> dataObjects, Func<ExpandableListItem<T>> listItemPrefab, float itemHeight, ScrollView listScrollRect,
        float expandAnimDuration)
    {
        this.dataObjects = dataObjects;
        this.listScrollRect = listScrollRect;
        this.itemHeight = itemHeight;
        this.expandAnimDuration = expandAnimDuration;
        ListContainer.Layout = new Column { Hug = true };
        listItemPool = new ObjectPool(() => listItemPrefab(), 0, ObjectPool.CreatePoolContainer(ListContainer));
    }

    public event Action<ExpandableListItem<T>>? OnItemCreated;

    public bool IsExpandingOrCollapsing { get; private set; }

    private Node ListContainer => listScrollRect.Content;

    /// <summary>
    /// A second call would subscribe to scrolling again and add a second set of placeholders.
    /// </summary>
    public void Setup()
    {
        listScrollRect.Scrolled += UpdateList;
        listItemPlaceholders.AddRange(dataObjects.Select(_ => new Node("list_item") { Place = Place.Tall(itemHeight) }));
        ListContainer.Add([.. listItemPlaceholders]);
        UpdateList();
    }

    /// <summary>Back to the top, with every row closed.</summary>
    public void Reset()
    {
        // Stops a running tween first, or it would go on resizing rows; the flags that its end
        // would have restored are therefore set by hand.
        ListContainer.StopActivities();
        (expandedItemIndex, IsExpandingOrCollapsing, listScrollRect.Scrollable) = (-1, false, true);
        foreach (var index in views.Keys)
            RemoveView(index);
        foreach (var placeholder in listItemPlaceholders)
            placeholder.Size = new Vector2(0, itemHeight);

        listScrollRect.StopMovement();
        listScrollRect.Offset = 0;
        UpdateList();
    }

    /// <summary>
    /// Refills only the rows in sight, from the top down; the others read their data when they next
    /// get a view.
    /// </summary>
    public void Refresh()
    {
        foreach (var (index, view) in views.OrderBy(entry => entry.Key))
            Fill(view, index);
    }

    /// <summary>Opens a row and brings it to the middle. Ignored while another is opening or closing.</summary>
    public void ExpandListItem(int index, float extraHeight)
    {
        if (!IsExpandingOrCollapsing)
            Animate(index, opening: index, extraHeight);
    }

    public void CollapseListItem(int index)
    {
        if (!IsExpandingOrCollapsing && index == expandedItemIndex)
            Animate(index, opening: -1, 0);
    }

    private void Animate(int index, int opening, float extraHeight)
    {
        var closing = expandedItemIndex;
        // The extra height is read back from the placeholder, so nobody has to remember what the
        // row was opened with.
        var closingExtra = closing < 0 ? 0 : listItemPlaceholders[closing].Size.Y - itemHeight;
        (expandedItemIndex, IsExpandingOrCollapsing, listScrollRect.Scrollable) = (opening, true, false);
        if (closing != opening && views.TryGetValue(closing, out var closed))
        {
            closed.IsExpanded = false;
            closed.Collapsed();
        }

        views.GetValueOrDefault(opening)?.IsExpanded = true;

        // Both figures describe the list as it will be once the old row has closed. With 20 rows
        // of 100, 200 extra and a window of 800, end is 1400; row 10 gives 1000 - 250 = 750, row 1
        // gives -150 and is held at 0, and row 19 gives 1650 and is held at 1400.
        var end = MathF.Max(0, dataObjects.Count * itemHeight + extraHeight - listScrollRect.ViewLength);
        var middle = index * itemHeight + (itemHeight + extraHeight - listScrollRect.ViewLength) / 2;
        var (from, to) = (listScrollRect.Offset, Math.Clamp(middle, 0, end));
        listScrollRect.StopMovement();
        ListContainer.Tween(expandAnimDuration, Pose, Ease.Out)
            .Then(() => (IsExpandingOrCollapsing, listScrollRect.Scrollable) = (false, true));

        void Pose(float t)
        {
            // An index of -1 finds no placeholder and is skipped. If one row is both closing and
            // opening, the next line must come second so that its height wins.
            listItemPlaceholders.ElementAtOrDefault(closing)?.Size = new Vector2(0, itemHeight + closingExtra * (1 - t));
            listItemPlaceholders.ElementAtOrDefault(opening)?.Size = new Vector2(0, itemHeight + extraHeight * t);
            listScrollRect.Offset = float.Lerp(from, to, t);
            UpdateList();
        }
    }

    private void UpdateList()
    {
        // The rows' places are read below, before the frame's layout runs.
        ListContainer.Layout?.Measure(ListContainer);
        ListContainer.Layout?.Arrange(ListContainer);
        // Removing entries while walking the keys is allowed for a Dictionary; adding is not, so
        // new views wait for the second loop.
        foreach (var index in views.Keys)
        {
            if (!IsVisible(index))
                RemoveView(index);
        }

        for (var index = 0; index < listItemPlaceholders.Count; index++)
        {
            if (IsVisible(index) && !views.ContainsKey(index))
                AddView(index);
        }
    }

    private bool IsVisible(int index)
    {
        var row = listItemPlaceholders[index];
        var view = listScrollRect.ViewLength;
        // Two spans overlap when their middles are closer than half their summed lengths, with
        // row.Y taken as the row's middle. A window of 800 and a row of 100 give a limit of 450,
        // and a row that merely touches the edge is left out.
        return MathF.Abs(row.Y - listScrollRect.Offset - view / 2) < (view + row.Size.Y) / 2;
    }

    private void AddView(int index)
    {
        var view = listItemPool.GetObject(listItemPlaceholders[index], out var instantiated).Get<ExpandableListItem<T>>()!;
        (view.Place, view.Index, view.ExpandableListHandler) = (Place.Fill, index, this);
        views[index] = view;
        // Only a new view is announced and initialized, and with the data of its first row;
        // whatever differs between rows must be set in Setup, which Fill calls for new and reused
        // views alike.
        if (instantiated)
        {
            OnItemCreated?.Invoke(view);
            view.Initialize(dataObjects[index]);
        }

        Fill(view, index);
    }

    private void Fill(ExpandableListItem<T> view, int index)
    {
        view.IsExpanded = index == expandedItemIndex;
        view.Setup(dataObjects[index], view.IsExpanded);
    }

    private void RemoveView(int index)
    {
        views.Remove(index, out var view);
        ObjectPool.ReturnObjectToPool(view!.Node);
        view.Removed();
    }
}
