using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// Pixels drawn off the screen and kept: the one way that the engine keeps a picture aside, for the display list's runs,
/// a group painted once, a costly graphic painted once, the steps of a turning drawing and a node's picture on a texture.
/// It is of its target's kind, on the graphics card where the target is, so that what it keeps draws alike, and it hands
/// out one image of what it holds until it is drawn on again.
/// </summary>
internal sealed class Offscreen : IDisposable
{
    private readonly SKSurface surface;
    private SKImage? image;

    private Offscreen(SKSurface surface) => this.surface = surface;

    /// <summary>The pixels it holds, which may be more than were asked for.</summary>
    public SKSizeI Room => surface.Canvas.DeviceClipBounds.Size;

    /// <summary>What it holds, as one image until it is drawn on again.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    /// <summary>A surface of the target's own kind; in memory where there is no target.</summary>
    public static Offscreen Like(SKCanvas? target, SKImageInfo info) =>
        new(target?.Context is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info));

    /// <summary>Whether it lies where the target does: both in memory, or both on the same graphics card.</summary>
    public bool IsLike(SKCanvas target) => surface.Context?.Handle == target.Context?.Handle;

    /// <summary>Points the pixmap at its pixels, to read where it lies in memory; false on the graphics card.</summary>
    public bool Pixels(SKPixmap pixmap) => surface.PeekPixels(pixmap);

    /// <summary>
    /// Copies what it holds in a rectangle of the given size from its top left corner to the top left corner of a bitmap:
    /// from the graphics card too, waiting for it.
    /// </summary>
    public void ReadInto(SKBitmap pixels, SKSizeI size) =>
        surface.ReadPixels(pixels.Info.WithSize(size), pixels.GetPixels(), pixels.RowBytes, 0, 0);

    /// <summary>Copies what it holds in a rectangle onto a canvas, in the same place, handing out no image.</summary>
    public void Copy(SKCanvas target, SKRectI rect, SKPaint paint)
    {
        target.Save();
        target.ClipRect(rect);
        surface.Draw(target, 0, 0, paint);
        target.Restore();
    }

    /// <summary>The canvas, to draw on anew: the image handed out before is let go, so none is copied.</summary>
    public SKCanvas Begin()
    {
        image?.Dispose();
        image = null;
        return surface.Canvas;
    }

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }
}
