using SkiaSharp;

namespace RagamKata.Desktop;

/// <summary>Draws a frame, and says which rectangles of the canvas it drew: null for all of it.</summary>
/// <param name="keepsLastPicture">Whether the canvas still holds the last picture, so that only changes need drawing.</param>
internal delegate IReadOnlyList<SKRectI>? FramePainter(SKCanvas canvas, bool keepsLastPicture);

/// <summary>A way to get a drawn frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    string Name { get; }

    /// <param name="whole">Whether the window has lost its picture, as when it is uncovered, and must get all of it.</param>
    void Present(int width, int height, FramePainter paint, bool whole);
}
