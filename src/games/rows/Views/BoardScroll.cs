namespace RagamKata.Games.Rows;

/// <summary>
/// The panel that holds the rows, and scrolls them when they are taller than it is. Its cells are sized to the panel
/// whenever the panel changes size, so a resized window shows the board as one opened at that size.
/// </summary>
public sealed class BoardScroll : Component, ILayout
{
    /// <summary>The room on either side of the letters: for the row numbers, and for the scroll buttons.</summary>
    public const float Gutter = 88;

    private const float Padding = 18;
    private const float Rim = 10;
    private const float LeastRowHeight = 102;
    private const float GlideSeconds = 0.5f;

    private readonly IReadOnlyList<CifraControllerWordLine_> rows;
    private readonly int columns;
    private readonly ScrollView view;
    private readonly IconButton up;
    private readonly IconButton down;
    private Routine? entry;
    private Vector2 fitted;
    private bool isSetUp;

    public BoardScroll(IReadOnlyList<CifraControllerWordLine_> rows)
    {
        (this.rows, columns) = (rows, rows.Max(row => row.SlotsControllers.Count));
        var column = new Node("rows") { Layout = new Column(), Children = [.. rows.Select(row => row.Node)] };
        view = new ScrollView(new Node("content") { Children = [column] })
        {
            Place = Place.Inset(0, Rim),
            Scrollable = false,
        };
        view.Scrolled += OnScrollx;
        view.DragBegan += () => entry?.Stop();

        up = Arrow("scroll up", Icons.Up, Place.At(Anchor.TopRight, 72, 72).Move(-12, 28), () => AnimarScrollToTop());
        down = Arrow("scroll down", Icons.Down, Place.At(Anchor.BottomRight, 72, 72).Move(-12, -28), () => ScrollToBottom());
        Node.Add(new Box { Color = BoardColors.Panel, Radius = Corner.Large }, view, up, down);
        Node.Layout = this;
    }

    /// <summary>What scrolls. Effects that belong to a slot go here.</summary>
    public Node Content => view.Content;

    public bool ScrollIsNeeded => view.Scrollable;

    /// <summary>The largest near-square cell with which a board fits a room. A tall board scrolls, not shrinks.</summary>
    private static Vector2 CellFor(Vector2 room, int columns, int rows)
    {
        var widest = room.X / columns;
        var height = MathF.Min(widest * 1.12f, Math.Clamp(room.Y / rows, LeastRowHeight, 190));
        return Vector2.Truncate(new Vector2(MathF.Min(widest, height * 1.25f), height));
    }

    /// <summary>The band between the panel's edges and its rows, in a panel that its rows fill.</summary>
    public static float Margin => Rim + Padding;

    /// <summary>The height of a panel of the given width that shows its rows with their cells at their largest.</summary>
    public float HeightFor(float width)
    {
        var cell = CellFor(new Vector2(width - 2 * Gutter, float.PositiveInfinity), columns, rows.Count);
        return rows.Count * cell.Y + 2 * Margin;
    }

    public void Arrange(Node node)
    {
        if (node.Extent == fitted)
            return;

        fitted = node.Extent;
        var room = fitted - 2 * new Vector2(Gutter, Margin);
        var cell = CellFor(room, columns, rows.Count);
        foreach (var row in rows)
            row.Fit(cell);
        view.Content.Size = new Vector2(0, MathF.Max(room.Y, rows.Count * cell.Y) + 2 * Padding);
        view.Offset = MathF.Min(view.Offset, view.MaxOffset);
        if (isSetUp)
            SetupScrollIsNeeded();
    }

    public void SetupScrollIsNeeded()
    {
        isSetUp = true;
        view.Scrollable = view.MaxOffset > 1;
        OnScrollx();
    }

    /// <summary>Shows that there is more below: down to the last row and back up, unless the player gets in first.</summary>
    public void PuzzleEntryAnimation(Action then)
    {
        if (ScrollIsNeeded)
            entry = Node.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            foreach (var offset in (float[])[view.MaxOffset, 0])
            {
                yield return Wait.Seconds(GlideSeconds);
                yield return view.ScrollTo(offset, GlideSeconds, Ease.OutCircle);
            }

            then();
        }
    }

    public void ScrollToCifra(CifraControllerWordLine_ row)
    {
        if (ScrollIsNeeded)
            Glide(view.OffsetOf(row.Node), 0.2f, Ease.Linear);
    }

    public Tween AnimarScrollToTop() => Glide(0, ScrollIsNeeded ? GlideSeconds : 0, Ease.OutCircle);

    public Tween ScrollToBottom(float seconds = GlideSeconds, Easing? ease = null) =>
        Glide(view.MaxOffset, seconds, ease ?? Ease.OutCircle);

    private static IconButton Arrow(string name, Drawing icon, Place place, Action clicked)
    {
        var button = new IconButton(name, icon, clicked, place.Size.X) { Place = place, Tone = Tone.Gold };
        (button.Face.Shadow, button.Node.Active) = (0, false);
        return button;
    }

    private static void Offer(Node button, bool isOn)
    {
        if (isOn && !(button.Active && button.Interactive))
        {
            button.Active = button.Interactive = true;
            button.PopIn();
        }
        else if (!isOn && button.Active && button.Interactive)
        {
            button.Interactive = false;
            button.ScaleTo(0, 0.15f).Then(() => button.Active = false);
        }
    }

    private Tween Glide(float offset, float seconds, Easing ease)
    {
        entry?.Stop();
        return view.ScrollTo(offset, seconds, ease);
    }

    private void OnScrollx()
    {
        Offer(up, ScrollIsNeeded && view.Progress > 0.01f);
        Offer(down, ScrollIsNeeded && view.Progress < 0.999f);
    }
}
