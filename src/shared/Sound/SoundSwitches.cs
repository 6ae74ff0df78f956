namespace RagamKata.Shared;

/// <summary>
/// The app-wide music and effects switches, on unless turned off. Setting one stores it and tells the scene's manager.
/// </summary>
public static class SoundSwitches
{
    public const string MusicKey = "music_enabled";
    public const string SoundKey = "sound_enabled";

    public static bool Music
    {
        get => CPlayerPrefs.GetBool(MusicKey, true);
        set => Set(MusicKey, SoundType.Music, value);
    }

    public static bool Effects
    {
        get => CPlayerPrefs.GetBool(SoundKey, true);
        set => Set(SoundKey, SoundType.SoundEffect, value);
    }

    private static void Set(string key, SoundType type, bool isOn)
    {
        CPlayerPrefs.SetBool(key, isOn);
        if (SoundManager.Exists)
            SoundManager.Instance!.SetSoundTypeOnOff(type, isOn);
    }
}
