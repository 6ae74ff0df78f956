using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace RagamKata.Desktop;

/// <summary>
/// Catches the X errors that a step raises, where X would otherwise end the program: Mesa, when it cannot load its driver,
/// asks the X server for a context that the server refuses, and the refusal's default handling is to exit. The step runs
/// with a handler of our own, which notes the error, and the errors still on their way are waited for before the old
/// handler comes back. Only where SDL draws its windows through X11; elsewhere the step runs as it is.
/// </summary>
internal static unsafe partial class XErrorTrap
{
    private const string Xlib = "libX11.so.6";

    private static int caught;

    /// <summary>
    /// Runs the step, and says whether X reported an error meanwhile: what the step made is then not to be trusted. The
    /// window that the step leaves, if any, is where the errors on their way are waited for.
    /// </summary>
    public static bool Failed(Action step, Func<nint> window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
        {
            step();
            return false;
        }

        caught = 0;
        var before = SetErrorHandler(&Note);
        try
        {
            step();
            var display = window() is var made and not 0
                ? SDL_GetPointerProperty(SDL_GetWindowProperties((SDL_Window*)made), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0)
                : 0;
            if (display != 0)
                _ = Sync(display, 0);
        }
        finally
        {
            _ = SetErrorHandler(before);
        }

        return caught != 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display, nint error)
    {
        caught++;
        return 0;
    }

    [LibraryImport(Xlib, EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> SetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Xlib, EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);
}
