namespace RagamKata.Games.Crossword;

/// <param name="Selection">The crossword to show when none has been chosen.</param>
/// <param name="LoadDelay">Seconds before the board appears.</param>
public sealed record PlaySceneValues(Selection Selection, float LoadDelay, Place Board, Place QuestionPanel);

/// <summary>One crossword, with its clue panel, its letter bank and the panels that open over them.</summary>
public static class PlayScene
{
    public const string Name = "NewMainTTSKlasik";

    // The board is centred between the top bar and the panel, which a tall window moves apart. The panel's top lies
    // this far above the bottom edge.
    private const float BoardHeight = 1140;
    private const float PanelTop = 576;

    public static readonly PlaySceneValues Values = new(
        new Selection("Sabang", 0, "sabang"),
        LoadDelay: 0.5f,
        Board: Place.Center(Stage.StandardCanvas.X - 2 * Space.Medium, BoardHeight).Move(0, (TopBar.Bottom - PanelTop) / 2),
        QuestionPanel: Place.Bottom(PanelTop - 36, 36, Space.Medium));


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
