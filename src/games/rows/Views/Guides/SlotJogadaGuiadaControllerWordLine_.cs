namespace RagamKata.Games.Rows;

/// <summary>
/// The guide's lesson on the power-up: it borrows the icon, lays a target over a slot, and shows the drag until it is made.
/// It follows the icon's place and the slot's as the window changes size.
/// </summary>
public sealed class SlotJogadaGuiadaControllerWordLine_(
    PowerUpControllerWordLine_ powerUp, SlotControllerWordLine_ slot, Action dropped)
    : Component, IPowerupEventHandlerWordLine_, ILayout
{
    private const float Bend = 120;

    private readonly PointingHand hand = new();
    private readonly Node home = powerUp.Node.Parent!;
    private readonly Node holder = new("holder");
    private readonly Node lane = new("lane") { Place = PuzzleLayout.Lane };
    private readonly DottedPath dots = new();
    private Vector2[] corners = [];
    private Vector2[] path = [];

    /// <summary>Where the icon is to be dropped.</summary>
    public Node Target { get; } = new("target");

    /// <summary>Where the dots of the path lie, in world space.</summary>
    public IEnumerable<Vector2> Dots => dots.Centers.Select(Node.ToWorld);

    public void OnPowerupPointerDown() => hand.Active = false;

    public void OnPowerupPointerUp() => hand.Active = true;

    public void Arrange(Node node)
    {
        // Across to the strip beside the keyboard and the clue, where nothing lies, up it to the slot's row, and along
        // that row to the slot.
        var (from, to, side) = (home.CenterIn(Node), slot.Node.CenterIn(Node), lane.CenterIn(Node).X);
        Vector2[] corners = [from, new(side, from.Y), new(side, to.Y), to];
        if (corners.AsSpan().SequenceEqual(this.corners))
            return;

        this.corners = corners;
        path = RoundedPath.Through(corners, Bend, DottedPath.Spacing);
        dots.Path = path;
        holder.Place = Place.Center(home.Extent) with { Position = from };
        Target.Place = Place.Center(slot.Node.Extent) with { Position = to };
    }

    protected override void OnCreate()
    {
        Target.Attach(new PowerUpTarget(slot.Slot.PowerUpHover, slot.UpdateUI, OnPowerupDrop));
        Node.Add(lane, dots, Target, holder, hand);
        Node.Layout = this;
        Arrange(Node);
        powerUp.ChangeParent(holder);
        powerUp.SetEventHandler(this);
        hand.Run(Demonstrate()).Endless();
    }

    private void OnPowerupDrop()
    {
        powerUp.SetEventHandler(null);
        powerUp.ChangeParent(home);
        dropped();
    }

    /// <summary>Over and over, along the path as it is at the start of each round.</summary>
    private IEnumerable<Wait> Demonstrate()
    {
        for (var pause = 1f; ; pause = 0.5f)
        {
            (hand.Position, hand.Scale, hand.Rotation) = (path[0], Vector2.One, 100);
            yield return Wait.Seconds(pause);
            yield return hand.ScaleTo(0.85f, 0.2f);
            hand.RotateTo(0, 1);
            yield return hand.MoveAlong(path, 1, Ease.InOut);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Gold dots at the points of a path, leaving out those by either end, under the lamp and the slot.</summary>
    private sealed class DottedPath : Graphic
    {
        public const float Spacing = 44;

        private const float Side = 14;

        public DottedPath() => Color = Palette.Gold;

        public Vector2[] Path
        {
            get;
            set
            {
                field = value;
                Report(Change.Paint);
            }
        } = [];

        public IEnumerable<Vector2> Centers => Path.Where(point =>
            Vector2.Distance(point, Path[0]) >= 2 * Spacing && Vector2.Distance(point, Path[^1]) >= 2 * Spacing);

        protected override void Draw(Painter painter, Vector2 extent)
        {
            foreach (var center in Centers)
                painter.Rect(center, new Vector2(Side), Side / 2, Color);
        }
    }
}
