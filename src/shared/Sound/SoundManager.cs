/*
 * Turns an id into a child node with an audio source of its own, so that sounds can overlap, and
 * notes it in the playing list. OnUpdate and both Stop methods remove entries through StopWhere,
 * which destroys the node as well. The switches are loaded in OnCreate, before OnStart starts the
 * looping sounds, because Play drops a sound whose type is off.
 */
namespace RagamKata.Shared;

/// <summary>Plays a scene's sounds by id, under the music and effects switches.</summary>
public sealed class SoundManager(IReadOnlyList<SoundInfo> soundInfos) : SingletonComponent<SoundManager>, ISaveable
{
    private readonly List<PlayingSound> playing = [];

    /// <summary>When there are any, music draws its clip from these each time it starts.</summary>
    public IReadOnlyList<string> MusikBacks { get; init; } = [];

    public bool IsMusicOn { get; private set; }

    public bool IsSoundEffectsOn { get; private set; }

    public string SaveId => "sound_manager";

    /// <summary>Plays an effect through the scene's manager, and does nothing in a scene without one.</summary>
    public static void PlayIfPresent(string id, float playDelay = 0)
    {
        if (Exists)
            Instance!.Play(id, loop: false, playDelay);
    }

    public void Play(string id, bool loop = false, float playDelay = 0)
    {
        if (soundInfos.FirstOrDefault(candidate => candidate.Id == id) is not { } info)
        {
            Log.Error($"[SoundManager] There is no Sound Info with the given id: {id}");
            return;
        }

        if (!IsOn(info.Type))
            return;

        var clip = info.Type == SoundType.Music && MusikBacks.Count > 0 ? Dice.Pick(MusikBacks) : info.AudioClip;
        var source = new AudioSource { Clip = clip, Loop = loop, Volume = info.ClipVolume };
        Node.Add(new Node($"sound_{id}") { Components = [source] });
        source.Play(playDelay);
        playing.Add(new PlayingSound(info, source));
    }

    public void Stop(string id) => StopWhere(sound => sound.Info.Id == id);

    public void Stop(SoundType type) => StopWhere(sound => sound.Info.Type == type);

    /// <summary>Switches for this scene. <see cref="SoundSwitches"/> does this and stores the choice as well.</summary>
    public void SetSoundTypeOnOff(SoundType type, bool isOn)
    {
        // PlayAtStart does not look at what is playing, so without this check, switching on music
        // that is already on would start a second loop over the first.
        if (IsOn(type) == isOn)
            return;

        if (type == SoundType.Music)
            IsMusicOn = isOn;
        else
            IsSoundEffectsOn = isOn;

        // The switch must be set by now, since Play asks IsOn and would return early.
        if (isOn)
            PlayAtStart(type);
        else
            Stop(type);
    }

    public void PlayAtStart(SoundType type)
    {
        foreach (var info in soundInfos.Where(info => info.Type == type && info.PlayAndLoopOnStart))
            Play(info.Id, loop: true);
    }

    public Dictionary<string, object> Save()
    {
        StoreSwitches();
        return new() { ["is_music_on"] = IsMusicOn, ["is_sound_effects_on"] = IsSoundEffectsOn };
    }

    /// <summary>
    /// Reads the stored preferences and not the section that Save returns; a switch that was never
    /// stored counts as on.
    /// </summary>
    public void LoadSave() => (IsMusicOn, IsSoundEffectsOn) = (SoundSwitches.Music, SoundSwitches.Effects);

    protected override void OnCreate()
    {
        base.OnCreate();
        SaveManager.Instance?.Register(this);
        LoadSave();
    }

    protected override void OnStart()
    {
        // AudioManager reads a missing switch as off, whereas LoadSave takes it as on. Storing the
        // loaded values makes the two agree.
        StoreSwitches();
        // Entries already playing are skipped, so that one started before this point is not
        // doubled.
        foreach (var info in soundInfos.Where(info => info.PlayAndLoopOnStart && !playing.Exists(sound => sound.Info == info)))
            Play(info.Id, loop: true);
    }

    protected override void OnUpdate() => StopWhere(static sound => !sound.Source.IsPlaying);

    private bool IsOn(SoundType type) => type == SoundType.Music ? IsMusicOn : IsSoundEffectsOn;

    private void StoreSwitches()
    {
        CPlayerPrefs.SetBool(SoundSwitches.MusicKey, IsMusicOn);
        CPlayerPrefs.SetBool(SoundSwitches.SoundKey, IsSoundEffectsOn);
    }

    private void StopWhere(Predicate<PlayingSound> matches)
    {
        // Runs backwards because RemoveAt shifts the later entries down: going forwards, removing
        // entry 1 would move entry 2 into its place and the loop would step over it.
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!matches(playing[i]))
                continue;

            playing[i].Source.Node.Destroy();
            playing.RemoveAt(i);
        }
    }

    private sealed record PlayingSound(SoundInfo Info, AudioSource Source);
}
