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

/// <summary>Where the parts of the puzzle screen lie.</summary>
public static class PuzzleLayout
{
    public static readonly Vector2 BoardSize = new(1020, 980);

    public static readonly Place Board = Place.At(Anchor.Top, BoardSize.X, BoardSize.Y).Move(0, TopBar.Bottom - 4);
    public static readonly Place Clue = Place.Top(176, 1172, 30);
    public static readonly Place Keyboard = Place.Top(372, 1364, 30);
    public static readonly Place Reward = Place.At(Anchor.BottomLeft, 840, ButtonRewardHandler.Height).Move(30, -20);
    public static readonly Place PowerUp = Place.At(Anchor.BottomRight, 140, 140).Move(-44, -32);
}
