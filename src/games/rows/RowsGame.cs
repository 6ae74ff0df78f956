namespace RagamKata.Games.Rows;

/// <summary>How the hub sees this game: words in rows.</summary>
public sealed class RowsGame : IGame
{
    public const int LevelCount = 150;

    public static readonly GameInfo Card = new()
    {
        Id = "Game2",
        Title = AchievmentPrefs.VEDOZADEVADA,
        Tagline = "Tebak baris kata",
        CardId = "GameKata6",
        EntryScene = "MenuWordLine",
        Accent = Palette.Rose,
        Emblem = Emblems.Rows,
        ProgressPrefix = "LEVEL SELESAI: ",
        TotalLine = $"Total Level: {LevelCount}",
        LevelCount = LevelCount,
        Lock = new GameLock(Price: 50, OpenOnRank: 2),
    };

    public GameInfo Info => Card;

    public IEnumerable<SceneDefinition> SceneList => [];

    public int Progress => Preferences.GetInt("WordLine_ALLLevelComplete");
}
