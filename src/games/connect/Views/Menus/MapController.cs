/*
 * Lays the levels out on a road inside a scroll view and keeps awake only the rows near the view.
 * The constructor makes a sleeping button for each level; OnStart, scrolling and layout all lead
 * to ShowStretch, which wakes a range of buttons and paves the road again for it. PointOf is the
 * one source of positions, for buttons, road and map length alike.
 */
namespace RagamKata.Games.Connect;

/// <summary>
/// The level map of RADI RERUDIR: a winding road. Only the stretch in sight is active, and what is in sight changes
/// as the map scrolls and as the window is resized.
/// </summary>
public sealed class MapController : BaseController, ILayout
{
    private const int PerRow = 4;
    private const float Margin = 150;
    private const float RoadWidth = 30;
    private static readonly Vector2 Step = new(216, 250);

    private readonly int unlocked = Game.Prefs.UnlockedLevel;
    private readonly Node levelContent = new("levels");
    private readonly Line road = new() { Color = Palette.Line, Thickness = RoadWidth };
    private readonly Line travelled = new() { Color = Palette.Gold, Thickness = RoadWidth };
    private readonly ScrollView scrollRect;
    private (int First, int End) inSight;

    public MapController()
    {
        for (var level = 0; level < Const.TOTAL_LEVEL; level++)
        {
            var button = new LevelButton(level, unlocked).Node;
            (button.Position, button.Active) = (PointOf(level), false);
            // Added in level order, since ShowStretch and the opening scroll use the level as the
            // child's index.
            levelContent.Add(button);
        }

        // PointOf gives x on both sides of zero, so the origin sits at the top middle. The roads
        // come first, to lie under the buttons.
        var origin = new Node("origin") { Place = Place.At(Anchor.Top, 0, 0), Children = [road, travelled, levelContent] };
        var length = PointOf(Const.TOTAL_LEVEL - 1).Y + Margin;
        scrollRect = new ScrollView(new Node("map") { Size = new Vector2(0, length), Children = [origin] })
        {
            Place = Place.Inset(0, 12, 0, 24),
        };
        scrollRect.Scrolled += ShowStretch;
        scrollRect.Node.Layout = this;

        var settings = new ButtonOpenDialog(DialogType.Settings).AsIcon("settings", Icons.Settings);
        var toHub = Node.Attach(new GotoScene(SceneShell.HubScene) { UseKeyCode = true });
        var topBar = CoinCounter.TopBar("", toHub.LoadScene, settings);
        topBar.SetTitle("Peta Level", $"{Math.Min(unlocked, Const.TOTAL_LEVEL)} dari {Const.TOTAL_LEVEL} selesai");
        var card = new Card
        {
            Place = Place.Inset(Space.Large, TopBar.Bottom + Space.Tiny, Space.Large, Space.Large),
            Shadow = 0,
            Lip = 12,
            Children = [scrollRect],
        };
        Node.Add(new StandardCanvas { Children = [card, topBar] });
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Scrolls to the current level first. If that has already led to ShowStretch, the next
        // call finds the same range and returns.
        CUtils.ShowChildInScrollView(scrollRect, unlocked, levelContent);
        ShowStretch();
    }

    public void Arrange(Node node) => ShowStretch();

    /// <summary>Rows run to and fro, each a little downhill.</summary>
    private static Vector2 PointOf(int level)
    {
        // Level 3 lands at (324, 171) and level 4 at (324, 379): odd rows are mirrored, so each
        // row starts under the end of the last.
        var (row, column) = Math.DivRem(level, PerRow);
        var along = column - (PerRow - 1) / 2f;
        return new Vector2(along * (row % 2 == 0 ? 1 : -1) * Step.X, Margin + row * Step.Y + along * 14);
    }

    private static void Pave(Line line, int first, int end)
    {
        line.Points.Clear();
        for (var level = first; level < end; level++)
        {
            line.Points.Add(PointOf(level));
            if (level % PerRow == PerRow - 1 && level + 1 < end)
                line.Points.AddRange(Bend(PointOf(level), PointOf(level + 1)));
        }
    }

    /// <summary>
    /// Eleven points, 15 degrees apart, make a half circle round the midpoint. Its ends, at 0 and
    /// 180 degrees, are left out because Pave adds them as level points.
    /// </summary>
    private static IEnumerable<Vector2> Bend(Vector2 from, Vector2 to) =>
        Enumerable.Range(1, 11).Select(i => (from + to) / 2 + ((from - to) / 2).Rotate(MathF.Sign(from.X) * i * 15));

    private void ShowStretch()
    {
        int FirstOfRowAt(float y) => Math.Clamp((int)MathF.Floor((y - Margin) / Step.Y) * PerRow, 0, Const.TOTAL_LEVEL);

        var first = FirstOfRowAt(scrollRect.Offset);
        // The two extra steps keep a row ready below the view. At offset 1000 with a view of 900,
        // levels 12 to 35 are active.
        var end = FirstOfRowAt(scrollRect.Offset + scrollRect.ViewLength + 2 * Step.Y);
        if ((first, end) == inSight)
            return;

        inSight = (first, end);
        for (var level = 0; level < Const.TOTAL_LEVEL; level++)
            levelContent.Children[level].Active = level >= first && level < end;
        Pave(road, Math.Max(first, unlocked), end);
        // Both lines include the unlocked level's point, so they meet without a gap. A range that
        // comes out empty just clears its line.
        Pave(travelled, first, Math.Min(end, unlocked + 1));
    }
}
