namespace RagamKata.Games.Connect;

/// <summary>How the hub sees this game: words traced on a wheel fill a small crossword.</summary>
public sealed class RadiRerudirGame : IGame
{
    public const int LevelCount = 721;

    public static readonly GameInfo Card = new()
    {
        Id = "Game4",
        Title = AchievmentPrefs.RADIRERUDIR,
        Tagline = "Rangkai silang",
        CardId = "GameKata2",
        EntryScene = "MainGlimmo",
        Accent = Palette.Coral,
        Emblem = Emblems.Linked,
        ProgressPrefix = "LEVEL: ",
        TotalLine = $"Total Level: {LevelCount}",
        LevelCount = LevelCount,
    };

    public GameInfo Info => Card;

    public IEnumerable<SceneDefinition> SceneList => [];

    public int Progress => Preferences.GetInt("current_level", 1);
}
