namespace RagamKata.Hub;

/// <summary>All that the hub knows of a game.</summary>
public interface IGame
{
    GameInfo Info { get; }

    IEnumerable<SceneDefinition> SceneList { get; }

    /// <summary>The number that the card's progress line shows.</summary>
    int Progress { get; }

    /// <summary>Reopens the level of a record that this game stored.</summary>
    void Resume(ObjectLastPlayed record)
    {
        ObjectLastPlayed.Clear();
        Scenes.Load(Info.EntryScene);
    }

    /// <summary>The hub has opened, so no level is chosen any more.</summary>
    void OnHubOpened() { }
}

/// <summary>How a game appears in the hub.</summary>
public sealed record GameInfo
{
    /// <summary>The id in last-played records.</summary>
    public required string Id { get; init; }

    /// <summary>Also the key of the game's achievement.</summary>
    public required string Title { get; init; }

    /// <summary>What kind of game it is, in two or three words.</summary>
    public required string Tagline { get; init; }

    /// <summary>The id in the card's lock key.</summary>
    public required string CardId { get; init; }

    public required string EntryScene { get; init; }

    public required Color Accent { get; init; }

    public required Drawing Emblem { get; init; }

    /// <summary>What stands before the number in the progress line; null for a card without one.</summary>
    public required string? ProgressPrefix { get; init; }

    public required string TotalLine { get; init; }

    /// <summary>0 for a game without end.</summary>
    public int LevelCount { get; init; }

    /// <summary>Null for a game that is open from the start.</summary>
    public GameLock? Lock { get; init; }
}

/// <summary>A locked game opens for coins, or by itself at a rank.</summary>
public sealed record GameLock(int Price, int OpenOnRank);
