namespace RagamKata.Engine;

/// <summary>How the room that a taller window adds is spent on the bands between the blocks of a screen.</summary>
public static class SpareRoom
{
    /// <summary>
    /// The bands, with <paramref name="extra"/> more room among them: the narrowest are widened first until they are as
    /// wide as the next, so that the room is spent evenly and no band grows while a narrower one is left. Less room
    /// narrows every band in proportion.
    /// </summary>
    public static float[] Share(ReadOnlySpan<float> bands, float extra)
    {
        var shared = bands.ToArray();
        var total = shared.Sum();
        if (extra < 0)
        {
            var kept = total > 0 ? MathF.Max(0, total + extra) / total : 0;
            return Array.ConvertAll(shared, band => band * kept);
        }

        // The level that the narrow bands are raised to: each band below it takes what it lacks of it.
        var sorted = shared.Order().ToArray();
        var (level, below) = (0f, 0f);
        for (var count = 1; count <= sorted.Length; count++)
        {
            below += sorted[count - 1];
            level = (below + extra) / count;
            if (count == sorted.Length || level <= sorted[count])
                break;
        }

        return Array.ConvertAll(shared, band => MathF.Max(band, level));
    }
}
