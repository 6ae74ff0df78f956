namespace RagamKata.Engine;

/// <summary>Plays packaged sounds, named by resource path. They end with the component.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Sounding> sounding = [];
    private Sounding? main;
    private Routine? delayed;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public string? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Applies to sounds started from now on.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    /// <summary>
    /// Whether <see cref="Clip"/> is sounding or waiting for its delay. This follows play time, so it holds in silence too.
    /// </summary>
    public bool IsPlaying => delayed is { IsRunning: true } || main?.EndTime > Clock.Time;

    private float Gain => Mute ? 0 : Volume;

    public void Play(float delay = 0)
    {
        Stop();
        if (delay > 0)
            delayed = Node.After(delay, () => main = Sound(Clip, 1, Loop));
        else
            main = Sound(Clip, 1, Loop);
    }

    /// <summary>Plays a clip once, over whatever else is sounding.</summary>
    public void PlayOneShot(string? clip, float volume = 1)
    {
        if (clip is null)
            Log.Warning("PlayOneShot was called with a null AudioClip.");
        else if (Gain > 0)
            Sound(clip, volume, loop: false);
    }

    public void Stop()
    {
        delayed?.Stop();
        if (main is not null && sounding.Remove(main))
            main.Voice?.Stop();
        main = null;
    }

    protected override void OnDestroy()
    {
        Stop();
        foreach (var sound in sounding)
            sound.Voice?.Stop();
    }

    private Sounding? Sound(string? name, float volume, bool loop)
    {
        if (name is null || Resources.LoadClip(name) is not { } clip)
            return null;

        sounding.RemoveAll(static sound => sound.EndTime < Clock.Time);
        var voice = AppRun.Current.Platform.Audio?.Play(clip, Gain * volume, Pitch, loop);
        sounding.Add(new Sounding(voice, volume, loop ? double.PositiveInfinity : Clock.Time + clip.Seconds / Pitch));
        return sounding[^1];
    }

    private void ApplyGain()
    {
        foreach (var sound in sounding)
            sound.Voice?.SetGain(Gain * sound.Volume);
    }

    private sealed record Sounding(IVoice? Voice, float Volume, double EndTime);
}
