using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RagamKata.Desktop;

/// <summary>
/// Draws on the processor, straight into the window's own pixels, or into a picture aside where Skia is slow to draw into
/// theirs. The window keeps the last picture, so a frame copies and shows only the rectangles that it drew.
/// </summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private (nint Surface, nint Pixels, int Width, int Height) target;
    private SDL_Surface* own;
    private SKSurface? canvas;

    public string Name => "the processor";

    /// <summary>Left to itself, SDL would show the window's surface through the OpenGL that has just been turned down.</summary>
    public static void RequestPlainSurface()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Present(int width, int height, FramePainter paint, bool whole)
    {
        var frame = SDL_GetWindowSurface(window);
        if (frame is null)
            return;

        var isNew = target != ((nint)frame, (nint)frame->pixels, frame->w, frame->h) || canvas is null;
        if (isNew)
            Attach(frame);

        if (canvas is null)
            return;

        var drawn = paint(canvas.Canvas, keepsLastPicture: !isNew && !whole);
        if (drawn is null)
        {
            if (own is not null)
                SDL_BlitSurface(own, null, frame, null);
            SDL_UpdateWindowSurface(window);
            return;
        }

        // A rectangle that reaches past the window is not shown at all.
        var shown = drawn.Within(frame->w, frame->h);
        if (shown.Count == 0)
            return;

        Span<SDL_Rect> rects = stackalloc SDL_Rect[shown.Count];
        for (var i = 0; i < shown.Count; i++)
        {
            rects[i] = new SDL_Rect { x = shown[i].Left, y = shown[i].Top, w = shown[i].Width, h = shown[i].Height };
            if (own is not null)
                CopyOwn(frame, rects[i]);
        }

        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
    }

    public void Dispose() => Detach();

    /// <summary>
    /// The layouts of the window's pixels that Skia draws in quickly. Into others, as those of ten bits a channel, it
    /// copies a picture a pixel at a time: a hub left alone took 2.2% of a core there, against 0.8% on eight bits.
    /// </summary>
    private static SKColorType? ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => null,
    };

    /// <summary>
    /// Draws on the window's pixels where their layout is one of <see cref="ColorTypeOf"/>, and else on a picture aside,
    /// of which each frame copies only what it drew.
    /// </summary>
    private void Attach(SDL_Surface* frame)
    {
        Detach();
        target = ((nint)frame, (nint)frame->pixels, frame->w, frame->h);
        if (ColorTypeOf(frame->format) is { } colorType)
        {
            canvas = SKSurface.Create(
                new SKImageInfo(frame->w, frame->h, colorType, SKAlphaType.Premul), (nint)frame->pixels, frame->pitch);
            if (canvas is not null)
                return;
        }

        // SDL takes a window of ten bits a channel for one of a wide range of colours, and would copy the picture into it
        // faded; a window shows what it is given as it is, as the colours of an ordinary screen.
        _ = SDL_SetSurfaceColorspace(frame, SDL_Colorspace.SDL_COLORSPACE_SRGB);
        own = SDL_CreateSurface(frame->w, frame->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var info = new SKImageInfo(frame->w, frame->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = SKSurface.Create(info, (nint)own->pixels, own->pitch);
    }

    /// <summary>Copies a rectangle of the picture drawn aside into the window's pixels, converting it to their layout.</summary>
    private void CopyOwn(SDL_Surface* frame, SDL_Rect rect)
    {
        var to = rect;
        SDL_BlitSurface(own, &rect, frame, &to);
    }

    private void Detach()
    {
        canvas?.Dispose();
        canvas = null;
        SDL_DestroySurface(own);
        own = null;
    }
}
