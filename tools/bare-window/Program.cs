using System.Diagnostics;
using SDL;
using static SDL.SDL3;

// A window of the program's size that shows one unchanging picture 60 times a second, and does nothing else: what a
// window left alone costs at the least, against which tools/rest-against-bare measures the program's screens.
unsafe
{
    // As the program's own window on the processor: its surface is plain memory, shown without a renderer of SDL's.
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
    {
        Console.Error.WriteLine($"ERROR No window: {SDL_GetError()}");
        return 1;
    }

    var window = SDL_CreateWindow("Bare window", 540, 960, 0);
    var surface = SDL_GetWindowSurface(window);
    var pixels = (uint*)surface->pixels;
    var pitch = surface->pitch / 4;
    for (var y = 0; y < surface->h; y++)
    {
        for (var x = 0; x < surface->w; x++)
            pixels[y * pitch + x] = 0xFF000000 | (uint)(x * 255 / surface->w) << 16 | (uint)(y * 255 / surface->h) << 8 | 0x60;
    }

    Console.Error.WriteLine("Showing the same picture 60 times a second.");
    var period = Stopwatch.Frequency / 60;
    var next = Stopwatch.GetTimestamp();
    for (var isOpen = true; isOpen;)
    {
        for (SDL_Event e; SDL_PollEvent(&e);)
            isOpen &= e.Type != SDL_EventType.SDL_EVENT_QUIT;

        SDL_UpdateWindowSurface(window);
        next += period;
        var now = Stopwatch.GetTimestamp();
        if (next > now)
            SDL_DelayNS((ulong)((next - now) * (1e9 / Stopwatch.Frequency)));
        else
            next = now;
    }

    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}
