/*
 * Plays click and event effects, choosing the clip by casting an Others value to an array index.
 * The base class uses its own source, muted from the stored switch at start, while the subclass
 * overrides both play methods to go through SoundManager.
 */
namespace RagamKata.Games.Connect;

/// <summary>The effects of RADI RERUDIR, on a source of its own.</summary>
public class Sound : SceneService<Sound>
{
    /// <summary>
    /// Must keep the order of Others, as must Ids below: Win is 1 and picks the second entry.
    /// </summary>
    private static readonly string[] OtherClips = [Clips.Correct, Clips.Win, Clips.Coins];

    private readonly AudioSource audioSource = new();

    public Sound() => Node.Attach(audioSource);

    public enum Others
    {
        Match,
        Win,
        Coins,
    }

    public virtual void PlayButton() => audioSource.PlayOneShot(Clips.Click);

    public virtual void Play(Others type, float volume = 1)
    {
        audioSource.Volume = volume;
        audioSource.PlayOneShot(OtherClips[(int)type]);
    }

    public void SetEnabled(bool on) => (SoundSwitches.Effects, audioSource.Mute) = (on, !on);

    protected override void OnStart() => audioSource.Mute = !SoundSwitches.Effects;
}

/// <summary>ZOVED ODID plays through the shared sound manager.</summary>
public sealed class Sound_RorevUvev : Sound
{
    private static readonly string[] Ids = [SoundId.WordCorrect, SoundId.Win, SoundId.CoinsAwarded];

    public override void PlayButton() => SoundManager.PlayIfPresent(SoundId.Click);

    /// <summary>
    /// The volume is not passed on here.
    /// </summary>
    public override void Play(Others type, float volume = 1) => SoundManager.PlayIfPresent(Ids[(int)type]);
}
