namespace RagamKata.Engine;

/// <summary>A smooth curve that passes through every one of its points.</summary>
public static class CatmullRom
{
    /// <summary>The point at <paramref name="t"/>: the first point at 0, the last at 1.</summary>
    public static Vector2 Point(IReadOnlyList<Vector2> points, float t)
    {
        var sections = points.Count - 1;
        if (sections == 0)
            return points[0];

        var section = Math.Clamp((int)(t * sections), 0, sections - 1);
        var u = t * sections - section;
        Vector2 a = Control(points, section - 1), b = points[section], c = points[section + 1], d = Control(points, section + 2);
        return 0.5f * ((-a + 3 * b - 3 * c + d) * u * u * u + (2 * a - 5 * b + 4 * c - d) * u * u + (c - a) * u + 2 * b);
    }

    /// <summary>Beyond its ends an open curve runs straight on, and a closed one wraps round.</summary>
    private static Vector2 Control(IReadOnlyList<Vector2> points, int index)
    {
        var isClosed = points[0] == points[^1];
        if (index < 0)
            return isClosed ? points[^2] : 2 * points[0] - points[1];
        if (index >= points.Count)
            return isClosed ? points[1] : 2 * points[^1] - points[^2];
        return points[index];
    }
}
