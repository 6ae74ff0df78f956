namespace RagamKata.Games.Connect;

/// <summary>Makes its node's rectangle, unturned, a body of the scene's <see cref="PhysicsWorld"/>.</summary>
public sealed class Body : Component
{
    /// <summary>A trigger notices what passes through it, and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    public int Layer { get; init; }

    public bool Overlaps(Body other) =>
        Vector2.LessThanAll(Vector2.Abs(Node.WorldCenter - other.Node.WorldCenter), (Node.Extent + other.Node.Extent) / 2);

    /// <summary>The fraction of a move at which it enters the body; null when it does not.</summary>
    public float? Raycast(Vector2 from, Vector2 move)
    {
        var toMiddle = Node.WorldCenter - from;
        Vector2 near = (toMiddle - Node.Extent / 2) / move, far = (toMiddle + Node.Extent / 2) / move;
        Vector2 entry = Vector2.Min(near, far), exit = Vector2.Max(near, far);
        var at = MathF.Max(entry.X, entry.Y);
        return at is >= 0 and <= 1 && at <= MathF.Min(exit.X, exit.Y) ? at : null;
    }
}

/// <summary>A component on a body's node that acts in every physics step.</summary>
public interface IPhysicsStep
{
    void OnPhysicsStep(Body body, IReadOnlyList<Body> all);
}

/// <summary>Steps the bodies below its node at a fixed rate, and reports where they begin and cease to touch.</summary>
public sealed class PhysicsWorld : Component
{
    private const float StepSeconds = 0.02f;

    private HashSet<(Body, Body)> contacts = [];
    private float owed;

    protected override void OnUpdate()
    {
        for (owed += Clock.Delta; owed >= StepSeconds; owed -= StepSeconds)
            Step([.. Node.FindAll<Body>().Where(body => body.Node.IsActiveInTree)]);
    }

    private void Step(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            foreach (var stepper in body.Node.Components.OfType<IPhysicsStep>().ToList())
                stepper.OnPhysicsStep(body, bodies);
        }

        var before = contacts;
        contacts = [.. from one in bodies from other in bodies where one != other && one.Overlaps(other) select (one, other)];
        foreach (var (one, other) in contacts.Except(before))
            CollisionTrigger.Report(one, other, entered: true);
        foreach (var (one, other) in before.Except(contacts))
            CollisionTrigger.Report(one, other, entered: false);
    }
}

/// <summary>Passes the contacts of its body on. A contact is a trigger's when either body is one.</summary>
public sealed class CollisionTrigger : Component
{
    public Action<Body>? onTriggerEnter, onTriggerExit, onCollisionEnter, onCollisionExit;

    internal static void Report(Body body, Body other, bool entered)
    {
        if (body.Node.Get<CollisionTrigger>() is not { IsDestroyed: false } listener)
            return;

        var (enter, exit) = body.IsTrigger || other.IsTrigger
            ? (listener.onTriggerEnter, listener.onTriggerExit)
            : (listener.onCollisionEnter, listener.onCollisionExit);
        (entered ? enter : exit)?.Invoke(other);
    }
}

public sealed class Rb2DFollowTarget(Node target) : Component, IPhysicsStep
{
    public void OnPhysicsStep(Body body, IReadOnlyList<Body> all) => Node.WorldCenter = target.WorldCenter;
}

/// <summary>Stops a fast body at a solid one that it would have jumped between two steps, and trips a jumped trigger.</summary>
public sealed class DontGoThroughThings(int layerMask = -1, float skinWidth = 0.1f) : Component, IPhysicsStep
{
    private Vector2? previous;

    public void OnPhysicsStep(Body body, IReadOnlyList<Body> all)
    {
        var start = previous ?? Node.WorldCenter;
        var (move, extent) = (Node.WorldCenter - start, MathF.Min(Node.Width, Node.Height) / 2);
        var hit = all.Where(other => other != body && (layerMask & 1 << other.Layer) != 0)
            .MinBy(other => other.Raycast(start, move));
        if (move.Length() > extent && hit?.Raycast(start, move) is { } at)
        {
            if (!hit.IsTrigger)
                Node.WorldCenter = start + move * at - Vector2.Normalize(move) * extent * (1 - skinWidth);
            else if (!hit.Overlaps(body))
                CollisionTrigger.Report(hit, body, entered: true);
        }

        previous = Node.WorldCenter;
    }
}
