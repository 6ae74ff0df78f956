namespace RagamKata.Games.Crossword;

/// <param name="Selection">The crossword to show when none has been chosen.</param>
/// <param name="LoadDelay">Seconds before the board appears.</param>
public sealed record PlaySceneValues(Selection Selection, float LoadDelay, Place Board, Place QuestionPanel);

/// <summary>One crossword, with its clue panel, its letter bank and the panels that open over them.</summary>
public static class PlayScene
{
    public const string Name = "NewMainTTSKlasik";

    public static readonly PlaySceneValues Values = new(
        new Selection("Sabang", 0, "sabang"),
        LoadDelay: 0.5f,
        Board: Place.Top(1140, TopBar.Bottom, Space.Medium),
        QuestionPanel: Place.Bottom(540, 36, Space.Medium));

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
