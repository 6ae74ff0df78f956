using SDL;
using static SDL.SDL3;

namespace RagamKata.Desktop;

internal sealed class DesktopDevice : IDevice
{
    public int TargetFrameRate { get; set; } = 60;

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} cannot be opened: {SDL_GetError()}");
    }

    /// <summary>Any thread may call this.</summary>
    public unsafe void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void StartThread(Action job) => new Thread(job.Invoke) { IsBackground = true }.Start();
}
