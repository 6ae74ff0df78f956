/*
 * Keeps one looping source playing a randomly drawn track. Starting the scene calls ChangeMusic,
 * which hands its draw to Play, and Play runs a routine that fades the old track out before
 * switching clips. SetEnabled stores the switch and, when asked to update, resumes CurrentType or
 * stops the source.
 */
namespace RagamKata.Games.Connect;

/// <summary>The background music of RADI RERUDIR.</summary>
public sealed class Music : SceneService<Music>
{
    private const float ShortestTrackSeconds = 60;

    private readonly AudioSource audioSource = new() { Loop = true };
    /// <summary>
    /// So far in the past that the first draw always passes the one-minute test.
    /// </summary>
    private double lastMusicTime = int.MinValue;
    private Routine? change;

    public Music() => Node.Attach(audioSource);

    public enum Type
    {
        None,
        Main0,
        Main1,
        Main2,
    }

    public Type CurrentType { get; private set; }

    /// <summary>Draws a track, unless the last one was drawn within a minute.</summary>
    public void ChangeMusic()
    {
        if (Clock.Time - lastMusicTime <= ShortestTrackSeconds)
            return;

        lastMusicTime = Clock.Time;
        Play(Dice.Pick([Type.Main0, Type.Main1, Type.Main2]));
    }

    public void Play(Type type)
    {
        if (type == Type.None || (type == CurrentType && audioSource.IsPlaying))
            return;

        // Two fades at once would both lower the volume and each set its own clip.
        change?.Stop();
        change = Node.Run(FadeOverTo(type));
    }

    public void SetEnabled(bool on, bool update = true)
    {
        SoundSwitches.Music = on;
        if (update && on)
            Play(CurrentType);
        else if (update)
            audioSource.Stop();
    }

    protected override void OnStart() => ChangeMusic();

    private IEnumerable<Wait> FadeOverTo(Type type)
    {
        var fullVolume = SoundInfo.BackgroundMusic.ClipVolume;
        // From full volume this takes five steps of a fifth, about half a second.
        while (audioSource.IsPlaying && audioSource.Volume >= 0.1f * fullVolume)
        {
            audioSource.Volume -= 0.2f * fullVolume;
            yield return Wait.Seconds(0.1f);
        }

        audioSource.Stop();
        (CurrentType, audioSource.Clip, audioSource.Volume) = (type, Clips.Music[type - Type.Main0], fullVolume);
        // The clip is set even with music off, so SetEnabled can later start it through
        // CurrentType.
        if (SoundSwitches.Music)
            audioSource.Play();
    }
}
