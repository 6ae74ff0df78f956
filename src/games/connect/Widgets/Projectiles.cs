/*
 * Sends nodes flying, either straight or towards a target. Shooter places a ready projectile at
 * its own node and may start it; the projectile then advances each frame until it is off the
 * screen, and leaves its removal or reuse to the event's listener. The spawner instead makes shots
 * on a timer, each with a component that steers it to the destination and destroys it there.
 */
namespace RagamKata.Games.Connect;

/// <summary>Flies straight on once it is set moving, and says when it has left the screen.</summary>
public sealed class Projectile : Component
{
    private const float Margin = 50;

    private bool isMoving;

    public event Action<Projectile>? onDestroy;

    public Vector2 Direction { get; set; }

    public float Speed { get; set; }

    public void Move() => isMoving = true;

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;

        Node.Position += Direction * Speed * Clock.Delta;
        // The flag falls before the event is raised, so a listener may call Move again, and one
        // flight raises it once.
        isMoving = !CUtils.IsOutOfScreen(Node.WorldCenter, Margin);
        if (!isMoving)
            onDestroy?.Invoke(this);
    }
}

public sealed class Shooter(Node parentRegion, Vector2 direction, float defaultSpeed) : Component
{
    public float Speed { get; set; } = defaultSpeed;

    public bool AutoMoveProjectile { get; init; } = true;

    public void Shoot(Projectile projectile)
    {
        var shot = projectile.Node;
        parentRegion.Add(shot);
        (shot.Scale, shot.Rotation, projectile.Speed, projectile.Direction) = (Vector2.One, Node.Rotation, Speed, direction);
        shot.WorldCenter = Node.WorldCenter;
        if (AutoMoveProjectile)
            projectile.Move();
    }
}

/// <summary>Homes in on a node, and ends there.</summary>
public sealed class PathedProjectile(Node destination, float speed) : Component
{
    protected override void OnUpdate()
    {
        var (way, step) = (destination.WorldCenter - Node.WorldCenter, speed * Clock.Delta);
        // The spare unit ends the flight before a step can overshoot, and keeps a zero vector out
        // of Normalize. At speed 300 and a frame of 0.02 seconds the step is 6, so a shot nearer
        // than 7 ends.
        if (way.Length() < step + 1)
            Node.Destroy();
        else
            Node.WorldCenter += Vector2.Normalize(way) * step;
    }
}

public sealed class PathedProjectileSpawner(Func<Node> projectile, Node destination, float speed, float fireRate) : Component
{
    /// <summary>
    /// The rate is the wait between shots, so a larger value fires less often.
    /// </summary>
    protected override void OnStart() => Timer.Repeat(this, fireRate, fireRate, () =>
    {
        var shot = projectile();
        shot.Attach(new PathedProjectile(destination, speed));
        Node.Add(shot);
    });
}
