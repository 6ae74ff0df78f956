/*
 * Gathers the clip paths that the sound code passes to audio sources. AudioManager plays some of
 * them directly, while SoundInfo.Effects ties others to the ids that SoundManager is asked for.
 */
namespace RagamKata.Shared;

/// <summary>The resource paths of the packaged sounds.</summary>
public static class Clips
{
    public const string Click = "sounds/click";
    public const string Key = "sounds/key";
    public const string Pop = "sounds/pop";
    public const string Select = "sounds/select";
    public const string Deselect = "sounds/deselect";
    public const string Correct = "sounds/correct";
    public const string Correct2 = "sounds/correct-2";
    public const string Correct3 = "sounds/correct-3";
    public const string Already = "sounds/already";
    public const string Extra = "sounds/extra";
    public const string Invalid = "sounds/invalid";
    public const string Hint = "sounds/hint";
    public const string Sparkle = "sounds/sparkle";
    public const string Coin = "sounds/coin";
    public const string Coins = "sounds/coins";
    public const string Win = "sounds/win";
    public const string Fail = "sounds/fail";

    /// <summary>
    /// AudioManager picks one at random for each start. SoundInfo.BackgroundMusic takes entry 0, so
    /// an empty list would throw there.
    /// </summary>
    public static readonly IReadOnlyList<string> Music = ["sounds/music-1", "sounds/music-2", "sounds/music-3"];
}
