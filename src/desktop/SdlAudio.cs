using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace RagamKata.Desktop;

/// <summary>
/// The sound card: one stream for each voice, mixed by SDL. Without a card, every voice is silent.
/// </summary>
/// <remarks>
/// The card is opened aside, as a sound server that hangs holds the one who asks until it gives up, half a minute later.
/// The start waits for it a moment, as long as a card that answers takes, and goes on without it past that. A loop asked
/// for meanwhile begins when the card answers, paused or not as the window is then; a short sound of a moment past is
/// not played late. A card lost with its sound server, which SDL does not find again when the server comes back, is
/// asked for again in the same way every few seconds, and the loops go on on the card that answers.
/// </remarks>
internal sealed unsafe class SdlAudio : IAudioDevice, IDisposable
{
    private const int MostVoices = 32;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly Func<SDL_AudioDeviceID> open;
    private readonly List<SdlVoice> voices = [];
    private List<SdlVoice>? waiting = [];
    private SDL_AudioDeviceID device;
    private bool pauseAsked, isLost;
    private long askedAt;
    private Task? ended;

    public SdlAudio()
        : this(OpenDefault, Patience)
    {
    }

    /// <param name="open">Opens the card, on a thread of its own, giving 0 for none.</param>
    /// <param name="patience">How long the start waits for it.</param>
    internal SdlAudio(Func<SDL_AudioDeviceID> open, TimeSpan patience)
    {
        this.open = open;
        Opening = Ask();
        if (Opening.Wait(patience))
            Settle();
    }

    public bool IsAvailable => device != 0;

    /// <summary>What the log says of the sound.</summary>
    public string State => IsAvailable ? "on" : waiting is null ? "not available" : "waiting for the sound card";

    internal Task<SDL_AudioDeviceID> Opening { get; private set; }

    /// <summary>How long a lost card waits before it is asked for again.</summary>
    internal TimeSpan RetryPeriod { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// After <see cref="Dispose"/>, done once the card is let go, which a card that answers after the end of the run is
    /// when it answers.
    /// </summary>
    internal Task Ended => ended ?? Task.CompletedTask;

    internal bool IsPaused => IsAvailable && SDL_AudioDevicePaused(device);

    /// <summary>The card that the opening gave, once it is done.</summary>
    private SDL_AudioDeviceID Opened => Opening.IsCompletedSuccessfully ? Opening.Result : 0;

    /// <summary>The default card, with SDL's sound started for it; 0 where there is none.</summary>
    public static SDL_AudioDeviceID OpenDefault()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return 0;

        var opened = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (opened == 0)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return opened;
    }

    public IVoice Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        var voice = new SdlVoice(clip, gain, pitch, loop);
        if (waiting is not null)
        {
            if (loop)
                waiting.Add(voice);
        }
        else
        {
            Start(voice);
        }

        return voice;
    }

    internal bool IsSounding(IVoice voice) => voices.Contains(voice);

    /// <summary>
    /// Once a frame: takes the card if it has answered, asks for a lost one again when that is due, tops up the loops, and
    /// lets go of what has ended. True in the frame in which a card that the start did not wait for, or one asked for
    /// again, answers.
    /// </summary>
    public bool Pump()
    {
        var answers = waiting is not null && Opening.IsCompleted && (Opened != 0 || !isLost);
        if (answers)
            Settle();
        else if (isLost && Opening.IsCompleted && Stopwatch.GetElapsedTime(askedAt) >= RetryPeriod)
            Opening = Ask();
        voices.RemoveAll(static voice => !voice.KeepGoing());
        return answers;
    }

    /// <summary>
    /// Where a card went away: when it was the last, as when the sound server ended, the card is taken for lost (SDL
    /// moves the sound to the new default card itself where one is left). True when it was.
    /// </summary>
    public bool PlaybackDeviceRemoved()
    {
        var count = 0;
        SDL_free(SDL_GetAudioPlaybackDevices(&count));
        if (!IsAvailable || count > 0)
            return false;

        Lose();
        return true;
    }

    /// <summary>
    /// Lets go of a card that plays no more: a short sound ends with it, and a loop waits for the card that is asked for
    /// again.
    /// </summary>
    internal void Lose()
    {
        waiting = [.. voices.Where(static voice => voice.Loops)];
        voices.ForEach(static voice => voice.Detach());
        voices.Clear();
        Close(device);
        device = 0;
        isLost = true;
        Opening = Ask();
    }

    public void SetPaused(bool paused)
    {
        pauseAsked = paused;
        if (IsAvailable)
            _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
    }

    public void Dispose()
    {
        if (ended is not null)
            return;

        voices.ForEach(voice => voice.Stop());
        voices.Clear();
        if (waiting is null)
        {
            Close(device);
            device = 0;
            ended = Task.CompletedTask;
        }
        else
        {
            // Nothing waits for a card that has not answered: it is closed when it does, or ends with the program.
            waiting = null;
            ended = Opening.ContinueWith(_ => Close(Opened), TaskScheduler.Default);
        }
    }

    private static void Close(SDL_AudioDeviceID card)
    {
        if (card == 0)
            return;

        SDL_CloseAudioDevice(card);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private Task<SDL_AudioDeviceID> Ask()
    {
        askedAt = Stopwatch.GetTimestamp();
        return Task.Factory.StartNew(open, TaskCreationOptions.LongRunning);
    }

    private void Settle()
    {
        isLost = false;
        device = Opened;
        var asked = waiting ?? [];
        waiting = null;
        SetPaused(pauseAsked);
        asked.ForEach(Start);
    }

    private void Start(SdlVoice voice)
    {
        if (IsAvailable && (voice.Loops || voices.Count < MostVoices) && voice.Begin(device))
            voices.Add(voice);
    }
}
