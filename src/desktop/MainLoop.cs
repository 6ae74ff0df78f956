using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace RagamKata.Desktop;

/// <summary>Feeds a run with the window's events and draws it, until the window is closed.</summary>
internal sealed unsafe class MainLoop(GameWindow window, SdlAudio audio, AppRun run)
{
    /// <summary>A longer gap is a stall, and must not pass as play time.</summary>
    private const float LongestFrame = 0.1f;

    private const int PausedWaitMilliseconds = 250;

    private bool isOpen = true;
    private bool isUncovered = true;
    private long nextFrame;

    /// <remarks>Optimised from the first frame: a loop that is never left would otherwise run unoptimised for long.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Run()
    {
        Log.Info($"Drawing with {window.RendererName}; sound is {audio.State}.");
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndInOrder);
        var last = nextFrame = Stopwatch.GetTimestamp();
        for (var isFirst = true; isOpen; isFirst = false)
        {
            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;

            if (window.PixelSize != run.Stage.PixelSize)
                run.Stage.Resize(window.PixelSize);

            HandleEvents();
            run.Frame(MathF.Min(seconds, LongestFrame));
            if (audio.Pump())
                Log.Info($"The sound card answered; sound is {audio.State}.");
            window.ShowHand(run.Input.Hovered?.Get<Button>() is { Interactable: true });
            if (!window.IsMinimised && (isUncovered || run.IsDrawDue))
            {
                window.Draw(run.Draw, isUncovered);
                isUncovered = false;
            }

            if (isFirst)
                Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms.");
            Rest();
        }
    }

    /// <summary>
    /// A logout, Ctrl+C or the closing of the terminal it was started from ends the run as closing the window does, so that
    /// the scene saves.
    /// </summary>
    private void EndInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        run.Platform.Device.Quit();
    }

    /// <summary>
    /// Sleeps until the next frame is due, one frame period after the last was: so frames keep to the period however long
    /// each took. A display that paces the drawing has left nothing of it, and a frame that is late starts the count anew.
    /// In quiet the period is that of the quiet rate, at which motion is drawn, and any event ends the wait.
    /// </summary>
    private void Rest()
    {
        var now = Stopwatch.GetTimestamp();
        var isQuiet = run.IsQuiet;
        nextFrame += (long)(Stopwatch.Frequency
            * (isQuiet ? AppRun.QuietFramePeriod : 1.0 / Math.Max(1, Device.TargetFrameRate)));
        if (run.IsPaused && isOpen)
        {
            SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
            nextFrame = Stopwatch.GetTimestamp();
        }
        else if (nextFrame <= now)
        {
            nextFrame = now;
        }
        else if (isQuiet)
        {
            if (SDL_WaitEventTimeout(null, (int)Math.Ceiling(Stopwatch.GetElapsedTime(now, nextFrame).TotalMilliseconds)))
                nextFrame = Stopwatch.GetTimestamp();
        }
        else
        {
            SDL_DelayNS((ulong)((nextFrame - now) * (1e9 / Stopwatch.Frequency)));
        }
    }

    private void HandleEvents()
    {
        for (SDL_Event e; SDL_PollEvent(&e);)
            Handle(e);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isOpen = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                isUncovered = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                run.Input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                run.Input.Move(window.ToPixel(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Without a window manager a click arrives without the focus.
                SetPaused(false);
                run.Input.Press(window.ToPixel(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                run.Input.Release(window.ToPixel(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                run.Input.Wheel(-e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED when !e.adevice.recording && audio.PlaybackDeviceRemoved():
                Log.Warning("The sound card went away; it is asked for again until one answers.");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                run.Input.Back();
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        run.SetPaused(paused);
        audio.SetPaused(paused);
    }
}
