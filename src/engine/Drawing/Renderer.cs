using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// Draws the stage, back to front. On a canvas that still holds the last picture, a frame in which only ambient nodes
/// changed is drawn again only where they were and where they are: the rest of the picture is kept, and the still
/// content between the ambient nodes is copied from layers (see Renderer.Still.cs). A piece is drawn under a clip.
/// Where the clip cuts a curved shape, Skia divides what is left of the curve its own way, and a few edge pixels come
/// out a shade apart from the whole picture's, which no eye can tell.
/// </summary>
internal sealed partial class Renderer : IDisposable
{
    /// <summary>Past this share of the window, one whole picture costs less than its pieces.</summary>
    private const float LargestPart = 0.6f;

    /// <summary>Pixels beyond a graphic's bounds that its smoothed edges may touch.</summary>
    private const int EdgeMargin = 2;

    /// <summary>The most squares that a slanted ambient graphic is noted as.</summary>
    private const int MostParts = 8;

    private readonly Painter painter = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<SKRect> reach = [];
    private SKBitmap? pieces;
    private SKCanvas? piecesCanvas;
    private List<SKRectI> ambientWas = [], ambientIs = [];
    private bool isMeasuring, isRecording, needsClear;
    private int ambientDepth;
    private Change animated;
    private Vector2 drawnSize;

    /// <summary>
    /// Draws the pieces of a picture so that they match a whole picture pixel for pixel: each graphic that touches one
    /// is drawn whole. It costs about twice as much, and is for checking that the pieces are the right ones.
    /// </summary>
    public bool DrawsPiecesExactly { get; set; }

    /// <summary>Draws the stage's changes, and says which rectangles of the canvas it drew: null for all of it.</summary>
    /// <param name="keepsLastPicture">Whether the canvas still holds what the last call drew on it.</param>
    public IReadOnlyList<SKRectI>? Draw(Stage stage, SKCanvas canvas, bool keepsLastPicture = false)
    {
        painter.Canvas = canvas;
        var depth = canvas.Save();
        var window = SKRect.Create(stage.PixelSize.X, stage.PixelSize.Y);
        IReadOnlyList<SKRectI>? drawn = null;
        try
        {
            if ((stage.Changes & Change.Content) != 0)
            {
                hasStill = false;
                Pass(stage, window, record: true);
            }
            else
            {
                drawn = DrawAtRest(stage, canvas, window, keepsLastPicture);
            }

            (ambientWas, ambientIs, drawnSize) = (ambientIs, ambientWas, stage.PixelSize);
        }
        catch (Exception failure)
        {
            (drawnSize, hasStill) = (default, false);
            Log.Error(failure.ToString());
        }

        (painter.Canvas, painter.Crops) = (canvas, null);
        reach.Clear();
        canvas.RestoreToCount(depth);
        stage.Drawn(animated);
        return drawn;
    }

    /// <summary>Draws a node and all below it, whatever its ancestors' opacity, with the world's origin centred.</summary>
    public void Draw(Node node, SKCanvas canvas, Vector2 pixels, float pixelsPerUnit)
    {
        painter.Canvas = canvas;
        (isLayering, isSkippingStill) = (false, false);
        canvas.Clear();
        var toPixels = (node.Parent?.WorldTransform ?? Matrix3x2.Identity)
            * Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(pixels / 2);
        Draw(node, node.Parent?.Extent ?? Vector2.Zero, toPixels, 1, SKRect.Create(pixels.X, pixels.Y));
    }

    public void Dispose()
    {
        painter.Dispose();
        copy.Dispose();
        DisposeStill();
        piecesCanvas?.Dispose();
        pieces?.Dispose();
    }

    private static SKRect PixelBounds(Vector2 extent, in Matrix3x2 toPixels)
    {
        var size = Vector2.Abs(new Vector2(toPixels.M11, toPixels.M12)) * extent.X
            + Vector2.Abs(new Vector2(toPixels.M21, toPixels.M22)) * extent.Y;
        return Painter.Bounds(toPixels.Translation, size);
    }

