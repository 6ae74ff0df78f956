namespace RagamKata.Games.Rows;

/// <summary>One puzzle, behind its loading overlay.</summary>
public static class PuzzleScene
{
    public const string Name = "PuzzleWordLine";

    public static readonly SceneDefinition Definition = new(Name, Build);

    private static IEnumerable<Node> Build()
    {
        var sound = new SoundManagerWordLine_();
        var screen = new PuzzleSceneControllerWordLine_(sound);
        var preloader = new PreloaderControllerWordLine_();
        return
        [
            new SceneShell(RowsGame.Card, music: false),
            new AddOnManagerScript { IsShowBannerAd = false },
            new ContextManagerWordLine_(screen.OnBack),
            sound,
            screen,
            preloader,
            new GameManagerWordLine_(screen, preloader),
        ];
    }
}

/// <summary>
/// Where the parts of the puzzle screen lie: the board below the top bar, the clue and the keyboard above the bottom
/// bar, and the board taking whatever height the canvas has between them, up to what its rows fill.
/// </summary>
public static class PuzzleLayout
{
    public const float Sides = 30;
    private const float BoardTop = TopBar.Bottom - 4;
    private const float KeyboardBottom = 184;
    private const float KeyboardHeight = 372;
    private const float ClueHeight = 176;
    private const float Gap = 16;
    private const float ControlsHeight = KeyboardHeight + Gap + ClueHeight;
    private const float BoardBottom = KeyboardBottom + ControlsHeight + Gap;
    private const float PowerUpSide = 140;
    private const float PowerUpRight = 44;

    public static readonly Place Board = Place.Inset(Sides, BoardTop, Sides, BoardBottom);
    public static readonly Place Clue = Place.Bottom(ClueHeight, KeyboardBottom + KeyboardHeight + Gap, Sides);
    public static readonly Place Keyboard = Place.Bottom(KeyboardHeight, KeyboardBottom, Sides);
    public static readonly Place PowerUp =
        Place.At(Anchor.BottomRight, PowerUpSide, PowerUpSide).Move(-PowerUpRight, -32);

    /// <summary>
    /// The board's place in a canvas of the given height, for a board whose rows fill a panel of the given height. Room
    /// that they leave is shared evenly above the board, inside it above and below its rows, and below it.
    /// </summary>
    public static Place BoardFor(float canvas, float filled)
    {
        var spare = canvas - BoardTop - BoardBottom - filled;
        if (spare <= 0)
            return Board;

        var margin = BoardScroll.Margin;
        var bands = SpareRoom.Share([Gap, margin, margin, Gap], spare);
        return Place.Inset(Sides, BoardTop + bands[0] - Gap, Sides, BoardBottom + bands[3] - Gap);
    }

    /// <summary>The strip along the right edge, beside the board and the controls, in which nothing lies.</summary>
    public static readonly Place Lane = Place.Right(Sides);

    public static readonly Place Reward = Place.At(Anchor.BottomLeft, 840, ButtonRewardHandler.Height).Move(30, -20);

    /// <summary>A place of the given height in the middle of the clue and the keyboard, for what covers them a while.</summary>
    public static Place OverControls(float width, float height) =>
        Place.At(Anchor.Bottom, width, height).Move(0, -KeyboardBottom - (ControlsHeight - height) / 2);

    /// <summary>Over the clue and the keyboard, left of the power-up's column, which stays free for a path.</summary>
    public static Place BesideThePowerUp(float height)
    {
        var width = Stage.StandardCanvas.X - Sides - PowerUpRight - PowerUpSide - Space.Small;
        return Place.At(Anchor.BottomLeft, width, height).Move(Sides, -KeyboardBottom - (ControlsHeight - height) / 2);
    }
}
