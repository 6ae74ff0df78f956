using SDL;
using static SDL.SDL3;

namespace RagamKata.Desktop;

/// <summary>The sound card: one stream for each voice, mixed by SDL. Without a card, every voice is silent.</summary>
internal sealed unsafe class SdlAudio : IAudioDevice, IDisposable
{
    private const int MostVoices = 32;

    private readonly List<Voice> voices = [];
    private readonly SDL_AudioDeviceID device =
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;

    public bool IsAvailable => device != 0;

    public IVoice Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = clip.SampleRate };
        var stream = IsAvailable && (loop || voices.Count < MostVoices) ? SDL_CreateAudioStream(&format, &format) : null;
        var voice = new Voice(stream, clip, loop);
        if (stream is null)
            return voice;

        voice.SetGain(gain);
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        SDL_BindAudioStream(device, stream);
        voice.Enqueue();
        voices.Add(voice);
        return voice;
    }

    /// <summary>Once a frame: tops up the loops, and lets go of what has ended.</summary>
    public void Pump() => voices.RemoveAll(static voice => !voice.KeepGoing());

    public void SetPaused(bool paused)
    {
        if (IsAvailable)
            _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        if (IsAvailable)
            SDL_CloseAudioDevice(device);
    }

    private sealed class Voice(SDL_AudioStream* stream, AudioClip clip, bool loop) : IVoice
    {
        public void SetGain(float gain)
        {
            if (stream is not null)
                SDL_SetAudioStreamGain(stream, gain);
        }

        public void Stop()
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }

        public void Enqueue()
        {
            fixed (byte* samples = clip.Samples.Span)
                SDL_PutAudioStreamData(stream, (nint)samples, clip.Samples.Length);
            if (!loop)
                SDL_FlushAudioStream(stream);
        }

        public bool KeepGoing()
        {
            if (stream is null)
                return false;

            if (loop && SDL_GetAudioStreamQueued(stream) < clip.Samples.Length / 2)
                Enqueue();
            else if (!loop && SDL_GetAudioStreamAvailable(stream) <= 0)
                Stop();
            return stream is not null;
        }
    }
}
