/*
 * Shows a switch each for sound effects and music, starting from the values in SoundSwitches. A
 * change is written back there at once, so the done button only closes the popup and there is
 * nothing to cancel.
 */
namespace RagamKata.Games.Stack;

public sealed class SettingsPopup : Popup
{
    public const string Id = "settings";

    public SettingsPopup() : base(Phrases.Settings, Icons.Settings) => Frame.With(
        new SwitchRow(Phrases.Sound, Icons.SoundOn, SoundSwitches.Effects, OnSoundEffectsValueChanged),
        new SwitchRow(Phrases.Music, Icons.Music, SoundSwitches.Music, OnMusicValueChanged),
        new PushButton(Phrases.Done, DestroyBase));

    public void OnMusicValueChanged(bool isOn) => SoundSwitches.Music = isOn;

    public void OnSoundEffectsValueChanged(bool isOn) => SoundSwitches.Effects = isOn;

    public void DestroyBase() => Hide(cancelled: false);
}
