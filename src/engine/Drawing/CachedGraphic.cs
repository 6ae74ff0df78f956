using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// A large, costly and unmoving graphic. It is painted once at the window's resolution, and again only when its size, in
/// units or in pixels, or <see cref="Look"/> changes. The picture outlives the node, so the next scene's graphic of the
/// same type reuses it.
/// </summary>
public abstract class CachedGraphic : Graphic
{
    /// <summary>Changes whenever the picture would.</summary>
    protected abstract int Look { get; }

    protected internal sealed override Vector2 Cover(Vector2 extent) => extent / 2;

    protected internal sealed override void Draw(Painter painter, Vector2 extent)
    {
        var pixels = Vector2.Round(extent * painter.PixelsPerUnit);
        if (pixels.X < 1 || pixels.Y < 1)
            return;

        var cache = RunState<Cache>();
        // The extent too: a scene that is scaled, as when it makes room for a notice, covers the same pixels with more units.
        var key = HashCode.Combine(Look, pixels, extent);
        if (!cache.TryGetValue(GetType(), out var entry) || entry.Key != key)
        {
            entry.Picture?.Dispose();
            cache[GetType()] = entry = (key, Render(extent, pixels));
        }

        painter.Image(entry.Picture.Image, extent);
    }

    /// <summary>Paints every pixel of the rectangle, opaquely.</summary>
    protected abstract void Paint(Painter painter, Vector2 extent);

    private Offscreen Render(Vector2 extent, Vector2 pixels)
    {
        var picture = Offscreen.Like(
            null, new SKImageInfo((int)pixels.X, (int)pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        using var painter = new Painter();
        painter.Begin(picture.Begin(), Matrix3x2.CreateScale(pixels / extent) * Matrix3x2.CreateTranslation(pixels / 2), 1);
        Paint(painter, extent);
        return picture;
    }

    private sealed class Cache : Dictionary<Type, (int Key, Offscreen Picture)>, IDisposable
    {
        public void Dispose()
        {
            foreach (var (_, picture) in Values)
                picture.Dispose();
        }
    }
}
