/*
 * Describes sounds as data for SoundManager, which finds an entry by its id, plays its clip at its
 * volume and lets its type decide which switch applies.
 */
namespace RagamKata.Shared;

public enum SoundType
{
    SoundEffect,
    Music,
}

public sealed record SoundInfo(string Id, string AudioClip, float ClipVolume = 1)
{
    public static readonly IReadOnlyList<SoundInfo> Effects =
    [
        new(SoundId.Click, Clips.Click),
        new(SoundId.Coin, Clips.Coin, 0.25f),
        new(SoundId.CoinsAwarded, Clips.Coins),
        new(SoundId.HintUsed, Clips.Hint),
        new(SoundId.TileSelected, Clips.Select),
        new(SoundId.TileDeselected, Clips.Deselect),
        new(SoundId.Win, Clips.Win),
        new(SoundId.WordAlreadyFound, Clips.Already),
        new(SoundId.WordCorrect, Clips.Correct),
        new(SoundId.WordExtra, Clips.Extra),
        new(SoundId.WordInvalid, Clips.Invalid),
    ];

    public static readonly SoundInfo BackgroundMusic = new("music", Clips.Music[0])
    {
        Type = SoundType.Music,
        PlayAndLoopOnStart = true,
    };

    /// <summary>
    /// Left unset, this is SoundEffect, the enum's zero value, so an entry meant for the music
    /// switch must say so, as BackgroundMusic does.
    /// </summary>
    public SoundType Type { get; init; }

    public bool PlayAndLoopOnStart { get; init; }
}
