/*
 * Draws a drifting web of dots and lines. ConnectionSpawner takes dots from a pool and, in each
 * late update, compares every pair of them to add, update or return its line. A pair is known by
 * the dots' indices in spawnedObjs, so that list may only grow at its end.
 */
namespace RagamKata.Games.Stack;

/// <summary>A dot that crosses from one side to another.</summary>
public sealed class DotImage : SpawnObject
{
    private const float Speed = 70;
    private const float FadeDuration = 1;

    public DotImage() => Node.Add(new Box { Color = Palette.Gold.Lighter(0.5f), Radius = Box.Round });

    public override void Spawned()
    {
        var side = Dice.Next(4);
        // A step of 1 to 3, modulo 4, gives a side other than the first: side 3 with a step of 2
        // ends on side 1.
        Vector2 start = PointOn(side), end = PointOn((side + Dice.Next(1, 4)) % 4);
        // The speed is the same for all dots, so a path of 700 takes 10 seconds and its fade
        // begins after 9.
        var duration = Vector2.Distance(start, end) / Speed;
        Place = Place.Center(14) with { Position = start };
        FadeIn(FadeDuration);
        Node.MoveTo(end, duration).Then(Die);
        Node.After(duration - FadeDuration, () => Node.FadeTo(0, FadeDuration));
    }

    private Vector2 PointOn(int side)
    {
        // Sides 0 and 1 are the two edges in height, 2 and 3 those in width. The remainder picks
        // which: even gives -0.5, odd 0.5.
        float along = Dice.Range(-0.5f, 0.5f), edge = side % 2 - 0.5f;
        return Room * (side < 2 ? new Vector2(along, edge) : new Vector2(edge, along));
    }
}

/// <summary>Brings out dots, and joins those that are near each other with lines that fade with the distance.</summary>
public sealed class ConnectionSpawner : ObjectSpawner
{
    /// <summary>Dots this far apart have no line.</summary>
    public const float DotLineThreshold1 = 320;

    /// <summary>Dots this near have a line at full strength.</summary>
    public const float DotLineThreshold2 = 120;

    private readonly ObjectPool uiLinePool;
    private readonly List<Node> spawnedObjs = [];
    private readonly Dictionary<(int, int), UILine> activeUiLines = [];

    public ConnectionSpawner() : base(() => new DotImage(), 0.7f) =>
        uiLinePool = new ObjectPool(() => new UILine(1) { Color = Color.White.WithAlpha(0.4f) }, 0, Node);

    protected override void SpawnObject()
    {
        var dot = SpawnObjectPool.GetObject(null, out var instantiated);
        dot.Get<DotImage>()!.Spawned();
        // A dot reused from the pool is in the list already; adding it again would join it to
        // itself and double its lines.
        if (instantiated)
            spawnedObjs.Add(dot);
    }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < spawnedObjs.Count; i++)
        {
            for (var j = i + 1; j < spawnedObjs.Count; j++)
                Join((i, j), spawnedObjs[i], spawnedObjs[j]);
        }
    }

    private void Join((int, int) pair, Node one, Node other)
    {
        // Falls evenly from 1 at a distance of 120 to 0 at 320, so dots 220 apart get 0.5.
        var nearness = (DotLineThreshold1 - Vector2.Distance(one.Position, other.Position))
            / (DotLineThreshold1 - DotLineThreshold2);
        if (nearness <= 0)
        {
            if (activeUiLines.Remove(pair, out var parted))
                ObjectPool.ReturnObjectToPool(parted);
            return;
        }

        if (!activeUiLines.TryGetValue(pair, out var line))
            activeUiLines[pair] = line = uiLinePool.GetObject<UILine>();
        // Takes in both dots' alpha, so a line fades with its dots and is invisible once either
        // has faded out.
        line.Alpha = nearness * one.Alpha * other.Alpha;
        line.LinePoints.Clear();
        line.LinePoints.Add(one.Position);
        line.LinePoints.Add(other.Position);
    }
}
