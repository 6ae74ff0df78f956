using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RagamKata.Tests.Engine;

/// <summary>
/// A real X window that a presenter draws. What it shows is read back from the X server, which holds what is on the
/// screen, in whatever layout of pixels the display has.
/// </summary>
internal abstract unsafe class XWindowCheck(HeadlessApp app) : WindowCheck(app)
{
    private SDL_Window* window;
    private nint display;
    private ulong drawable;

    /// <summary>Makes the window, on SDL's X11 video started before, and waits until the X server shows it.</summary>
    protected SDL_Window* Open(SDL_WindowFlags flags)
    {
        window = SDL_CreateWindow("presenter", 540, 960, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        Assert.True(window is not null, SDL_GetError());
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        var properties = SDL_GetWindowProperties(window);
        display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        drawable = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return window;
    }

    protected override SKBitmap Shown()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return XPicture.Of(display, drawable, width, height);
    }

    protected override void SetWindowSize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    protected override void Close()
    {
        Presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
