using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// Where a node is drawn: the extent and matrix of its rectangle, its opacity, and what its parents' clips leave.
/// </summary>
internal readonly record struct Placement(Vector2 Extent, Matrix3x2 ToPixels, float Alpha, SKRect Visible, bool IsSlanted = false)
{
    /// <summary>Pixels beyond a graphic's bounds that its smoothed edges may touch.</summary>
    private const int EdgeMargin = 2;

    /// <summary>The whole pixels that drawing within bounds may touch, within the window.</summary>
    public static SKRectI Touched(SKRect bounds, SKRectI window) =>
        SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(bounds), EdgeMargin, EdgeMargin), window);

    /// <summary>Whether anything of the matrix turns or shears.</summary>
    public static bool Slants(in Matrix3x2 matrix) => matrix.M12 != 0 || matrix.M21 != 0;

    /// <summary>The bounds in pixels of a rectangle of the given size about the origin of a space.</summary>
    public static SKRect PixelBounds(Vector2 size, in Matrix3x2 toPixels)
    {
        var extent = Vector2.Abs(new Vector2(toPixels.M11, toPixels.M12)) * size.X
            + Vector2.Abs(new Vector2(toPixels.M21, toPixels.M22)) * size.Y;
        return Painter.Bounds(toPixels.Translation, extent);
    }

    /// <summary>The place of a child within this one; null where it shows nothing.</summary>
    public Placement? Enter(Node node)
    {
        var alpha = Alpha * MathF.Min(node.Alpha, 1);
        if (alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return null;

        var toPixels = node.TransformIn(Extent) * ToPixels;
        if (node.Swell != 1)
            toPixels = Matrix3x2.CreateScale(node.Swell) * toPixels;
        return this with { Extent = node.ExtentIn(Extent), ToPixels = toPixels, Alpha = alpha };
    }

    /// <summary>The place that this node's children start from: within its rectangle where it clips them.</summary>
    public Placement Within(Node node)
    {
        if (!node.ClipsChildren)
            return this;

        var visible = Visible;
        visible.Intersect(PixelBounds(Extent, ToPixels));
        return this with { Visible = visible, IsSlanted = IsSlanted || Slants(ToPixels) };
    }

    /// <summary>Where the graphic may draw, in pixels.</summary>
    public SKRect Reach(Graphic graphic) => PixelBounds(2 * graphic.Reach(Extent), ToPixels);

    public bool Sees(Graphic graphic) => Reach(graphic).IntersectsWith(Visible);

    /// <summary>The whole pixels that the graphic may touch where it can be seen, within the window.</summary>
    public SKRectI Touched(Graphic graphic, SKRectI window)
    {
        var seen = SKRect.Intersect(Reach(graphic), Visible);
        return seen.IsEmpty ? SKRectI.Empty : Touched(seen, window);
    }
}
