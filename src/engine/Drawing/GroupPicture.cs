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

    /// <summary>While checked, one copy in so many is held to the group painted afresh.</summary>
    private const int CheckedCopy = 16;

    private readonly SKPaint faded = new();
    private Offscreen? picture;

    /// <summary>While checked: the group painted afresh, to hold the picture to, and the pixels of both.</summary>
    private (Offscreen Surface, SKPixmap Fresh, SKPixmap Kept)? check;

    private int copies;

    /// <summary>Where the node's origin lay within its pixel when the picture was painted.</summary>
    private Vector2 fraction;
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

        if (!stale && check is not null && !painter.IsChecking && ++copies % CheckedCopy == 0)
            Check(node, place, painter);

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
        DropCheck();
    }

    private void DropCheck()
    {
        if (check is { } held)
        {
            held.Surface.Dispose();
            held.Fresh.Dispose();
            held.Kept.Dispose();
        }

        check = null;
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
            // Made with the picture, when something is brought out, and not in a later frame left alone.
            DropCheck();
            if (painter.ChecksReach && target.Context is null)
            {
                check = (Offscreen.Like(null, new SKImageInfo(picture.Room.Width, picture.Room.Height)), new(), new());
                check.Value.Surface.Begin();
            }
        }

        PaintInto(picture.Begin(), node, place, area, painter);
        (size, offset) = (area.Size, new SKPointI(area.Left - origin.X, area.Top - origin.Y));
        fraction = new Vector2(place.ToPixels.M31 - origin.X, place.ToPixels.M32 - origin.Y);
        return true;
    }

    /// <summary>Paints all of the node, wherever it is now, into a picture of the given pixels of the canvas.</summary>
    private void PaintInto(SKCanvas canvas, Node node, in Placement place, SKRectI area, TreePainter painter)
    {
        canvas.Clear();
        var within = place with
        {
            ToPixels = place.ToPixels * Matrix3x2.CreateTranslation(-area.Left, -area.Top),
            Visible = SKRect.Create(area.Width, area.Height),
            Alpha = fades ? 1 : place.Alpha,
        };
        painter.PaintEntered(canvas, node, within);
    }

    /// <summary>
    /// Fails, while checked, where the node's graphics no longer draw what the picture holds though no change below the node
    /// was reported: painted afresh where the picture was, at the same fraction of a pixel, they must reach as far and show
    /// the same pixels. Only a picture in memory is checked, as reading one back from the graphics card costs a stall.
    /// </summary>
    private void Check(Node node, in Placement place, TreePainter painter)
    {
        var (afresh, fresh, kept) = check!.Value;
        if (picture is null || size.IsEmpty || !picture.Pixels(kept))
            return;

        var matrix = place.ToPixels;
        (matrix.M31, matrix.M32) = (fraction.X, fraction.Y);
        var at = place with { ToPixels = matrix };
        var (bounds, shapes) = (SKRect.Empty, 0);
        if (!Reach(node, at, ref bounds, ref shapes))
            return;

        var area = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), Margin, Margin);
        if (area == SKRectI.Create(offset.X, offset.Y, size.Width, size.Height))
        {
            painter.IsChecking = true;
            try
            {
                PaintInto(afresh.Begin(), node, at, area, painter);
            }
            finally
            {
                painter.IsChecking = false;
            }

            if (!afresh.Pixels(fresh) || Same(fresh, kept, size))
                return;
        }

        Log.Error($"{node} changed below its picture without reporting it: the picture shows what it drew before.");
    }

    /// <summary>Whether two pictures' pixels are the same in a rectangle of the given size from their top left corners.</summary>
    private static bool Same(SKPixmap a, SKPixmap b, SKSizeI size)
    {
        var (rowA, rowB, width) = (a.RowBytes, b.RowBytes, size.Width * 4);
        var pixelsA = a.GetPixelSpan();
        var pixelsB = b.GetPixelSpan();
        for (var y = 0; y < size.Height; y++)
        {
            if (!pixelsA.Slice(y * rowA, width).SequenceEqual(pixelsB.Slice(y * rowB, width)))
                return false;
        }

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
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && inner.Enter(child) is { } entered && !Reach(child, entered, ref bounds, ref shapes))
                return false;
        }

        return true;
    }
}
