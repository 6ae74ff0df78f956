namespace RagamKata.Games.Connect;

/// <param name="Speed">Canvas units a second.</param>
public sealed record TweenArgs(float Speed = TweenArgs.DefaultSpeed, Loop LoopType = Loop.None, Easing? EaseType = null)
{
    public const float DefaultSpeed = 70;
}

/// <summary>Carries its node round a point, counter-clockwise, in radians a second.</summary>
public sealed class MoveOnCircle(Vector2 center, float radius = 100, float speed = 1) : Component
{
    private float angle;

    protected override bool MovesItsNode => true;

    protected override void OnUpdate()
    {
        angle += speed * Clock.Delta;
        Node.Position = center + new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * radius;
    }
}

/// <summary>Goes to one point, and then to and fro between that and another for ever.</summary>
public sealed class MoveOnLine(Vector2 pointA, Vector2 pointB) : Component
{
    public float Speed { get; init; } = TweenArgs.DefaultSpeed;

    public Easing? Ease { get; init; }

    protected override void OnStart() => Go(pointA).Then(() => Go(pointB).Looping(Loop.PingPong));

    private Tween Go(Vector2 point) => Node.MoveTo(point, Vector2.Distance(Node.Position, point) / Speed, Ease);
}

/// <summary>Walks from waypoint to waypoint, beginning with the move to the second.</summary>
public sealed class MoveOnPath(IReadOnlyList<Vector2> waypoints, TweenArgs args) : Component
{
    public void SetWaypoints(IReadOnlyList<Vector2> points) => waypoints = points;

    protected override void OnStart() => Node.Run(Walk());

    private IEnumerable<Wait> Walk()
    {
        for (var step = 1; waypoints.Count > 1 && (step < waypoints.Count || args.LoopType != Loop.None); step++)
        {
            var last = waypoints.Count - 1;
            var point = waypoints[args.LoopType == Loop.PingPong ? last - Math.Abs(step % (2 * last) - last) : step % (last + 1)];
            yield return Node.MoveTo(point, Vector2.Distance(Node.Position, point) / args.Speed, args.EaseType);
        }
    }
}

/// <summary>Keeps its node within bounds, whatever has moved it.</summary>
public sealed class LimitPosition(Vector2 minXAndY, Vector2 maxXAndY) : Component
{
    protected override void OnLateUpdate() => Node.Position = Vector2.Clamp(Node.Position, minXAndY, maxXAndY);
}

public abstract class CScenoid : Component
{
    public void DestroyIfExist(Node? node) => node?.Destroy();
}

public sealed class DestroyAfterTime(float time) : CScenoid
{
    protected override void OnStart() => Timer.Schedule(this, time, () => DestroyIfExist(Node));
}

/// <summary>The first one outlives every scene; later ones remove themselves.</summary>
public sealed class DonotDestroyOnLoad : SingletonComponent<DonotDestroyOnLoad>
{
    protected override void OnCreate()
    {
        if (SetInstance())
            Scenes.Kept.Add(Node);
        else
            Node.Destroy();
    }
}
