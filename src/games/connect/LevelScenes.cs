namespace RagamKata.Games.Connect;

/// <summary>The values of a level scene, in units of its 720 x 1280 canvas.</summary>
/// <param name="Board">The room in which the board's frame is centred. It takes the height of a taller canvas.</param>
public sealed record LevelSceneValues(BoardRoom Board, Place Preview, Place Wheel, PanValues Pan);

/// <summary>How far the board's room keeps from the sides, the top and the bottom of the canvas.</summary>
public readonly record struct BoardRoom(float Sides, float Top, float Bottom);

/// <summary>The level scene of each game: the board above, the wheel below, and tools on either side of it.</summary>
public static class LevelScenes
{
    public static readonly LevelSceneValues RadiRerudirValues = new(
        Board: new BoardRoom(Sides: 24, Top: 120, Bottom: 480),
        Preview: Place.At(Anchor.Bottom, 0, 54).Move(0, -419),
        Wheel: Place.At(Anchor.Bottom, 396, 396).Move(0, -16),
        new PanValues(MostTilt: 7, CenterScale: 1,
        [
            new(0.9f, 0, 1.3f), new(0.9f, 96, 1.3f), new(0.96f, 110, 1.25f), new(0.98f, 118, 1.18f),
            new(1, 127, 1.1f), new(1, 132, 1.02f), new(1, 135, 0.98f),
        ]));

    public static readonly LevelSceneValues ZovedOdidValues = RadiRerudirValues with
    {
        Pan = new PanValues(MostTilt: 10, CenterScale: 1.31f, [new(1, 100, 0.8f)]),
    };

    public static IEnumerable<Node> RadiRerudir()
    {
        var (preview, extra) = (new TextPreview(), new ExtraWord());
        var board = new WordRegion(preview, extra);
        var screen = new LevelScreen(RadiRerudirValues, preview, board, extra);
        var video = new RewardedVideoButton();
        video.Node.Attach(new ButtonShake { RepeatRateSeconds = 12, InTimeSeconds = 6 });
        screen.AddTools(
            left: [screen.ShuffleButton, extra, new RewardedButton()],
            right: [screen.HintButton, new PickBox(board), video]);
        return [new MainController(screen)];
    }

    public static IEnumerable<Node> ZovedOdid()
    {
        var (preview, extra) = (new TextPreview(), new ExtraWord_RorevUvev());
        var screen = new LevelScreen(ZovedOdidValues, preview, new WordRegion_RorevUvev(preview, extra), extra);
        screen.AddTools(left: [screen.ShuffleButton, extra], right: [screen.HintButton, new RewardedButton_RorevUvev()]);
        return [new MainController_RorevUvev(screen)];
    }
}
