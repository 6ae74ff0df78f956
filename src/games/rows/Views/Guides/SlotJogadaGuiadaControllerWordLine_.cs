namespace RagamKata.Games.Rows;

/// <summary>
/// The guide's lesson on the power-up: it borrows the icon, lays a target over a slot, and shows the drag until it is made.
/// </summary>
public sealed class SlotJogadaGuiadaControllerWordLine_(
    PowerUpControllerWordLine_ powerUp, SlotControllerWordLine_ slot, Action dropped) : Component, IPowerupEventHandlerWordLine_
{
    private const float DotSpacing = 44;

    private readonly PointingHand hand = new();
    private readonly Node home = powerUp.Node.Parent!;

    /// <summary>Where the icon is to be dropped.</summary>
    public Node Target { get; } = new("target");

    public void OnPowerupPointerDown() => hand.Active = false;

    public void OnPowerupPointerUp() => hand.Active = true;

    protected override void OnCreate()
    {
        var (from, to) = (home.CenterIn(Node), slot.Node.CenterIn(Node));
        Vector2[] path = [from, new(to.X + 50 + (from.X - to.X) / 4, (from.Y + to.Y) / 2), to];
        var dots = (int)(Vector2.Distance(from, to) / DotSpacing);
        for (var i = 2; i < dots - 1; i++)
        {
            var place = Place.Center(14) with { Position = CatmullRom.Point(path, (float)i / dots) };
            Node.Add(new Box { Place = place, Color = Palette.Gold, Radius = Box.Round });
        }

        var holder = new Node("holder") { Place = Place.Center(home.Extent) with { Position = from } };
        Target.Place = Place.Center(slot.Node.Extent) with { Position = to };
        Target.Attach(new PowerUpTarget(slot.Slot.PowerUpHover, slot.UpdateUI, OnPowerupDrop));
        Node.Add(Target, holder, hand);
        powerUp.ChangeParent(holder);
        powerUp.SetEventHandler(this);
        hand.Run(Demonstrate(path)).Endless();
    }

    private void OnPowerupDrop()
    {
        powerUp.SetEventHandler(null);
        powerUp.ChangeParent(home);
        dropped();
    }

    private IEnumerable<Wait> Demonstrate(Vector2[] path)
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
}
