namespace RagamKata.Games.Rows;

/// <summary>A way through corners, rounded at each, given as points an even step apart along it.</summary>
public static class RoundedPath
{
    private const int CornerSamples = 16;

    /// <summary>
    /// Runs straight from corner to corner and bends round each in a curve that starts <paramref name="radius"/> before
    /// it, or halfway along a shorter side. Dots at the points lie evenly, and a tween through them keeps one speed.
    /// </summary>
    public static Vector2[] Through(IReadOnlyList<Vector2> corners, float radius, float step)
    {
        var fine = new List<Vector2> { corners[0] };
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var (before, corner, after) = (corners[i - 1], corners[i], corners[i + 1]);
            var cut = MathF.Min(radius, MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after)) / 2);
            var (from, to) = (Toward(corner, before, cut), Toward(corner, after, cut));
            for (var k = 0; k <= CornerSamples; k++)
            {
                var t = (float)k / CornerSamples;
                fine.Add(((1 - t) * (1 - t) * from) + (2 * t * (1 - t) * corner) + (t * t * to));
            }
        }

        fine.Add(corners[^1]);
        return Evenly(fine, step);
    }

    private static Vector2 Toward(Vector2 from, Vector2 to, float distance) =>
        from == to ? from : from + (Vector2.Normalize(to - from) * distance);

    /// <summary>The points every <paramref name="step"/> along a line through the given ones, and its end.</summary>
    private static Vector2[] Evenly(List<Vector2> line, float step)
    {
        var even = new List<Vector2> { line[0] };
        var toNext = step;
        for (var i = 1; i < line.Count; i++)
        {
            var (a, b) = (line[i - 1], line[i]);
            var (length, along) = (Vector2.Distance(a, b), 0f);
            while (length - along >= toNext)
            {
                along += toNext;
                even.Add(Vector2.Lerp(a, b, along / length));
                toNext = step;
            }

            toNext -= length - along;
        }

        // The end, unless the last step came to it.
        if (Vector2.Distance(even[^1], line[^1]) > step / 100)
            even.Add(line[^1]);
        return [.. even];
    }
}
