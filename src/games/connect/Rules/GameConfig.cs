namespace RagamKata.Games.Connect;

/// <summary>The prices, rewards and letter sizes of one game.</summary>
public sealed record GameConfig
{
    /// <summary>Seconds between two videos of the cool-down button.</summary>
    public int rewardedVideoPeriod { get; init; }

    public int rewardedVideoAmount { get; init; }

    public int hintCost { get; init; }

    public int pickBoxCost { get; init; }

    public int extraWordTarget { get; init; }

    /// <summary>Coins for each word of a claimed target.</summary>
    public int extraWordAward { get; init; }

    public bool isRightToLeftLanguage { get; init; }

    public int fontSizeInDiskMainScene { get; init; } = 52;

    /// <summary>For a cell of side 80; it grows and shrinks with the cell.</summary>
    public int fontSizeInCellMainScene { get; init; } = 50;
}

/// <summary>The values that a stored text may change in ZOVED ODID. Those it leaves out stay as they are.</summary>
public sealed record GameConfig_RorevUvev(
    int? rewardedVideoPeriod, int? rewardedVideoAmount, int? fontSizeInDiskMainScene, int? fontSizeInCellMainScene)
{
    public GameConfig Over(GameConfig config) => config with
    {
        rewardedVideoPeriod = rewardedVideoPeriod ?? config.rewardedVideoPeriod,
        rewardedVideoAmount = rewardedVideoAmount ?? config.rewardedVideoAmount,
        fontSizeInDiskMainScene = fontSizeInDiskMainScene ?? config.fontSizeInDiskMainScene,
        fontSizeInCellMainScene = fontSizeInCellMainScene ?? config.fontSizeInCellMainScene,
    };
}
