/*
 * Draws floats, list items and directions from the caller's Random, so equal seeds repeat them.
 */
namespace RagamKata.Engine;

public static class RandomExtensions
{
    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>
    /// An empty list throws: Next(0) gives 0, which indexes nothing.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>A vector of length 1 that points anywhere.</summary>
    public static Vector2 Direction(this Random random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        return new Vector2(cos, sin);
    }
}
