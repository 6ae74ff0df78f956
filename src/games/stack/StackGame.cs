namespace RagamKata.Games.Stack;

/// <summary>How the hub sees this game: stacked words.</summary>
public sealed class StackGame : IGame
{
    public const int LevelCount = 3910;

    public static readonly GameInfo Card = new()
    {
        Id = "Game6",
        Title = AchievmentPrefs.DUDUDAZOVO,
        Tagline = "Tumpuk kata",
        CardId = "GameKata4",
        EntryScene = StackScene.Name,
        Accent = Palette.Green,
        Emblem = Emblems.Stack,
        ProgressPrefix = "LEVEL: ",
        TotalLine = $"Total Level: {LevelCount}",
        LevelCount = LevelCount,
    };

    public GameInfo Info => Card;

    public IEnumerable<SceneDefinition> SceneList => [StackScene.Definition];

    /// <summary>The level at hand, which after the last level is the last one.</summary>
    public int Progress => Math.Min(CPlayerPrefs.GetCount(GameManager.ProgressKey, LevelCount) + 1, LevelCount);
}
