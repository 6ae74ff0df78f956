namespace RagamKata.Games.Crossword;

/// <param name="Selection">The crossword to show when none has been chosen.</param>
/// <param name="LoadDelay">Seconds before the board appears.</param>
public sealed record PlaySceneValues(Selection Selection, float LoadDelay, Place Board);

/// <summary>One crossword, with its clue panel, its letter bank and the panels that open over them.</summary>
public static class PlayScene
{
    public const string Name = "NewMainTTSKlasik";

    // The board keeps to the top bar, as on a phone, and the panel takes the rest of the height. A taller window makes
    // the panel taller, for a larger clue, up to a limit, and what is left is shared evenly above the board, between the
    // board and the panel, and below the panel.
    private const float BoardHeight = 1140;
    private const float Gap = 12;
    private const float BottomGap = 36;
    private const float PanelTop = TopBar.Bottom + Gap + BoardHeight + Gap;
    private const float PanelGrowth = 0.35f;

    public static readonly PlaySceneValues Values = new(
        new Selection("Sabang", 0, "sabang"),
        LoadDelay: 0.5f,
        Board: Place.Top(BoardHeight, TopBar.Bottom + Gap, Space.Medium));

    /// <summary>How far the board moves down in a canvas of the given size, and where the clue panel lies in it.</summary>
    public static (float BoardShift, Place Panel) Room(Vector2 canvas)
    {
        var designed = Stage.StandardCanvas.Y - PanelTop - BottomGap;
        var panel = designed * (1 + PanelGrowth * FitCanvas.Growth(Stage.StandardCanvas, canvas));
        var bands = SpareRoom.Share([Gap, Gap, BottomGap], canvas.Y - Stage.StandardCanvas.Y - (panel - designed));
        var top = TopBar.Bottom + bands[0] + BoardHeight + bands[1];
        return (bands[0] - Gap, Place.Inset(Space.Medium, top, Space.Medium, bands[2]));
    }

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
