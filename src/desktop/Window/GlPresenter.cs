using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RagamKata.Desktop;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererString = 0x1F01;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public string Name => "OpenGL";

    public static void RequestAttributes() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null when the window has no OpenGL worth using.</summary>
    public static GlPresenter? For(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // On X11 the loader answers for the egl functions too, with addresses that crash when they are called.
        var functions = IsEmulated()
            ? null
            : GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlPresenter(window, context, skia);
    }

    public void Present(int width, int height, FramePainter paint, bool whole)
    {
        if (surface is null || target?.Size != new SKSizeI(width, height))
        {
            DropSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is null)
            return;

        // The buffers swap, so the canvas never holds the last picture.
        paint(surface.Canvas, keepsLastPicture: false);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>
    /// OpenGL that runs on the processor is slower than drawing there directly. RAGAMKATA_GL=1 uses it all the same.
    /// </summary>
    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererString));
        return renderer is null || (renderer.Contains("llvmpipe") && Environment.GetEnvironmentVariable("RAGAMKATA_GL") != "1");
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
