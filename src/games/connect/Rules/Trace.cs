namespace RagamKata.Games.Connect;

/// <summary>One stroke of the finger over the slots of the wheel.</summary>
public sealed class Trace(IReadOnlyList<Vector2> slots)
{
    /// <summary>How near the finger must come to a slot.</summary>
    public const float RADIUS = 35;

    private const int SamplesPerPoint = 8;

    private readonly List<int> selected = [];
    private Vector2? finger;

    public IReadOnlyList<int> Selected => selected;

    /// <summary>The selected slots, and then the finger once it has left the last of them.</summary>
    public List<Vector2> Points
    {
        get
        {
            var points = selected.ConvertAll(slot => slots[slot]);
            if (finger is { } tip && points.Count > 0 && (points.Count == 1 || Vector2.Distance(points[^1], tip) >= RADIUS))
                points.Add(tip);
            return points;
        }
    }

    /// <summary>A curve through the points, as a line of short steps.</summary>
    public static IEnumerable<Vector2> GetSmoothPoints(IReadOnlyList<Vector2> points)
    {
        var samples = (points.Count + 2) * SamplesPerPoint;
        return points.Count < 2 ? points : Enumerable.Range(1, samples).Select(i => CatmullRom.Point(points, (float)i / samples));
    }

    /// <summary>Visits, in order, every slot that lies on the way here, however long that way is.</summary>
    public void MoveTo(Vector2 point)
    {
        var start = finger ?? point;
        var way = point - start;
        finger = point;

        var passed =
            from slot in Enumerable.Range(0, slots.Count)
            let along = way == Vector2.Zero ? 0 : Vector2.Dot(slots[slot] - start, way) / way.LengthSquared()
            where Vector2.Distance(start + way * Math.Clamp(along, 0, 1), slots[slot]) < RADIUS
            orderby along
            select slot;
        foreach (var slot in passed)
        {
            if (selected is [.., var previous, _] && previous == slot)
                selected.RemoveAt(selected.Count - 1);
            else if (!selected.Contains(slot))
                selected.Add(slot);
        }
    }
}
