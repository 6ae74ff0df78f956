using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// The picture of a node that is <see cref="Node.PaintedOnce"/>: it and all below it, painted as they are into a picture
/// as large as all that they draw, which is then copied at whole pixels wherever the node goes. It is painted again when
/// anything below the node, or the node's own look, has changed, and when its scale or slant differs, or its opacity, but
/// where it holds one graphic of one shape (<see cref="Graphic.IsOneShape"/>): that is painted opaque and faded as it is
/// copied, as a cloud that fades in is. It is not used, and the node is drawn as it is, while something below it is drawn
/// from the clock.
/// </summary>
internal sealed class GroupPicture : IDisposable
{
    /// <summary>Pixels around all that the graphics reach, which their smoothed edges may touch.</summary>
    private const int Margin = 2;

    private readonly SKPaint faded = new();
    private Offscreen? picture;
    private SKSizeI size;
    private (int Edits, Vector4 Linear, float Alpha) painted = (-1, default, 0);

    /// <summary>Whether it holds one shape, painted opaque, so that its opacity is laid on as it is copied.</summary>
    private bool fades;

    /// <summary>From the pixel nearest the node's origin to the picture's top left corner.</summary>
    private SKPointI offset;

    /// <summary>
    /// Draws the node from its picture, painting that first where it is stale; false where the picture cannot stand for it.
    /// </summary>
    public bool Draw(SKCanvas canvas, Node node, in Placement place, TreePainter painter)
    {
        var matrix = place.ToPixels;
        var origin = new SKPointI((int)MathF.Round(matrix.M31), (int)MathF.Round(matrix.M32));
        var key = (Edits: node.PictureEdits, Linear: new Vector4(matrix.M11, matrix.M12, matrix.M21, matrix.M22), place.Alpha);
        var stale = painted.Edits != key.Edits || painted.Linear != key.Linear || (!fades && painted.Alpha != key.Alpha);
        if ((stale || picture?.IsLike(canvas) == false) && !Paint(canvas, node, place, origin, painter))
            return false;

        painted = key;
        if (picture is not null && !size.IsEmpty)
        {
            // Copied whole, as Skia copies rows, under a clip to what was painted: the picture may be larger.
            var corner = new SKPointI(origin.X + offset.X, origin.Y + offset.Y);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(corner.X, corner.Y, size.Width, size.Height));
            faded.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * (fades ? place.Alpha : 1)));
            canvas.DrawImage(picture.Image, corner.X, corner.Y, SKSamplingOptions.Default, faded);
            canvas.Restore();
        }

        return true;
    }

    public void Dispose()
    {
        Drop();
        faded.Dispose();
    }

    private void Drop()
    {
        picture?.Dispose();
        picture = null;
    }

    /// <summary>Paints the picture, on one of the target's kind that is kept while it is large enough.</summary>
    private bool Paint(SKCanvas target, Node node, in Placement place, SKPointI origin, TreePainter painter)
    {
        var (bounds, shapes) = (SKRect.Empty, 0);
        if (!Reach(node, place, ref bounds, ref shapes))
            return false;

        fades = shapes == 1;

        size = SKSizeI.Empty;
        if (bounds.IsEmpty)
            return true;

        var area = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), Margin, Margin);
        if (picture is null || !picture.IsLike(target) || picture.Room.Width < area.Width || picture.Room.Height < area.Height)
        {
            Drop();
            picture = Offscreen.Like(target, new SKImageInfo(area.Width, area.Height));
        }

        var canvas = picture.Begin();
        canvas.Clear();
        // All of it, wherever it is now, in the picture's own pixels: the copy is clipped where it is shown.
        var within = place with
        {
            ToPixels = place.ToPixels * Matrix3x2.CreateTranslation(-area.Left, -area.Top),
            Visible = SKRect.Create(area.Width, area.Height),
            Alpha = fades ? 1 : place.Alpha,
        };
        painter.PaintEntered(canvas, node, within);
        (size, offset) = (area.Size, new SKPointI(area.Left - origin.X, area.Top - origin.Y));
        return true;
    }

    /// <summary>
    /// Adds where the graphics of a node and all below it reach, in pixels, and how many shapes they draw, counting two for
    /// a graphic of more than one; false where one of them is drawn from the clock.
    /// </summary>
    private static bool Reach(Node node, in Placement place, ref SKRect bounds, ref int shapes)
    {
        if (node is Graphic graphic)
        {
            if (graphic.IsAnimated)
                return false;
            if (graphic.FillAmount > 0)
            {
                bounds = bounds.IsEmpty ? place.Reach(graphic) : SKRect.Union(bounds, place.Reach(graphic));
                shapes += graphic.IsOneShape ? 1 : 2;
            }
        }

        var inner = place.Within(node);
        foreach (var child in node.Children)
        {
            if (child.Active && inner.Enter(child) is { } entered && !Reach(child, entered, ref bounds, ref shapes))
                return false;
        }

        return true;
    }
}
