namespace RagamKata.Games.Stack;

/// <summary>The state of a level that has been started and not won.</summary>
public sealed class LevelSaveData
{
    public HashSet<string> FoundLevelWords { get; init; } = [];

    public HashSet<string> FoundExtraWords { get; init; } = [];

    /// <summary>For each word, the index of its last letter revealed in the word list.</summary>
    public Dictionary<string, int> LetterHints { get; init; } = [];

    /// <summary>For each word, the index of its last letter lit on the board.</summary>
    public Dictionary<string, int> TileHints { get; init; } = [];

    /// <summary>Null until the first board has been made.</summary>
    public BoardData? BoardData { get; set; }
}
