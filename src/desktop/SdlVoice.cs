using SDL;
using static SDL.SDL3;

namespace RagamKata.Desktop;

/// <summary>One clip on a stream of its own, bound to the card once it begins.</summary>
internal sealed unsafe class SdlVoice(AudioClip clip, float gain, float pitch, bool loop) : IVoice
{
    private SDL_AudioStream* stream;
    private float volume = gain;
    private bool isStopped;

    public bool Loops => loop;

    /// <summary>
    /// Begins it on the card, or again on another after <see cref="Detach"/>; false once it was stopped, or where SDL gives
    /// it no stream.
    /// </summary>
    public bool Begin(SDL_AudioDeviceID device)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = clip.SampleRate };
        stream = isStopped ? null : SDL_CreateAudioStream(&format, &format);
        if (stream is null)
            return false;

        SetGain(volume);
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        SDL_BindAudioStream(device, stream);
        Enqueue();
        return true;
    }

    public void SetGain(float gain)
    {
        volume = gain;
        if (stream is not null)
            SDL_SetAudioStreamGain(stream, gain);
    }

    public void Stop()
    {
        isStopped = true;
        Detach();
    }

    /// <summary>Lets go of its stream before the card is closed, which takes every stream with it.</summary>
    public void Detach()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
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

    private void Enqueue()
    {
        fixed (byte* samples = clip.Samples.Span)
            SDL_PutAudioStreamData(stream, (nint)samples, clip.Samples.Length);
        if (!loop)
            SDL_FlushAudioStream(stream);
    }
}
