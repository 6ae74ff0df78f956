namespace RagamKata.Shared;

public static class CExtension
{
    /// <summary>Sets the text of a label, and leaves any other node alone.</summary>
    public static void SetText(this Node? obj, string value) => (obj as Label)?.Text = value;
}

public static class PluginExtension
{
    public static void SetLocalX(this Node node, float x) => node.X = x;

    public static void SetLocalY(this Node node, float y) => node.Y = y;

    /// <summary>Turns the node's top towards a world point, and then by <paramref name="angle"/> degrees more.</summary>
    public static void LookAt2D(this Node node, Vector2 target, float angle = 0)
    {
        var way = target - node.WorldCenter;
        node.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) + 90 + angle;
    }

    public static void LookAt2D(this Node node, Node target, float angle = 0) => node.LookAt2D(target.WorldCenter, angle);

    /// <summary>Shuffles in place. The same seed always gives the same order.</summary>
    public static void Shuffle<T>(this IList<T> list, int? seed = null) =>
        list.Shuffle(seed is { } value ? new Random(value) : Dice);

    public static void Shuffle<T>(this IList<T> list, Random random)
    {
        for (var n = list.Count; n > 1;)
        {
            var k = random.Next(n--);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}

public static class Vector2Extension
{
    /// <summary>Turns a vector from the x axis towards the y axis.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
