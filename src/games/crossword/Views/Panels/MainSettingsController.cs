/*
 * Keeps two buttons and the volumes of two audio sources in step with SoundSwitches. A click
 * changes the setting through CloudVariables, then Fill reads both switches again, so the buttons
 * hold no on/off state of their own.
 */
namespace RagamKata.Games.Crossword;

/// <summary>Switches the sound and the music.</summary>
public sealed class MainSettingsController : Panel
{
    private readonly PushButton sound;
    private readonly PushButton music;

    public MainSettingsController(MainManager main) : base(main, "Suara dan Musik", Icons.Settings)
    {
        sound = new PushButton("sound", SoundButtonClicked, Icons.SoundOn);
        music = new PushButton("music", MusicButtonClicked, Icons.Music);
        Frame.With(sound, music);
    }

    public void ShowScene()
    {
        Main.MainTopBarController.SetContent("Pengaturan");
        Fill();
        SlideIn();
    }

    protected override void OnCreate() => Fill();

    /// <summary>
    /// Label, tone and volume are set together so that they cannot disagree. Off only turns the
    /// volume to 0; the source is not stopped, so its track can go on unheard.
    /// </summary>
    private static void Fill(PushButton button, string name, AudioSource source, bool isOn) =>
        (button.Label.Text, button.Tone, source.Volume) = isOn ? ($"{name} ON", Tone.Success, 1) : ($"{name} OFF", Tone.Muted, 0);

    private void SoundButtonClicked()
    {
        CloudVariables.UpdateSound();
        Fill();
    }

    private void MusicButtonClicked()
    {
        CloudVariables.UpdateMusic();
        // Comes before the check below, so the volume already matches the switch when a track
        // starts.
        Fill();

        // A scene that opened with the music off has no track to turn up.
        if (!Main.Audio.MusicSource.IsPlaying)
            Main.Audio.PlayBackgroundMusic();
    }

    private void Fill()
    {
        Fill(sound, "SUARA", Main.Audio.SoundSource, SoundSwitches.Effects);
        Fill(music, "MUSIK", Main.Audio.MusicSource, SoundSwitches.Music);
        // Only the sound button swaps its drawing; the music button shows its state by label and
        // tone alone.
        sound.Icon.Drawing = SoundSwitches.Effects ? Icons.SoundOn : Icons.SoundOff;
    }
}
