namespace RagamKata.Shared;

/// <summary>Gives its node's button a sound, when the scene has a <see cref="SoundManager"/>.</summary>
public sealed class ButtonSound(string soundId = SoundId.Click) : Component
{
    public void PlaySound() => SoundManager.PlayIfPresent(soundId);

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += PlaySound;
}