    /// <summary>
    /// Where the ambient nodes were and are, as the last pass measured them, unless that is too much of the window to
    /// draw in pieces.
    /// </summary>
    private List<SKRectI>? ChangedArea(SKRect window)
    {
        // Two rectangles become one where that adds no more than they overlap, until no more do; overlapping rectangles
        // are each drawn whole, which shows the same.
        List<SKRectI> rects = [];
        foreach (var rect in ambientWas.Concat(ambientIs))
        {
            var merged = rect;
            for (var i = rects.Count - 1; i >= 0; i--)
            {
                var union = SKRectI.Union(merged, rects[i]);
                if (Area(union) > Area(merged) + Area(rects[i]))
                    continue;

                merged = union;
                rects.RemoveAt(i);
                i = rects.Count;
            }

            rects.Add(merged);
        }

        var covered = rects.Sum(Area);
        return covered > LargestPart * window.Width * window.Height ? null : rects;
    }

    private void DrawPieces(Stage stage, SKCanvas canvas, List<SKRectI> rects)
    {
        if (DrawsPiecesExactly)
        {
            DrawPiecesExactly(stage, canvas, rects);
            return;
        }

        // One pass for all the pieces: a graphic that touches several is drawn once, under a clip to all of them.
        using var region = new SKRegion();
        foreach (var rect in rects)
        {
            region.Op(rect, SKRegionOperation.Union);
            reach.Add(rect);
        }

        canvas.Save();
        canvas.ClipRegion(region);
        Pass(stage, region.Bounds, record: false);
        canvas.Restore();
    }

    /// <summary>
    /// Draws every graphic that touches a piece whole, once, on a canvas of its own, and copies the pieces. Graphics near
    /// a piece are drawn too, in case their smoothed edges reach a little past their bounds.
    /// </summary>
    private void DrawPiecesExactly(Stage stage, SKCanvas canvas, List<SKRectI> rects)
    {
        var (width, height) = ((int)stage.PixelSize.X, (int)stage.PixelSize.Y);
        if (pieces?.Width != width || pieces.Height != height)
        {
            piecesCanvas?.Dispose();
            pieces?.Dispose();
            pieces = new SKBitmap(width, height);
            piecesCanvas = new SKCanvas(pieces);
        }

        var all = SKRect.Empty;
        foreach (var rect in rects)
        {
            reach.Add(SKRect.Inflate(rect, 2 * EdgeMargin, 2 * EdgeMargin));
            all = all.IsEmpty ? reach[^1] : SKRect.Union(all, reach[^1]);
        }

        (painter.Canvas, painter.Crops) = (piecesCanvas!, rects);
        Pass(stage, all, record: false);
        canvas.ResetMatrix();
        foreach (var rect in rects)
            canvas.DrawBitmap(pieces, rect, rect, SKSamplingOptions.Default, copy);
    }

    private static float Area(SKRectI rect) => (float)rect.Width * rect.Height;

    private void Pass(Stage stage, SKRect visible, bool record, bool measure = false)
    {
        (isMeasuring, isRecording, needsClear, ambientDepth) = (measure, record, !measure, 0);
        BeginLayers();
        if (record)
            BeginNotes();

        if (!measure)
            animated = Change.None;

        var toPixels = Matrix3x2.CreateScale(stage.PixelsPerUnit) * Matrix3x2.CreateTranslation(stage.PixelSize / 2);
        Draw(stage.Window, Vector2.Zero, toPixels, 1, visible);
        if (record)
            EndNotes();
        EndLayers();
        ClearIfDue();
    }

