using RagamKata.Desktop;
using SDL;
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

    /// <summary>SDL copies eight bits a channel into ten a shade apart from the nearest, at most 1/255.</summary>
    protected override int Rounding => Format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 ? 1 : 0;
}
