using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RagamKata.Desktop;

/// <summary>Draws into memory and copies that to the window.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    private SDL_Surface* frame;

    public string Name => "the processor";

    /// <summary>Left to itself, SDL would show the window's surface through the OpenGL that has just been turned down.</summary>
    public static void RequestPlainSurface()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Present(int width, int height, Action<SKCanvas> draw)
    {
        if (canvas is null || pixels?.Width != width || pixels.Height != height)
        {
            Dispose();
            pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
            frame = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_BGRX32, pixels.GetPixels(), pixels.RowBytes);
        }

        draw(canvas);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(frame);
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
