using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>An off-screen picture of a node. It is transparent where the node draws nothing.</summary>
public sealed class RenderTexture(int width, int height) : IDisposable
{
    private readonly Offscreen picture = Offscreen.Like(null, new SKImageInfo(width, height));
    private readonly TreePainter painter = new();

    public Vector2 Size { get; } = new(width, height);

    /// <summary>Replaces the picture. To keep the node itself off the screen, give it a parent whose alpha is 0.</summary>
    /// <param name="viewHeight">How many world units the picture spans from top to bottom, around the window's middle.</param>
    public void Render(Node node, float viewHeight) => painter.Paint(node, picture.Begin(), Size, Size.Y / viewHeight);

    public void Dispose()
    {
        painter.Dispose();
        picture.Dispose();
    }

    /// <summary>
    /// The picture as the last render left it: one image until the next render, however many times a frame draws it.
    /// </summary>
    internal SKImage Snapshot() => picture.Image;
}

/// <summary>Shows a <see cref="RenderTexture"/>, stretched over its rectangle.</summary>
public sealed class TextureView : Graphic
{
    public RenderTexture? Texture { get; set; }

    /// <summary>The texture may be painted again in any frame.</summary>
    protected internal override bool IsAnimated => Texture is not null;

    protected internal override void Draw(Painter painter, Vector2 extent)
    {
        if (Texture?.Snapshot() is { } image)
            painter.StretchedImage(image, extent);
    }
}
