namespace RagamKata.Engine;

/// <summary>
/// What keeps text readable: no screen shows text smaller than <see cref="LeastShare"/> of its canvas's width, and no
/// window is so small that such text falls under <see cref="LeastPixels"/>.
/// </summary>
public static class Legibility
{
    public const float LeastPixels = 11;

    /// <summary>The smallest text that a screen may show, as a share of the width of its canvas.</summary>
    public const float LeastShare = 22 / 1080f;

    /// <summary>
    /// The smallest window, in pixels. A canvas takes the whole width of a window of its shape or taller, and the whole
    /// height of a wider one, so the design canvas at this size is the tightest case.
    /// </summary>
    public static Vector2 SmallestWindow
    {
        get
        {
            var size = Stage.StandardCanvas * (LeastPixels / (LeastShare * Stage.StandardCanvas.X));
            return new Vector2(MathF.Ceiling(size.X - 1e-3f), MathF.Ceiling(size.Y - 1e-3f));
        }
    }
}
