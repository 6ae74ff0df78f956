using SDL;
using static SDL.SDL3;

namespace RagamKata.Desktop;

/// <summary>The native window: portrait, as large as suits the display, and drawn at its full pixel density.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = AppSettings.ProductName;
    private const int IconSide = 128;

    private readonly SDL_Window* window;
    private readonly IPresenter presenter;
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool showsHand;

    private GameWindow(SDL_Window* window, IPresenter presenter)
    {
        this.window = window;
        this.presenter = presenter;
        var least = SmallestOn(SDL_GetDisplayForWindow(window));
        SDL_SetWindowMinimumSize(window, (int)least.X, (int)least.Y);
        SetIcon();
        SDL_ShowWindow(window);
    }

    public string RendererName => presenter.Name;

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Null, with the reason, when there is no display to open it on, or the one named cannot be opened.</summary>
    public static GameWindow? Open(out string whyNot)
    {
        SDL_SetAppMetadata(Title, "1.0", "ragamkata");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for a Wayland display that is not there makes its library complain on standard error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // On X11, SDL's XInput2 path can report one click as two, 0.4 ms apart (seen with the X test extension's pointer),
        // and then a button under a closing pop-up is pressed too. The core events carry all that the mouse needs, once.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // A display that is named but cannot be opened, as one that refuses a run of another user is, is there all the same.
        var named = ((string[])["WAYLAND_DISPLAY", "DISPLAY"])
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(name => !string.IsNullOrEmpty(name));
        whyNot = named is null ? "tidak ada layar." : $"layar {named} tidak dapat dibuka.";
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            return null;

        // Where Mesa cannot load its driver, the X server refuses the context that it asks for, which would end the
        // program: then the window draws on the processor.
        GlPresenter.RequestAttributes();
        SDL_Window* window = null;
        GlPresenter? accelerated = null;
        var refused = XErrorTrap.Failed(
            () =>
            {
                window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
                accelerated = window is null ? null : GlPresenter.For(window);
            },
            () => (nint)window);
        if (!refused && accelerated is not null)
            return new GameWindow(window, accelerated);

        accelerated?.Dispose();
        if (window is not null)
            SDL_DestroyWindow(window);

        SoftwarePresenter.RequestPlainSurface();
        window = Create(0);
        whyNot = SDL_GetError() ?? whyNot;
        return window is null ? null : new GameWindow(window, new SoftwarePresenter(window));
    }

    public Vector2 ToPixel(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    public void Draw(FramePainter paint, bool whole) => presenter.Present((int)PixelSize.X, (int)PixelSize.Y, paint, whole);

    public void ShowHand(bool shown)
    {
        if (shown != showsHand)
            SDL_SetCursor((showsHand = shown) ? hand : SDL_GetDefaultCursor());
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(window);
        // Only the video that it started: the sound card may still be opening on a thread of its own, under which
        // SDL_Quit would take the sound down.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var height = MathF.Max(960 * MathF.Max(1, SDL_GetDisplayContentScale(display)), SmallestOn(display).Y);
        if (RoomOn(display) is { } room)
            height = MathF.Min(height, room);

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, (int)height / 16 * 9, (int)height / 16 * 16, flags);
    }

    /// <summary>
    /// The smallest window in which no text falls under the legible size, unless the display has less room: a window that
    /// does not fit is worse than small text.
    /// </summary>
    private static Vector2 SmallestOn(SDL_DisplayID display)
    {
        var least = Legibility.SmallestWindow;
        return RoomOn(display) is { } room && room < least.Y ? least * (room / least.Y) : least;
    }

    /// <summary>The height that a window may take on the display, less room for its frame.</summary>
    private static float? RoomOn(SDL_DisplayID display)
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) ? room.h * 0.92f : null;
    }

    private void SetIcon()
    {
        using var pixels = Emblems.App.ToBitmap(IconSide);
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
