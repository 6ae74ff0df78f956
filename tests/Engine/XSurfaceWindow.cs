using RagamKata.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RagamKata.Tests.Engine;

/// <summary>An X window drawn by the processor's presenter, as the program's own window is.</summary>
internal sealed unsafe class XSurfaceWindow : XWindowCheck
{
    private readonly SDL_Window* window;
    private readonly SoftwarePresenter presenter;

    public XSurfaceWindow(HeadlessApp app)
        : base(app)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        SoftwarePresenter.RequestPlainSurface();
        window = Open(0);
        presenter = new SoftwarePresenter(window);
    }

    /// <summary>The layout of the window's own pixels.</summary>
    public SDL_PixelFormat Format => SDL_GetWindowSurface(window)->format;

    protected override IPresenter Presenter => presenter;

    protected override SKColorType DrawnIn =>
        Format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 ? SKColorType.Bgr101010x : SKColorType.Bgra8888;
}
