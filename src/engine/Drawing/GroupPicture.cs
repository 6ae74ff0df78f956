using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// The picture of a node that is <see cref="Node.PaintedOnce"/>: it and all below it, painted as they are into a picture
/// as large as all that they draw, which is then copied wherever the node goes, moved by the whole pixels nearest to how
/// far the node went since it was painted, so within half a pixel of its place. It is painted again when anything below
/// the node, or the node's own look, has changed, and when its scale or slant differs, or its opacity, but where it holds
/// one graphic of one shape (<see cref="Graphic.IsOneShape"/>): that is painted opaque and faded as it is copied, as a
/// cloud that fades in is. It is not used, and the node is drawn as it is, while something below it is drawn from the
/// clock.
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

    /// <summary>Where the node's origin lay, in pixels, when the picture was painted.</summary>
    private Vector2 paintedAt;

    /// <summary>
    /// The pixels that the picture was painted for, which its top left corner holds; empty where it shows nothing.
    /// </summary>
    private SKRectI area;
    private (int Edits, Vector4 Linear, float Alpha) painted = (-1, default, 0);

    /// <summary>Which picture it holds: counted up each time it is painted.</summary>
    public int Painting { get; private set; }

    /// <summary>Whether it holds one shape, painted opaque, so that its opacity is laid on as it is copied.</summary>
    private bool fades;

    /// <summary>
    /// Draws the node from its picture, painting that first where it is stale; false where the picture cannot stand for it.
    /// </summary>
    public bool Draw(SKCanvas canvas, Node node, in Placement place, TreePainter painter)
    {
        var key = Key(node, place);
        var stale = IsStale(key);
        if ((stale || picture?.IsLike(canvas) == false) && !Paint(canvas, node, place, painter))
            return false;

        if (!stale && check is not null && !painter.IsChecking && ++copies % CheckedCopy == 0)
            Check(node, place, painter);

        painted = key;
        if (picture is not null && !area.IsEmpty)
        {
            // Copied whole, as Skia copies rows, under a clip to what was painted: the picture may be larger.
            var corner = Corner(place);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(corner.X, corner.Y, area.Width, area.Height));
            faded.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * (fades ? place.Alpha : 1)));
            canvas.DrawImage(picture.Image, corner.X, corner.Y, SKSamplingOptions.Default, faded);
            canvas.Restore();
        }

        return true;
    }

    /// <summary>
    /// Whether the next copy onto the target, for the node in this place, is of the picture as it stands, painted before;
    /// and the pixels of the target that it then shows.
    /// </summary>
    public bool Shows(SKCanvas target, Node node, in Placement place, out SKRectI shown)
    {
        shown = SKRectI.Empty;
        if (picture?.IsLike(target) != true || IsStale(Key(node, place)))
            return false;

        var corner = Corner(place);
        shown = area.IsEmpty ? SKRectI.Empty : SKRectI.Create(corner.X, corner.Y, area.Width, area.Height);
        return true;
    }

    /// <summary>The size of what it shows, in pixels: as much of the picture from its top left corner.</summary>
    public SKSizeI Size => area.Size;

    /// <summary>Copies what it shows to the top left corner of a bitmap, from the graphics card too.</summary>
    public void ReadInto(SKBitmap pixels) => picture?.ReadInto(pixels, area.Size);

    public void Dispose()
    {
        Drop();
        faded.Dispose();
        DropCheck();
    }

    private static (int Edits, Vector4 Linear, float Alpha) Key(Node node, in Placement place)
    {
        var matrix = place.ToPixels;
        return (node.PictureEdits, new Vector4(matrix.M11, matrix.M12, matrix.M21, matrix.M22), place.Alpha);
    }

    /// <summary>Whether the picture no longer shows the node: its look, scale or slant, or its baked opacity, differ.</summary>
    private bool IsStale((int Edits, Vector4 Linear, float Alpha) key) =>
        painted.Edits != key.Edits || painted.Linear != key.Linear || (!fades && painted.Alpha != key.Alpha);

    /// <summary>Where the picture's top left corner goes: moved by the whole pixels nearest to how far the node went.</summary>
    private SKPointI Corner(in Placement place)
    {
        var moved = place.ToPixels.Translation - paintedAt;
        return new SKPointI(area.Left + (int)MathF.Round(moved.X), area.Top + (int)MathF.Round(moved.Y));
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
    private bool Paint(SKCanvas target, Node node, in Placement place, TreePainter painter)
    {
        var (bounds, shapes) = (SKRect.Empty, 0);
        if (!Reach(node, place, ref bounds, ref shapes))
            return false;

        (fades, area, paintedAt) = (shapes == 1, SKRectI.Empty, place.ToPixels.Translation);
        Painting++;
        if (bounds.IsEmpty)
            return true;

        var pixels = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), Margin, Margin);
        var room = picture?.Room ?? SKSizeI.Empty;
        if (picture is null || !picture.IsLike(target) || room.Width < pixels.Width || room.Height < pixels.Height)
        {
            Drop();
            picture = Offscreen.Like(target, new SKImageInfo(pixels.Width, pixels.Height));
            // Made with the picture, when something is brought out, and not in a later frame left alone.
            DropCheck();
            if (painter.ChecksDrawing && target.Context is null)
            {
                check = (Offscreen.Like(null, new SKImageInfo(picture.Room.Width, picture.Room.Height)), new(), new());
                check.Value.Surface.Begin();
            }
        }

        PaintInto(picture.Begin(), node, place, pixels, painter);
        area = pixels;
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
        if (picture is null || area.IsEmpty || !picture.Pixels(kept))
            return;

        var matrix = place.ToPixels;
        matrix.Translation = paintedAt;
        var at = place with { ToPixels = matrix };
        var (bounds, shapes) = (SKRect.Empty, 0);
        if (!Reach(node, at, ref bounds, ref shapes))
            return;

        if (SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), Margin, Margin) == area)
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

            if (!afresh.Pixels(fresh) || Same(fresh, kept, area.Size))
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
