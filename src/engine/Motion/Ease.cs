namespace RagamKata.Engine;

/// <summary>Turns time from 0 to 1 into progress, which may overshoot.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static readonly Easing Linear = t => t;
    public static readonly Easing In = t => t * t * t;
    public static readonly Easing Out = t => 1 - In(1 - t);
    public static readonly Easing InOut = t => (1 - MathF.Cos(t * MathF.PI)) / 2;
    public static readonly Easing OutCircle = t => MathF.Sqrt(1 - (1 - t) * (1 - t));

    /// <summary>Overshoots a little and settles.</summary>
    public static readonly Easing OutBack = t => 1 - 2.70158f * In(1 - t) + 1.70158f * (1 - t) * (1 - t);

    /// <summary>Rises to 1 half-way and returns to 0.</summary>
    public static readonly Easing Arch = t => MathF.Sin(t * MathF.PI);

    /// <summary>A curve that passes smoothly through the values, evenly spread over the time.</summary>
    public static Easing Curve(params float[] values)
    {
        var points = Array.ConvertAll(values, value => new Vector2(0, value));
        return t => CatmullRom.Point(points, t).Y;
    }
}