    private void Draw(Node node, Vector2 parentExtent, in Matrix3x2 parentToPixels, float parentAlpha, SKRect visible)
    {
        var alpha = parentAlpha * MathF.Min(node.Alpha, 1);
        if (!node.Active)
            return;

        if (alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            // An ambient node that blinks out still divides the still content, so that its layers stay as they are.
            if (ambientDepth == 0 && node.MovesOnItsOwn)
            {
                EnterAmbient(node);
                LeaveAmbient();
            }

            return;
        }

        var extent = node.ExtentIn(parentExtent);
        var toPixels = node.TransformIn(parentExtent) * parentToPixels;
        if (node.Swell != 1)
            toPixels = Matrix3x2.CreateScale(node.Swell) * toPixels;

        var movesOnItsOwn = node.MovesOnItsOwn;
        var isAmbientRoot = movesOnItsOwn && ambientDepth == 0;
        if (isAmbientRoot)
            EnterAmbient(node);
        if (movesOnItsOwn)
            ambientDepth++;

        if (node is Graphic { FillAmount: > 0 } graphic)
            DrawGraphic(graphic, extent, toPixels, alpha, visible);

        if (node.ClipsChildren)
        {
            ClearIfDue();
            painter.Canvas.Save();
            painter.Begin(toPixels, alpha);
            painter.Canvas.ClipRect(Painter.Bounds(Vector2.Zero, extent));
            visible.Intersect(PixelBounds(extent, toPixels));
            clips.Add((toPixels, extent));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], extent, toPixels, alpha, visible);

        if (node.ClipsChildren)
        {
            painter.Canvas.Restore();
            clips.RemoveAt(clips.Count - 1);
        }

        if (movesOnItsOwn)
            ambientDepth--;
        if (isAmbientRoot)
            LeaveAmbient();
    }

    private void DrawGraphic(Graphic graphic, Vector2 extent, in Matrix3x2 toPixels, float alpha, SKRect visible)
    {
        if (isSkippingStill)
            return;

        var size = 2 * graphic.Reach(extent);
        var bounds = PixelBounds(size, toPixels);
        if (!bounds.IntersectsWith(visible) || (reach.Count > 0 && !reach.Exists(bounds.IntersectsWith)))
            return;

        if (ambientDepth > 0 && isRecording)
            Meet(graphic, size, toPixels, bounds, visible, alpha);
        else if (isRecording && ambientIs.Count > 0 && alpha >= 1 && graphic.FillAmount >= 1)
            Hide(graphic.Cover(extent), toPixels, visible);

        if (isMeasuring)
            return;

        if (graphic.IsAnimated)
            animated |= ambientDepth > 0 ? Change.Ambient : Change.Content;

        if (needsClear)
        {
            // The first graphic may cover the whole window opaquely, as a backdrop does, and then nothing shows under it.
            needsClear = false;
            var covers = graphic is CachedGraphic && alpha >= 1 && graphic.FillAmount >= 1
                && toPixels.M12 == 0 && toPixels.M21 == 0 && SKRect.Inflate(PixelBounds(extent, toPixels), 0.5f, 0.5f)
                    .Contains(visible);
            if (!covers)
            {
                needsClear = true;
                ClearIfDue();
            }
        }

        painter.Begin(toPixels, alpha);
        DrawFilled(graphic, extent);
        if (drawingLayer is not null)
            drawingLayer.IsEmpty = false;
    }

    private void ClearIfDue()
    {
        if (!needsClear)
            return;

        needsClear = false;
        var canvas = painter.Canvas;
        if (painter.Crops is null)
        {
            canvas.Clear(SKColors.Black);
            return;
        }

        foreach (var crop in painter.Crops)
        {
            canvas.Save();
            canvas.ClipRect(crop);
            canvas.Clear(SKColors.Black);
            canvas.Restore();
        }
    }

    private void DrawFilled(Graphic graphic, Vector2 extent)
    {
        var amount = graphic.FillAmount;
        if (amount >= 1)
        {
            graphic.Draw(painter, extent);
            return;
        }

        var canvas = painter.Canvas;
        var bounds = Painter.Bounds(Vector2.Zero, extent);
        canvas.Save();
        if (graphic.FillMode == FillMode.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(0, 0);
            builder.ArcTo(Painter.Bounds(Vector2.Zero, new Vector2(extent.Length())), -90, 360 * amount, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else
        {
            canvas.ClipRect(graphic.FillMode == FillMode.LeftToRight
                ? bounds with { Right = bounds.Left + bounds.Width * amount }
                : bounds with { Top = bounds.Bottom - bounds.Height * amount });
        }

        graphic.Draw(painter, extent);
        canvas.Restore();
    }
}
