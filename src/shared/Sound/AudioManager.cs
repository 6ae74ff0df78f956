namespace RagamKata.Shared;

/// <summary>
/// The small sound player of the word search and the crossword. It is silent until the switches have been stored.
/// </summary>
public sealed class AudioManager : SingletonComponent<AudioManager>
{
    public AudioManager() => Node.Add(SoundSource, MusicSource);

    public AudioSource SoundSource { get; } = new();

    public AudioSource MusicSource { get; } = new() { Loop = true };

    public void PlayBackgroundMusic()
    {
        Log.Info("Play Music");
        if (!CPlayerPrefs.GetBool(SoundSwitches.MusicKey))
            return;

        Log.Info("Play Music True");
        MusicSource.Clip = Dice.Pick(Clips.Music);
        MusicSource.Play();
    }

    public void PlaySolvedClip() => PlayOnce(Clips.Correct);

    public void PlayLevelClear() => PlayOnce(Clips.Win);

    public void PlayLevelFail() => PlayOnce(Clips.Fail);

    public void PlayBtnClick() => PlayOnce(Clips.Click);

    private void PlayOnce(string clip)
    {
        if (CPlayerPrefs.GetBool(SoundSwitches.SoundKey))
            SoundSource.PlayOneShot(clip);
    }
}
