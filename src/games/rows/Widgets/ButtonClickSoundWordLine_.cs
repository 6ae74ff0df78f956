namespace RagamKata.Games.Rows;

/// <summary>Gives its node's button a sound, when the scene has the game's sound manager.</summary>
public sealed class ButtonClickSoundWordLine_ : Component
{
    /// <summary>Null plays the default click.</summary>
    public string? CustomSound { get; init; }

    protected override void OnStart()
    {
        if (SoundManagerWordLine_.Exists && SoundManagerWordLine_.Instance is { } sound)
            Node.Get<Button>()?.Clicked += CustomSound is { } clip ? () => sound.PlaySound(clip) : sound.PlayClickSound;
    }
}
