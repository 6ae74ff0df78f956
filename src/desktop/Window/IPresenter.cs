using SkiaSharp;

namespace RagamKata.Desktop;

/// <summary>A way to get a drawn frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    string Name { get; }

    void Present(int width, int height, Action<SKCanvas> draw);
}
