/*
 * Presents the game to the hub through IGame: a fixed card, its two scenes and a progress count
 * read from PlayerWordLine_. Resuming goes straight to the puzzle scene, without passing through
 * the menu.
 */
namespace RagamKata.Games.Rows;

/// <summary>How the hub sees this game: words in rows.</summary>
public sealed class RowsGame : IGame
{
    public const int LevelCount = 150;

    /// <summary>The title as the game's own screens write it.</summary>
    public const string Name = "Vedo Zadevada";

    public static readonly GameInfo Card = new()
    {
        Id = "Game2",
        Title = AchievmentPrefs.VEDOZADEVADA,
        Tagline = "Tebak baris kata",
        CardId = "GameKata6",
        EntryScene = MenuScene.Name,
        Accent = Palette.Rose,
        Emblem = Emblems.Rows,
        ProgressPrefix = "LEVEL SELESAI: ",
        TotalLine = $"Total Level: {LevelCount}",
        LevelCount = LevelCount,
        Lock = new GameLock(Price: 50, OpenOnRank: 2),
    };

    public GameInfo Info => Card;

    public IEnumerable<SceneDefinition> SceneList => [MenuScene.Definition, PuzzleScene.Definition];

    public int Progress => PlayerWordLine_.GetALLLevelComplete();

    public void Resume(ObjectLastPlayed record)
    {
        // The level is stored before the load because Load is given only a scene name, and it is
        // read from the record before ObjectLastPlayed is cleared.
        PlayerWordLine_.SetPuzzleKlikId(record.dataLevel);
        ObjectLastPlayed.Clear();
        Scenes.Load(PuzzleScene.Name);
    }
}
