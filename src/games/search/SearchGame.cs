namespace RagamKata.Games.Search;

/// <summary>How the hub sees this game: the word search.</summary>
public sealed class SearchGame : IGame
{
    public static readonly GameInfo Card = new()
    {
        Id = "Game1",
        Title = AchievmentPrefs.RIVORAVA,
        Tagline = "Cari kata",
        CardId = "GameKata1",
        EntryScene = "MainWordSearch",
        Accent = Palette.Teal,
        Emblem = Emblems.Search,
        ProgressPrefix = null,
        TotalLine = "ALL LEVEL: Unlimited",
    };

    public GameInfo Info => Card;

    public IEnumerable<SceneDefinition> SceneList => [SearchScene.Definition];

    public int Progress => 0;

    /// <summary>The record stays stored: finding it is how the scene knows to go straight to the board.</summary>
    public void Resume(ObjectLastPlayed record)
    {
        record.isNew = false;
        record.Store();
        Scenes.Load(Card.EntryScene);
    }
}
