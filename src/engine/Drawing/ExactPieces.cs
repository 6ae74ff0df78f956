using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// For checking which pieces a frame draws, apart from how it draws them: after a frame drawn in pieces, the same list is
/// drawn whole aside and each piece copied from it, so that the pieces match a whole picture pixel for pixel. It costs a
/// whole frame more.
/// </summary>
internal sealed class ExactPieces : IDisposable
{
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private Offscreen? aside;

    public void Redraw(Renderer renderer, SKCanvas target, IReadOnlyList<SKRectI> pieces)
    {
        var size = target.DeviceClipBounds.Size;
        if (aside?.Room != size)
        {
            aside?.Dispose();
            aside = Offscreen.Like(target, new SKImageInfo(size.Width, size.Height));
        }

        renderer.DrawWhole(aside.Begin());
        var picture = aside.Image;
        foreach (var piece in pieces)
            target.DrawImage(picture, piece, piece, SKSamplingOptions.Default, copy);
    }

    public void Dispose()
    {
        aside?.Dispose();
        copy.Dispose();
    }
}
