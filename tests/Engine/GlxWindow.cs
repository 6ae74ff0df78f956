using System.Runtime.InteropServices;
using RagamKata.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RagamKata.Tests.Engine;

/// <summary>
/// An X window drawn by the OpenGL presenter, even where that OpenGL runs on the processor. What it shows is read back
/// from the X server, which holds what is on the screen, whether a frame was swapped whole or shown in pieces.
/// </summary>
internal sealed unsafe partial class GlxWindow : WindowCheck
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;

    private readonly SDL_Window* window;
    private readonly GlPresenter presenter;
    private readonly nint display;
    private readonly ulong drawable;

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
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        window = SDL_CreateWindow("presenter", 540, 960, flags);
        Assert.True(window is not null, SDL_GetError());
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        presenter = GlPresenter.For(window, evenEmulated: true)
            ?? throw new InvalidOperationException($"No OpenGL on this display: {SDL_GetError()}");
        var properties = SDL_GetWindowProperties(window);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        Assert.Equal(throughEgl, SDL_EGL_GetCurrentDisplay() != 0);
        Assert.True(throughEgl || GlxSubBuffer.ForCurrentContext(screen) is not null, "This GLX cannot show a window in part.");

        display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        drawable = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
    }

    protected override IPresenter Presenter => presenter;

    protected override SKBitmap Shown()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var image = (XImage*)XGetImage(display, drawable, 0, 0, (uint)width, (uint)height, ulong.MaxValue, ZPixmap);
        Assert.True(image is not null, "The X server gave no picture of the window.");
        try
        {
            var isBgrx = image->BitsPerPixel == 32 && image->RedMask == 0xFF0000 && image->BlueMask == 0xFF;
            Assert.True(isBgrx, "The window's pixels are not 8-bit BGRX.");
            var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            var shown = new SKBitmap(info);
            using var pixels = new SKPixmap(info, image->Data, image->BytesPerLine);
            pixels.ReadPixels(shown.PeekPixels());
            return shown;
        }
        finally
        {
            image->Destroy(image);
        }
    }

    protected override void SetWindowSize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    protected override void Close()
    {
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    [LibraryImport(Library)]
    private static partial nint XGetImage(
        nint display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    /// <summary>The head of Xlib's picture of a drawable, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, XOffset, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
        public nint ObjectData;
        public nint Create;
        public delegate* unmanaged<XImage*, int> Destroy;
    }
}
