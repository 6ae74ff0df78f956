/*
 * Names sounds by id, so that callers need not know the clips. SoundInfo.Effects pairs ids with
 * clips; SoundManager.Play only logs an error for an id that its own list lacks.
 */
namespace RagamKata.Shared;

/// <summary>The ids that a <see cref="SoundManager"/> plays.</summary>
public static class SoundId
{
    public const string Click = "btn-click";
    public const string Coin = "coin";
    public const string CoinsAwarded = "coins-awarded";
    public const string HintUsed = "hint_used";
    public const string TileSelected = "tile-selected";
    public const string TileDeselected = "tile-deselected";
    public const string Win = "win";
    public const string WordAlreadyFound = "word_already_found";
    public const string WordCorrect = "word_correct";
    public const string WordExtra = "word_extra";
    public const string WordInvalid = "word_invalid";
}
