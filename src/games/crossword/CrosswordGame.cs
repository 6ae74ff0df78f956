namespace RagamKata.Games.Crossword;

/// <summary>How the hub sees this game: the crossword.</summary>
public sealed class CrosswordGame : IGame
{
    public const int LevelCount = 1400;

    public static readonly GameInfo Card = new()
    {
        Id = "Game5",
        Title = AchievmentPrefs.VEVIVODORIZOVU,
        Tagline = "Teka-teki silang",
        CardId = "GameKata3",
        EntryScene = "MenuTTS",
        Accent = Palette.Blue,
        Emblem = Emblems.Crossword,
        ProgressPrefix = "TTS SELESAI: ",
        TotalLine = $"TOTAL TTS: {LevelCount} TTS",
        LevelCount = LevelCount,
    };

    public GameInfo Info => Card;

    public IEnumerable<SceneDefinition> SceneList => [];

    public int Progress => 0;
}
