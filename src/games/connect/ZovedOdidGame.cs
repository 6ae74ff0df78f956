namespace RagamKata.Games.Connect;

/// <summary>How the hub sees this game: words traced on a wheel fill rows of answers.</summary>
public sealed class ZovedOdidGame : IGame
{
    public const int LevelCount = 500;

    public static readonly GameInfo Card = new()
    {
        Id = "Game3",
        Title = AchievmentPrefs.ROREVUVEV,
        Tagline = "Sambung huruf",
        CardId = "GameKata5",
        EntryScene = "MainRorevUvev",
        Accent = Palette.Violet,
        Emblem = Emblems.Wheel,
        ProgressPrefix = "LEVEL: ",
        TotalLine = $"Total Level: {LevelCount}",
        LevelCount = LevelCount,
        Lock = new GameLock(Price: 30, OpenOnRank: 1),
    };

    public GameInfo Info => Card;

    public IEnumerable<SceneDefinition> SceneList => [];

    public int Progress => Preferences.GetInt("RorevUvev_LevelUser") + 1;
}
