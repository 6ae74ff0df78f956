/*
 * Lists the packs in a scroll view and fills them with level items as they unfold. The constructor
 * builds the list, Initialize ties its setup to the manager's Loaded event, and Show updates the
 * progress in the title before it refreshes or resets the list.
 */
namespace RagamKata.Games.Stack;

/// <summary>Every pack, each of which unfolds into its levels.</summary>
public class LevelListScreen : Screen
{
    public const string ScreenId = "level_list";

    private const float ExpandAnimDuration = 0.35f;

    private readonly GameManager manager;
    private readonly TopBar topBar = TopCorner.Bar(() => NewScreenManager.Instance?.Back());
    private readonly ExpandableListHandler<PackInfo> expandableListHandler;

    public LevelListScreen(GameManager manager) : this(manager, ScreenId) { }

    protected LevelListScreen(GameManager manager, string id) : base(id)
    {
        this.manager = manager;
        var list = new ScrollView(new Node("packs")) { Place = Place.Inset(Space.Large, TopBar.Bottom, Space.Large, 0) };
        Node.Add(list, topBar);

        // One pool serves all the packs, so level items can be reused between them.
        var levelListItemPool = new ObjectPool(() => new LevelListItem(manager), 1, ObjectPool.CreatePoolContainer(Node));
        expandableListHandler = new ExpandableListHandler<PackInfo>(
            manager.PackInfos, () => new PackListItem(manager, levelListItemPool), PackListItem.Height, list, ExpandAnimDuration);
    }

    /// <summary>
    /// The list is set up when Loaded is raised, not here. A second call would subscribe again and
    /// set it up twice.
    /// </summary>
    public override void Initialize() => manager.Loaded += expandableListHandler.Setup;

    /// <summary>Opened afresh, the list is folded and at its top; returned to, it is as it was left.</summary>
    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        topBar.SetTitle(Phrases.LevelList, Phrases.Completed.With($"{manager.LastCompletedLevel} / {StackGame.LevelCount}"));
        if (back)
            expandableListHandler.Refresh();
        else
            expandableListHandler.Reset();
    }
}
