using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// The picture of a node that is <see cref="Node.PaintedOnce"/>: it and all below it, painted as they are into a picture
/// as large as all that they draw, which is then copied at whole pixels wherever the node goes. It is painted again when
/// anything below the node, or the node's own look, has changed, and when its scale, slant or opacity differs; it is not
/// used, and the node is drawn as it is, while something below it is drawn from the clock.
/// </summary>
internal sealed class GroupPicture : IDisposable
{
    /// <summary>Pixels around all that the graphics reach, which their smoothed edges may touch.</summary>
    private const int Margin = 2;

    private Offscreen? picture;
    private SKSizeI size;
    private (int Edits, Vector4 Linear, float Alpha) painted = (-1, default, 0);

    /// <summary>From the pixel nearest the node's origin to the picture's top left corner.</summary>
    private SKPointI offset;

    /// <summary>
    /// Draws the node from its picture, painting that first where it is stale; false where the picture cannot stand for it.
    /// </summary>
    public bool Draw(SKCanvas canvas, Node node, in Placement place, TreePainter painter)
    {
        var matrix = place.ToPixels;
        var origin = new SKPointI((int)MathF.Round(matrix.M31), (int)MathF.Round(matrix.M32));
        var key = (node.PictureEdits, new Vector4(matrix.M11, matrix.M12, matrix.M21, matrix.M22), place.Alpha);
        if ((painted != key || picture?.IsLike(canvas) == false) && !Paint(canvas, node, place, origin, painter))
            return false;

        painted = key;
        if (picture is not null && !size.IsEmpty)
        {
            // Copied whole, as Skia copies rows, under a clip to what was painted: the picture may be larger.
            var corner = new SKPointI(origin.X + offset.X, origin.Y + offset.Y);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(corner.X, corner.Y, size.Width, size.Height));
            canvas.DrawImage(picture.Image, corner.X, corner.Y, SKSamplingOptions.Default);
            canvas.Restore();
        }

        return true;
    }

    public void Dispose()
    {
        picture?.Dispose();
        picture = null;
    }

    /// <summary>Paints the picture, on one of the target's kind that is kept while it is large enough.</summary>
    private bool Paint(SKCanvas target, Node node, in Placement place, SKPointI origin, TreePainter painter)
    {
        var bounds = SKRect.Empty;
        if (!Reach(node, place, ref bounds))
            return false;

        size = SKSizeI.Empty;
        if (bounds.IsEmpty)
            return true;

        var area = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), Margin, Margin);
        if (picture is null || !picture.IsLike(target) || picture.Room.Width < area.Width || picture.Room.Height < area.Height)
        {
            Dispose();
            picture = Offscreen.Like(target, new SKImageInfo(area.Width, area.Height));
        }

        var canvas = picture.Begin();
        canvas.Clear();
        // All of it, wherever it is now, in the picture's own pixels: the copy is clipped where it is shown.
        var within = place with
        {
            ToPixels = place.ToPixels * Matrix3x2.CreateTranslation(-area.Left, -area.Top),
            Visible = SKRect.Create(area.Width, area.Height),
        };
        painter.PaintEntered(canvas, node, within);
        (size, offset) = (area.Size, new SKPointI(area.Left - origin.X, area.Top - origin.Y));
        return true;
    }

    /// <summary>
    /// Adds where the graphics of a node and all below it reach, in pixels; false where one of them is drawn from the clock.
    /// </summary>
    private static bool Reach(Node node, in Placement place, ref SKRect bounds)
    {
        if (node is Graphic graphic)
        {
            if (graphic.IsAnimated)
                return false;
            if (graphic.FillAmount > 0)
                bounds = bounds.IsEmpty ? place.Reach(graphic) : SKRect.Union(bounds, place.Reach(graphic));
        }

        var inner = place.Within(node);
        foreach (var child in node.Children)
        {
            if (child.Active && inner.Enter(child) is { } entered && !Reach(child, entered, ref bounds))
                return false;
        }

        return true;
    }
}
