/*
 * Holds two sets of contents, one for the main screen and one for the game screen, and swaps them
 * when the screen controller announces a switch. The game controller's events carry no values:
 * both lead to Refresh, which reads the round afresh. The clock's digits are the exception, since
 * a TimeLeft component on the chip writes them, while Refresh only decides whether the chip is
 * active.
 */
namespace RagamKata.Games.Search;

/// <summary>The bar over both screens: the game's name on one; the category, the count and the clock on the other.</summary>
public sealed class TopBar : SingletonComponent<TopBar>
{
    /// <summary>Where the game screen begins.</summary>
    public const float Bottom = 290;

    /// <summary>The lower edge of the count and the clock, a little above <see cref="Bottom"/>.</summary>
    public const float StatusBottom = Shared.TopBar.Bottom - 4 + StatusHeight;

    private const float StatusHeight = 96;

    /// <summary>
    /// Offsets of the contents that are out of view: the main screen's go up, the game screen's to
    /// the right. Pose scales them, so halfway through a switch they stand at -150 and 600.
    /// </summary>
    private const float MainContentAway = -300;
    private const float GameContentAway = 1200;

    private readonly WordSearchController game;
    private readonly UIScreenController screens;
    private readonly Node mainScreenContent;
    private readonly Node gameScreenContent;
    private readonly Picture categoryIconImage = new() { Place = Place.At(Anchor.TopLeft, 104, 104).Move(170, 44) };
    private readonly Label categoryNameText = new("", Fonts.Heading)
    {
        Place = Place.At(Anchor.TopLeft, 490, 104).Move(294, 44),
        Color = Palette.Ink,
        Align = Anchor.Left,
        Wraps = false,
    };

    private readonly Label wordsFoundText = new("", Fonts.Strong) { Layout = Label.HugWidth, Color = Palette.Ink, Wraps = false };
    private readonly ProgressBar progress = new() { Flex = 1, Place = Place.Tall(28) };
    private readonly Chip timeLeftText;

    public TopBar(WordSearchController game, UIScreenController screens)
    {
        (this.game, this.screens) = (game, screens);
        timeLeftText = new Chip("", Tone.Gold, Icons.Clock, 68)
        {
            Name = "clock",
            Active = false,
            Components = [new TimeLeft(game)],
        };

        var frame = new Shared.TopBar("", OnBackButtonClicked);
        frame.SetTitle(SearchGame.Card.Title, "Cari kata yang tersembunyi");
        mainScreenContent = frame.Title.Parent!;
        var status = new Box
        {
            Place = Place.Top(StatusHeight, Shared.TopBar.Bottom - 4, Space.Medium),
            Color = Palette.Surface,
            Radius = Box.Round,
            Layout = new Row(Space.Medium) { Padding = 32 },
            Children = [wordsFoundText, progress, timeLeftText],
        };
        gameScreenContent = new Node("game content") { Children = [categoryIconImage, categoryNameText, status] };
        Node.Add(frame, gameScreenContent);

        screens.OnSwitchingScreens += OnSwitchingScreens;
        game.OnBoardStateChanged += Refresh;
        game.OnWordFound += Refresh;
        // Kept apart from Refresh, which also runs on a change of state, when no word has been
        // found.
        game.OnWordFound += () => timeLeftText.Bounce();
    }

    /// <summary>
    /// Minutes are neither padded nor carried into hours: 65 gives 1:05 and 3600 gives 60:00.
    /// TimeLeft passes a count that the controller keeps at zero or more.
    /// </summary>
    public static string FormatTime(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    public void OnBackButtonClicked() => screens.OnBack();

    /// <summary>
    /// Restoring a saved board raises no event, so the first fill has to come from here.
    /// </summary>
    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        var (found, total) = (game.FoundWords.Count, game.ActiveBoard?.UsedWords.Count ?? 0);
        wordsFoundText.Text = game.ActiveBoard is not null ? $"Found: {found}/{total}"
            : game.ActiveBoardState == BoardState.Generating ? "Loading Board"
            : "";
        // The divisor of at least 1 avoids dividing zero by zero while there is no board; 3 of 12
        // words give 0.25.
        progress.Value = (float)found / Math.Max(1, total);
        categoryIconImage.Drawing = game.ActiveCategory?.CategoryIcon;
        categoryNameText.Text = game.ActiveCategory?.CategoryName ?? "";
        timeLeftText.Active = game.IsTimedMode;
    }

    private void OnSwitchingScreens(string? fromScreenId, string toScreenId, bool overlay)
    {
        var toGame = toScreenId == UIGameScreen.ScreenId;
        // The first switch has no former screen to blend from, so the contents jump into place.
        if (fromScreenId is null)
            Pose(toGame ? 1 : 0);
        else
            Node.Blend(toGame ? 0 : 1, toGame ? 1 : 0, Pose, screens.AnimationSpeed / 1000, Ease.Out, nameof(Pose));
    }

    /// <summary>The contents fade as they go, or a window larger than the canvas would show them waiting beside it.</summary>
    private void Pose(float inGame)
    {
        (mainScreenContent.Y, mainScreenContent.Alpha) = (MainContentAway * inGame, 1 - inGame);
        (gameScreenContent.X, gameScreenContent.Alpha) = (GameContentAway * (1 - inGame), inGame);
    }
}
