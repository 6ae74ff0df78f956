using RagamKata.Desktop;
using SDL;
using static SDL.SDL3;

namespace RagamKata.Tests.Engine;

/// <summary>
/// An X window drawn by the OpenGL presenter, even where that OpenGL runs on the processor, whether a frame was swapped
/// whole or shown in pieces.
/// </summary>
internal sealed unsafe class GlxWindow : XWindowCheck
{
    private readonly GlPresenter presenter;

    /// <param name="throughEgl">
    /// Whether SDL reaches OpenGL through EGL, where the window cannot be shown in part, rather than through GLX.
    /// </param>
    public GlxWindow(HeadlessApp app, bool throughEgl)
        : base(app)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_VIDEO_FORCE_EGL, throughEgl ? "1" : "0");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        GlPresenter.RequestAttributes();
        var window = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        presenter = GlPresenter.For(window, evenEmulated: true)
            ?? throw new InvalidOperationException($"No OpenGL on this display: {SDL_GetError()}");
        var properties = SDL_GetWindowProperties(window);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        Assert.Equal(throughEgl, SDL_EGL_GetCurrentDisplay() != 0);
        Assert.True(throughEgl || GlxSubBuffer.ForCurrentContext(screen) is not null, "This GLX cannot show a window in part.");
    }

    protected override IPresenter Presenter => presenter;
}
