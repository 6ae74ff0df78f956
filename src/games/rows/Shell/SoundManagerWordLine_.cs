namespace RagamKata.Games.Rows;

/// <summary>The puzzle scene's effects. They start out as the app's switch says.</summary>
public sealed class SoundManagerWordLine_ : SingletonComponent<SoundManagerWordLine_>
{
    private const float LowPitchRange = 0.95f;
    private const float HighPitchRange = 1.05f;

    private readonly AudioSource efxSource = new();

    public SoundManagerWordLine_() => Node.Add(efxSource);

    public bool Sound { get; private set; } = SoundSwitches.Effects;

    /// <summary>For this scene only, the shared buttons and coins included. Nothing is stored.</summary>
    public void SetSound(bool isOn)
    {
        Sound = isOn;
        SoundManager.Instance?.SetSoundTypeOnOff(SoundType.SoundEffect, isOn);
    }

    public void PlaySound(string clip)
    {
        if (Sound)
            efxSource.PlayOneShot(clip);
    }

    public void PlayClickSound() => PlaySound(Clips.Click);

    /// <summary>Plays one of the clips at a new pitch, which stays for the sounds that follow.</summary>
    public void RandomizeSfx(IReadOnlyList<string> clips)
    {
        efxSource.Pitch = Dice.Range(LowPitchRange, HighPitchRange);
        PlaySound(Dice.Pick(clips));
    }
}
