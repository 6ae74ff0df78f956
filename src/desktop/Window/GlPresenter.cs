using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RagamKata.Desktop;

/// <summary>
/// Draws on the graphics card, where the last frame is kept, so that a frame draws only what changed. Where the window
/// can be shown in part, the back buffer keeps it: it is never swapped, and only the rectangles drawn are shown. Elsewhere
/// a picture of the card's own keeps it, and the frame is copied from there into the back buffer and swapped in whole.
/// </summary>
internal sealed unsafe class GlPresenter(
    SDL_Window* window, SDL_GLContextState* context, GRContext skia, GlxSubBuffer? parts) : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererString = 0x1F01;

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private GRBackendRenderTarget? target;
    private SKSurface? surface, kept;

    public string Name => "OpenGL";

    /// <summary>What the OpenGL window needs, asked for before it is made.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Emulation.Prepare();
    }

    /// <summary>Null when the window has no OpenGL worth using.</summary>
    /// <param name="evenEmulated">Whether OpenGL that runs on the processor will do, as RAGAMKATA_GL=1 says.</param>
    public static GlPresenter? For(SDL_Window* window, bool evenEmulated = false)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // On X11 the loader answers for the egl functions too, with addresses that crash when they are called.
        var functions = IsEmulated(evenEmulated)
            ? null
            : GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlPresenter(window, context, skia, PartsOf(window));
    }

    public void Present(int width, int height, FramePainter paint, bool whole)
    {
        var isNew = surface is null || target?.Size != new SKSizeI(width, height);
        if (isNew)
        {
            // Mesa's GLX gives the window's buffers their new size only at a swap. The back buffer holds the last
            // picture, so the swap shows again what the window already shows.
            if (parts is not null && surface is not null)
                SDL_GL_SwapWindow(window);

            DropSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            // Bottom row first, as the window's own buffers are, so that both smooth the same edges the same way.
            if (parts is null)
                kept = SKSurface.Create(
                    skia, true, new SKImageInfo(width, height, SKColorType.Rgba8888), 0, GRSurfaceOrigin.BottomLeft);
        }

        var keepsLastPicture = !isNew && !whole;
        if (parts is not null && surface is not null)
            ShowInPart(width, height, paint(surface.Canvas, keepsLastPicture));
        else if (kept is not null)
            SwapWhole(paint(kept.Canvas, keepsLastPicture), whole);
    }

    public void Dispose()
    {
        DropSurface();
        copy.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>Whether the context's OpenGL is unknown, or runs on the processor and is not wanted there.</summary>
    private static bool IsEmulated(bool evenEmulated)
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererString));
        return renderer is null || (renderer.Contains("llvmpipe") && !evenEmulated && !Emulation.IsWanted);
    }

    /// <summary>Where SDL draws its X11 windows through GLX, which may show the back buffer in part.</summary>
    private static GlxSubBuffer? PartsOf(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;

        var screen = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        return GlxSubBuffer.ForCurrentContext((int)screen);
    }

    /// <summary>Shows what the frame drew in the back buffer, which no swap takes away.</summary>
    private void ShowInPart(int width, int height, IReadOnlyList<SKRectI>? drawn)
    {
        if (drawn is { Count: 0 })
            return;

        skia.Flush();
        parts!.Show(drawn?.Within(width, height) ?? [new SKRectI(0, 0, width, height)], height);
    }

    /// <summary>A swap leaves the back buffer without the last picture, so it gets all of the kept one.</summary>
    private void SwapWhole(IReadOnlyList<SKRectI>? drawn, bool whole)
    {
        if (drawn is { Count: 0 } && !whole)
            return;

        kept!.Draw(surface!.Canvas, 0, 0, copy);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    private void DropSurface()
    {
        kept?.Dispose();
        kept = null;
        surface?.Dispose();
        target?.Dispose();
    }
}
