/*
 * Shows one pack as a head with its name, level range, progress and state mark, above a grid of
 * level rows borrowed from the pool passed to the constructor. Setup fills the head and gives back
 * any rows still held before building new ones, so the same item can be given another pack. A
 * click on the head builds the rows, measures them and passes their height to Expand; a click
 * while expanded calls Collapse instead. Rows return to the pool through Collapsed, which Setup
 * and Removed use too.
 */
namespace RagamKata.Games.Stack;

/// <summary>A pack's row. Its level rows exist only while it is unfolded.</summary>
public sealed class PackListItem : ExpandableListItem<PackInfo>
{
    public const float Height = 176;

    private const float Gap = 20;
    /// <summary>
    /// 176 - 20 = 156, which is also the offset of the level grid, so that its rows begin just
    /// under the head.
    /// </summary>
    private const float HeadHeight = Height - Gap;

    private readonly GameManager manager;
    private readonly ObjectPool levelListItemPool;
    private readonly Box medal = new() { Place = Place.At(Anchor.Left, 108, 108).Move(24, -4), Radius = Corner.Small + 8 };
    private readonly Picture motif = new() { Place = Place.Center(76) };
    private readonly Label packNameText = Text(Fonts.Heading, Place.Inset(160, 22, 480, 76), Palette.Ink);
    private readonly Label levelRangeText = Text(Fonts.Caption, Place.Inset(160, 82, 480, 28), Palette.InkSoft);
    private readonly ProgressBar progress = new() { Place = Place.At(Anchor.Right, 250, 24).Move(-210, -4) };
    private readonly Picture lockedIcon = Mark("locked", Icons.Lock, 116, Palette.InkSoft);
    private readonly Picture completedIcon = Mark("completed", Icons.Trophy, 116, Palette.Gold);
    private readonly Picture openIcon = Mark("open", Icons.Play, 116, Palette.AccentInk);
    private readonly Picture arrow = Mark("arrow", Icons.Down, Space.Medium, Palette.InkSoft);
    private readonly Node levelListContent = new("levels")
    {
        Place = Place.Top(0, HeadHeight),
        Layout = new Grid(2, LevelListItem.ItemSize, new Vector2(Space.Small)) { Hug = true, Padding = Space.Small },
    };

    private PackInfo? packInfo;

    public PackListItem(GameManager manager, ObjectPool levelListItemPool)
    {
        (this.manager, this.levelListItemPool) = (manager, levelListItemPool);
        medal.Add(motif);
        arrow.Scale = new Vector2(0.75f);
        var head = new Node("pack")
        {
            Place = Place.Top(HeadHeight, 0, 8),
            Components = [new Button(OnItemClicked), new ButtonSound()],
            Children =
            [
                new Box { Color = Palette.Surface, Radius = Corner.Medium, Lip = 8 },
                medal, packNameText, levelRangeText, progress, lockedIcon, completedIcon, openIcon, arrow,
            ],
        };
        // Hides the part of the level grid that reaches beyond the item's present height.
        Node.ClipsChildren = true;
        Node.Add(levelListContent, head);
    }

    public override void Initialize(PackInfo dataObject) { }

    public override void Setup(PackInfo dataObject, bool isExpanded)
    {
        var pack = packInfo = dataObject;
        packNameText.Text = pack.DisplayName;
        levelRangeText.Text = $"{pack.FromLevelNumber} - {pack.ToLevelNumber}";
        // The cast keeps the fraction: 5 of 20 levels give 0.25, where whole-number division would
        // give 0.
        progress.Value = (float)pack.NumCompleted(manager.LastCompletedLevel) / pack.NumLevelsInPack;
        lockedIcon.Active = manager.IsLevelLocked(pack.FromLevelNumber);
        completedIcon.Active = pack.ToLevelNumber <= manager.LastCompletedLevel;
        // Depends on the two marks set just above. With levels 11 to 20 and 14 the last completed,
        // 20 <= 14 fails, so the pack is open if level 11 is not locked.
        openIcon.Active = !lockedIcon.Active && !completedIcon.Active;
        progress.Active = !lockedIcon.Active;

        var look = SceneryLook.Of(pack.Number);
        (medal.Color, motif.Drawing, medal.Alpha) = (look.Color, look.Motif, lockedIcon.Active ? 0.5f : 1);
        // Rows of the pack shown before must go back first, or the new ones would be added to
        // them. It also turns the arrow down, which BuildLevelRows reverses.
        Collapsed();
        if (isExpanded)
            BuildLevelRows();
    }

    public override void Collapsed()
    {
        arrow.Drawing = Icons.Down;
        // Loops over a copy, because returning a row may change the list of children.
        foreach (var row in levelListContent.Children.ToArray())
            ObjectPool.ReturnObjectToPool(row);
    }

    public override void Removed() => Collapsed();

    public void OnItemClicked()
    {
        // A click during the animation is dropped, so rows are not built a second time while the
        // list is still moving.
        if (ExpandableListHandler!.IsExpandingOrCollapsing)
            return;
        if (IsExpanded)
        {
            Collapse();
            return;
        }

        BuildLevelRows();
        // The grid takes its height from its rows, so it has to be laid out before Height is read
        // for Expand.
        levelListContent.LayOut();
        Expand(levelListContent.Height);
    }

    public void OnLevelItemSelected(LevelData levelData) => manager.StartLevel(packInfo!, levelData);

    private static Label Text(TextStyle style, Place place, Color color) =>
        new("", style) { Place = place, Color = color, Align = Anchor.Left, Wraps = false };

    private static Picture Mark(string name, Drawing icon, float gap, Color color) =>
        new(icon) { Name = name, Place = Place.At(Anchor.Right, 60, 60).Move(-gap, -4), Color = color };

    private void BuildLevelRows()
    {
        arrow.Drawing = Icons.Up;
        foreach (var level in packInfo!.LevelDatas)
        {
            var row = levelListItemPool.GetObject<LevelListItem>(levelListContent);
            row.Setup(level);
            // Assigned rather than added, so a row that served another item before reports to this
            // one alone.
            row.OnLevelItemSelected = OnLevelItemSelected;
        }
    }
}
