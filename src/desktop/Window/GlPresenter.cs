using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RagamKata.Desktop;

/// <summary>
/// Draws on the graphics card, into a picture of the card's own that keeps the last frame, so that a frame draws only
/// what changed; the rectangles that it drew are then copied into the window, or all of the picture where the window
/// cannot be shown in part.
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

    public static void RequestAttributes() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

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
        var isNew = surface is null || kept is null || target?.Size != new SKSizeI(width, height);
        if (isNew)
        {
            DropSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            kept = SKSurface.Create(skia, true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        if (surface is null || kept is null)
            return;

        // A swap leaves the back buffer without the last picture; the kept one has it.
        var drawn = paint(kept.Canvas, keepsLastPicture: !isNew && !whole);
        if (drawn is { Count: 0 } && !whole)
            return;

        if (isNew || whole || drawn is null || parts is null)
        {
            kept.Draw(surface.Canvas, 0, 0, copy);
            skia.Flush();
            SDL_GL_SwapWindow(window);
            return;
        }

        var shown = drawn.Within(width, height);
        if (shown.Count == 0)
            return;

        foreach (var piece in shown)
        {
            surface.Canvas.Save();
            surface.Canvas.ClipRect(piece);
            kept.Draw(surface.Canvas, 0, 0, copy);
            surface.Canvas.Restore();
        }

        skia.Flush();
        parts.Show(shown, height);
    }

    public void Dispose()
    {
        DropSurface();
        copy.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>
    /// OpenGL that runs on the processor is slower than drawing there directly. RAGAMKATA_GL=1 uses it all the same.
    /// </summary>
    private static bool IsEmulated(bool evenEmulated)
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererString));
        var isWanted = evenEmulated || Environment.GetEnvironmentVariable("RAGAMKATA_GL") == "1";
        return renderer is null || (renderer.Contains("llvmpipe") && !isWanted);
    }

    /// <summary>Where SDL draws its X11 windows through GLX, which may show the back buffer in part.</summary>
    private static GlxSubBuffer? PartsOf(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;

        var screen = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        return GlxSubBuffer.ForCurrentContext((int)screen);
    }

    private void DropSurface()
    {
        kept?.Dispose();
        surface?.Dispose();
        target?.Dispose();
    }
}
