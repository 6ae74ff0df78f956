namespace RagamKata.Engine;

public interface IAudioDevice
{
    /// <summary>Starts a clip on a voice of its own. A pitch of 2 plays it an octave higher, in half the time.</summary>
    IVoice Play(AudioClip clip, float gain, float pitch, bool loop);
}

/// <summary>One sounding clip.</summary>
public interface IVoice
{
    void SetGain(float gain);

    void Stop();
}
