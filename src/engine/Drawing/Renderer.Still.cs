using SkiaSharp;

namespace RagamKata.Engine;

// Still layers. In draw order a picture is the content under the first ambient node, then each ambient node and the
// still content that follows it until the next. While no content changes, each such run of still content is the same in
// every frame, so it is drawn once into a layer of its own, and a frame of ambient motion draws only what is under, the
// ambient nodes, and copies of the layers in between: the cards, text and shadows of a screen are not drawn again. The
// window's picture is always made that way while the screen rests, so its pieces and a whole picture of the same moment
// are alike to the pixel.
internal sealed partial class Renderer
{
    /// <summary>A screen with more ambient nodes than this is drawn again in its pieces, without layers.</summary>
    private const int MostLayers = 4;

    private readonly List<(Matrix3x2 ToPixels, Vector2 Extent)> clips = [];
    private readonly List<Node> roots = [], stillRoots = [];
    private readonly List<StillLayer> layers = [];
    private StillLayer? drawingLayer;
    private SKCanvas? passCanvas;
    private bool hasStill, isLayering, isRecordingStill, isSkippingStill;
    private int rootsPassed, passDepth;

    /// <summary>Draws a picture in which no content has changed since the last.</summary>
    private List<SKRectI>? DrawAtRest(Stage stage, SKCanvas canvas, SKRect window, bool keepsLastPicture)
    {
        Pass(stage, window, record: true, measure: true);
        var (width, height) = ((int)stage.PixelSize.X, (int)stage.PixelSize.Y);
        var isLayered = roots.Count is > 0 and <= MostLayers;
        if (!isLayered)
            hasStill = false;
        else if (!HasStillFor(width, height) || (DrawsPiecesExactly && !keepsLastPicture))
        {
            // Checking pieces, a whole picture draws its layers afresh: a layer kept too long then shows.
            DrawStill(stage, canvas, window, width, height);
            return null;
        }

        isLayering = isLayered;
        try
        {
            if (keepsLastPicture && stage.Changes == Change.Ambient && stage.PixelSize == drawnSize
                && ChangedArea(window) is { } changed)
            {
                if (changed.Count > 0)
                    DrawPieces(stage, canvas, changed);
                return changed;
            }

            Pass(stage, window, record: false);
            return null;
        }
        finally
        {
            isLayering = false;
        }
    }

    private bool HasStillFor(int width, int height) =>
        hasStill && layers.Count == roots.Count && layers[0].Fits(width, height) && stillRoots.SequenceEqual(roots);

    /// <summary>Draws the whole picture, and the still layers on the way.</summary>
    private void DrawStill(Stage stage, SKCanvas canvas, SKRect window, int width, int height)
    {
        if (layers.Count > 0 && !layers[0].Fits(width, height))
            DisposeStill();
        while (layers.Count > roots.Count)
        {
            layers[^1].Dispose();
            layers.RemoveAt(layers.Count - 1);
        }

        while (layers.Count < roots.Count)
            layers.Add(new StillLayer(width, height));

        stillRoots.Clear();
        stillRoots.AddRange(roots);
        (isLayering, isRecordingStill) = (true, true);
        var depth = canvas.Save();
        try
        {
            Pass(stage, window, record: false);
            hasStill = true;
        }
        finally
        {
            (isLayering, isRecordingStill, drawingLayer, painter.Canvas) = (false, false, null, canvas);
            canvas.RestoreToCount(depth);
        }
    }

    private void BeginLayers()
    {
        clips.Clear();
        (rootsPassed, isSkippingStill, drawingLayer, passCanvas) = (0, false, null, painter.Canvas);
        passDepth = painter.Canvas.SaveCount;
        if (isMeasuring)
            roots.Clear();
    }

    private void EndLayers()
    {
        if (isLayering && rootsPassed > 0)
            EndRun(rootsPassed - 1);
    }

    /// <summary>The traversal reaches an ambient node that no ambient node holds: a run of still content ends.</summary>
    private void EnterAmbient(Node root)
    {
        if (isMeasuring)
            roots.Add(root);
        if (isLayering && rootsPassed++ > 0)
            EndRun(rootsPassed - 2);
    }

    /// <summary>The traversal leaves an ambient node: a run of still content begins, drawn into its layer or skipped.</summary>
    private void LeaveAmbient()
    {
        if (!isLayering)
            return;

        if (!isRecordingStill)
        {
            isSkippingStill = true;
            return;
        }

        ClearIfDue();
        drawingLayer = layers[rootsPassed - 1];
        painter.Canvas = drawingLayer.Begin();
        Reclip();
    }

    /// <summary>Puts the layer of a run of still content over what the pass has drawn so far.</summary>
    private void EndRun(int run)
    {
        var layer = layers[run];
        if (isRecordingStill)
        {
            layer.End();
            (painter.Canvas, drawingLayer) = (passCanvas!, null);
        }

        isSkippingStill = false;
        ClearIfDue();
        if (layer.IsEmpty)
            return;

        // The layer holds what its run showed under the clips of that time; a copy of it takes none but the pass's own.
        var canvas = painter.Canvas;
        canvas.RestoreToCount(passDepth);
        canvas.Save();
        canvas.ResetMatrix();
        if (painter.Crops is { } crops)
        {
            // Once under all the crops: where two overlap, a second copy would darken what is translucent.
            using var region = new SKRegion();
            foreach (var crop in crops)
                region.Op(crop, SKRegionOperation.Union);
            canvas.ClipRegion(region);
        }

        layer.Show(canvas);

        canvas.Restore();
        Reclip();
    }

    /// <summary>Clips the painter's canvas as the nodes that the traversal is inside clip their children.</summary>
    private void Reclip()
    {
        foreach (var (toPixels, extent) in clips)
        {
            painter.Canvas.Save();
            painter.Begin(toPixels, 1);
            painter.Canvas.ClipRect(Painter.Bounds(Vector2.Zero, extent));
        }
    }

    private void DisposeStill()
    {
        foreach (var layer in layers)
            layer.Dispose();
        layers.Clear();
        hasStill = false;
    }

    private sealed class StillLayer(int width, int height) : IDisposable
    {
        private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

        // A snapshot shares the layer's pixels until the layer is drawn on again; a bitmap would be copied at every use.
        private SKImage? picture;

        public bool IsEmpty { get; set; } = true;

        public bool Fits(int w, int h) => (w, h) == (width, height);

        public SKCanvas Begin()
        {
            picture?.Dispose();
            picture = null;
            IsEmpty = true;
            var canvas = surface.Canvas;
            canvas.RestoreToCount(1);
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Transparent);
            return canvas;
        }

        public void End()
        {
            surface.Canvas.RestoreToCount(1);
            picture = surface.Snapshot();
        }

        public void Show(SKCanvas canvas)
        {
            if (picture is not null)
                canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        }

        public void Dispose()
        {
            picture?.Dispose();
            surface.Dispose();
        }
    }
}
