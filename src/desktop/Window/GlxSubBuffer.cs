using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace RagamKata.Desktop;

/// <summary>
/// Shows rectangles of the back buffer in an X window without swapping, leaving the back buffer as it was. Only where
/// the window draws through GLX and its driver copies parts of buffers.
/// </summary>
internal sealed unsafe class GlxSubBuffer
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    /// <summary>
    /// What one more copy costs, in pixels copied. Each flushes the drawing and waits for the X server, which takes about
    /// what copying 128 x 128 pixels more does, on the processor of our thread and the server's together.
    /// </summary>
    private const float CopyCost = 128 * 128;

    private readonly List<SKRectI> copies = [];
    private readonly nint display, drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    private GlxSubBuffer(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>Null where the current context is not GLX's, or its driver lacks the copy.</summary>
    public static GlxSubBuffer? ForCurrentContext(int screen)
    {
        // A GLX loader answers for any name it is asked about, so the copy is trusted only when the extension is listed.
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (currentDisplay is null || currentDrawable is null || extensions is null)
            return null;

        var display = currentDisplay();
        var drawable = currentDrawable();
        if (display == 0 || drawable == 0)
            return null;

        var listed = Marshal.PtrToStringUTF8(extensions(display, screen))?.Split(' ') ?? [];
        var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return listed.Contains(Extension) && copy is not null ? new GlxSubBuffer(display, drawable, copy) : null;
    }

    /// <summary>
    /// Shows the given rectangles, in the window's top-down pixels, of a back buffer of the given height, which holds the
    /// whole picture: so a copy may show more than was drawn, where that costs less than one more copy.
    /// </summary>
    public void Show(IReadOnlyList<SKRectI> rects, int height)
    {
        copies.Clear();
        foreach (var rect in rects)
            PixelRects.Merge(copies, rect, CopyCost);
        foreach (var rect in copies)
            copy(display, drawable, rect.Left, height - rect.Bottom, rect.Width, rect.Height);
    }
}
