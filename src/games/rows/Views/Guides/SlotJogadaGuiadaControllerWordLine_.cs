namespace RagamKata.Games.Rows;

/// <summary>
/// The guide's lesson on the power-up: it borrows the icon, lays a target over a slot, and shows the drag until it is made.
/// It follows the icon's place and the slot's as the window changes size.
/// </summary>
public sealed class SlotJogadaGuiadaControllerWordLine_(
    PowerUpControllerWordLine_ powerUp, SlotControllerWordLine_ slot, Action dropped)
    : Component, IPowerupEventHandlerWordLine_, ILayout
{
    private readonly PointingHand hand = new();
    private readonly Node home = powerUp.Node.Parent!;
    private readonly Node holder = new("holder");
    private readonly DottedPath dots = new();
    private Vector2[] path = [];

    /// <summary>Where the icon is to be dropped.</summary>
    public Node Target { get; } = new("target");

    /// <summary>Where the dots of the path lie, in world space.</summary>
    public IEnumerable<Vector2> Dots => dots.Centers.Select(Node.ToWorld);

    public void OnPowerupPointerDown() => hand.Active = false;

    public void OnPowerupPointerUp() => hand.Active = true;

    public void Arrange(Node node)
    {
        // Straight up from the lamp, clear of the balloon beside it, and along the slot's row to the slot.
        var (from, to) = (home.CenterIn(Node), slot.Node.CenterIn(Node));
        if (path is [var start, .., var end] && (start, end) == (from, to))
            return;

        path = [from, new(from.X, to.Y), to];
        dots.Path = path;
        holder.Place = Place.Center(home.Extent) with { Position = from };
        Target.Place = Place.Center(slot.Node.Extent) with { Position = to };
    }

    protected override void OnCreate()
    {
        Target.Attach(new PowerUpTarget(slot.Slot.PowerUpHover, slot.UpdateUI, OnPowerupDrop));
        Node.Add(dots, Target, holder, hand);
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

    /// <summary>Gold dots along a curve, leaving out a little at either end.</summary>
    private sealed class DottedPath : Graphic
    {
        private const float Spacing = 44;
        private const float Side = 14;

        public DottedPath() => Color = Palette.Gold;

        public Vector2[] Path
        {
            get;
            set
            {
                field = value;
                Invalidate();
            }
        } = [];

        public IEnumerable<Vector2> Centers
        {
            get
            {
                var dots = Path is [var from, .., var to] ? (int)(Vector2.Distance(from, to) / Spacing) : 0;
                for (var i = 2; i < dots - 1; i++)
                    yield return CatmullRom.Point(Path, (float)i / dots);
            }
        }

        protected override void Draw(Painter painter, Vector2 extent)
        {
            foreach (var center in Centers)
                painter.Rect(center, new Vector2(Side), Side / 2, Color);
        }
    }
}
