using System.Runtime.InteropServices;
using RagamKata.Desktop;
using SDL;
using static SDL.SDL3;

namespace RagamKata.Tests.Engine;

/// <summary>
/// An X error raised while the window is made, as one that Mesa's GLX raises when it cannot load its driver, is caught
/// and told, and the program lives on to draw on the processor, where X's own handling would end it.
/// </summary>
[Collection(nameof(SdlVideo))]
public sealed unsafe partial class XErrorTrapTests(XDisplay display) : IClassFixture<XDisplay>
{
    [XDisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnXErrorWhileAStepRunsIsToldAndDoesNotEndTheProgram(bool raisesOne)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        var window = SDL_CreateWindow("trap", 64, 64, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        try
        {
            Assert.True(window is not null, $"No window on {display.Name}: {SDL_GetError()}");
            var x = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            // No pixmap has the id 1, so freeing it is refused.
            Assert.Equal(raisesOne, XErrorTrap.Failed(() => { if (raisesOne) _ = FreePixmap(x, 1); }, () => (nint)window));
        }
        finally
        {
            SDL_DestroyWindow(window);
            SDL_Quit();
        }
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XFreePixmap")]
    private static partial int FreePixmap(nint display, ulong pixmap);
}
