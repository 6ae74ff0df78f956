using RagamKata.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RagamKata.Tests.Engine;

/// <summary>
/// A window drawn by the processor's presenter into its own surface, on a display of SDL's that keeps its pixels in
/// memory. That display ignores which rectangles are shown, so a piece outside the window goes unseen here.
/// </summary>
internal sealed unsafe class SurfaceWindow : WindowCheck
{
    private readonly SDL_Window* window;
    private readonly SoftwarePresenter presenter;

    public SurfaceWindow(HeadlessApp app)
        : base(app)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        window = SDL_CreateWindow("presenter", 540, 960, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        presenter = new SoftwarePresenter(window);
    }

    protected override IPresenter Presenter => presenter;

    protected override SKBitmap Shown()
    {
        var surface = SDL_GetWindowSurface(window);
        var info = new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        var shown = new SKBitmap(info);
        using var pixels = new SKPixmap(info, (nint)surface->pixels, surface->pitch);
        pixels.ReadPixels(shown.PeekPixels());
        return shown;
    }

    /// <summary>Changes every channel of the pixels in a patch of the window by a shade, away from the nearer end.</summary>
    public void Stain(SKRectI patch, int shade)
    {
        var surface = SDL_GetWindowSurface(window);
        for (var y = patch.Top; y < patch.Bottom; y++)
        {
            var row = new Span<byte>((byte*)surface->pixels + y * surface->pitch + patch.Left * 4, patch.Width * 4);
            for (var i = 0; i < row.Length; i++)
                row[i] = (byte)(row[i] < 128 ? row[i] + shade : row[i] - shade);
        }
    }

    protected override void SetWindowSize(int width, int height) => SDL_SetWindowSize(window, width, height);

    protected override void Close()
    {
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
