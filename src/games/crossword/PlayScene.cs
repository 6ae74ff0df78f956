namespace RagamKata.Games.Crossword;

/// <param name="Selection">The crossword to show when none has been chosen.</param>
/// <param name="LoadDelay">Seconds before the board appears.</param>
public sealed record PlaySceneValues(Selection Selection, float LoadDelay, Place Board, Place QuestionPanel);

/// <summary>One crossword, with its clue panel, its letter bank and the panels that open over them.</summary>
public static class PlayScene
{
    public const string Name = "NewMainTTSKlasik";

    // The board keeps to the top bar, as on a phone, and the panel takes the rest of the height, which a tall window
    // makes taller.
    private const float BoardHeight = 1140;
    private const float Gap = 12;
    private const float PanelTop = TopBar.Bottom + Gap + BoardHeight + Gap;

    public static readonly PlaySceneValues Values = new(
        new Selection("Sabang", 0, "sabang"),
        LoadDelay: 0.5f,
        Board: Place.Top(BoardHeight, TopBar.Bottom + Gap, Space.Medium),
        QuestionPanel: Place.Inset(Space.Medium, PanelTop, Space.Medium, 36));

    public static readonly SceneDefinition Definition = new(Name, Build);

    public static void Open(Selection selection)
    {
        CloudVariables.SetDataTTSPrefs(selection.ToString());
        Scenes.Load(Name);
    }

    private static IEnumerable<Node> Build()
    {
        var audio = new AudioManager();
        return [new SceneShell(CrosswordGame.Card, music: false), audio, new CloudSaveScript(), new MainManager(Values, audio)];
    }
}
