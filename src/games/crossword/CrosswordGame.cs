/*
 * Presents the crossword to the hub with its card, two scenes and the count of completed
 * crosswords. Resume rebuilds the stored selection from the last-played record and loads the play
 * scene directly, past the menu.
 */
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
        EntryScene = MenuScene.Name,
        Accent = Palette.Blue,
        Emblem = Emblems.Crossword,
        ProgressPrefix = "TTS SELESAI: ",
        TotalLine = $"TOTAL TTS: {LevelCount} TTS",
        LevelCount = LevelCount,
    };

    public GameInfo Info => Card;

    public IEnumerable<SceneDefinition> SceneList => [MenuScene.Definition, PlayScene.Definition];

    public int Progress => CloudVariables.getLevelPlayerTTS();

    public void Resume(ObjectLastPlayed record)
    {
        ObjectLastPlayed.Clear();
        // The text must parse as title, index and folder. LevelText "Sabang - 1" with Level 0
        // gives "Sabang", and a dataLevel of "0;sabang" completes it to "Sabang;0;sabang".
        CloudVariables.SetDataTTSPrefs($"{Selection.TitleOf(record.LevelText, record.Level)};{record.dataLevel}");
        Scenes.Load(PlayScene.Name);
    }

    public void OnHubOpened() => CloudVariables.SetDataLevelItemPrefs(null);
}
