/*
 * Builds the nodes of the play screen and offers them to the controller, which decides when each
 * is used. For a new level, Setup resets everything but the board, which the controller hands to
 * Grid separately. After a trace, ShowVerdict turns the controller's verdict into motion and
 * sound. Arrange places the card, the stack and the selected word anew for the height at hand.
 * Hide ends by telling the controller to leave, which stops a level change under way and locks the
 * grid.
 */
namespace RagamKata.Games.Stack;

/// <summary>
/// The play screen: the words to find, the stack, and the row of helps under it. A window taller than the design gives
/// the stack as much more room as its tiles may grow, and shares the rest evenly between the bands around the card and
/// the stack.
/// </summary>
public sealed class GameScreen : Screen, ILayout
{
    private const float CardHeight = 400;
    private const float ToolsHeight = 230;
    private const float BoardGap = 20;

    /// <summary>Between the top bar's buttons and the card.</summary>
    private const float TopGap = 24;

    /// <summary>
    /// What the other bands leave of a height of 1920: 1270 less TopBar.Bottom.
    /// </summary>
    private const float DesignedBoardHeight = 1920 - TopBar.Bottom - CardHeight - BoardGap - ToolsHeight;

    private readonly GameManager manager;
    private readonly TopBar topBar = TopCorner.Bar(() => NewScreenManager.Instance?.Back());
    private readonly Label levelHintText = new("", Fonts.Heading)
    {
        Place = Place.Top(64, 24, Space.Large),
        Color = Palette.AccentInk,
        Wraps = false,
    };

    private readonly Scenery scenery = new() { Place = Place.Inset(0, CardHeight + BoardGap, 0, 0) };
    private readonly FlyingLetters flyingLetters = new();

    public GameScreen(GameManager manager) : base("game")
    {
        this.manager = manager;
        ExtraWordsButton = new ExtraWordsButton(manager);
        // The lambda looks up Controller only when it runs, as the property is not assigned until
        // the next statement.
        LevelComplete = new LevelCompleteHandler(manager, () => Controller!.NextLevel());
        // The controller subscribes to Grid's events in its constructor. Grid and SelectedWord
        // already exist by then, because property initializers run before this body.
        Controller = Node.Attach(new GameController(manager, this));

        // As a child of the scenery, the grid follows it when Arrange moves its top edge, and is
        // inset from its sides.
        scenery.Add(Grid);
        BoardContainer = new Node("board")
        {
            Place = Place.Inset(Space.Large, TopBar.Bottom, Space.Large, ToolsHeight),
            Children =
            [
                new Card { Place = Place.Top(CardHeight), Shadow = 0, Lip = 10, Children = [levelHintText, WordList] },
                scenery,
                SelectedWord,
            ],
        };
        var tools = new Node("tools")
        {
            Place = Place.Bottom(ToolsHeight),
            Layout = new Row(),
            Children =
            [
                ExtraWordsButton,
                new HintButton(manager, HintInfo.Letter, Icons.Hint, Phrases.LetterHint),
                new HintButton(manager, HintInfo.Tile, Icons.Target, Phrases.TileHint),
                new HintButton(manager, HintInfo.Shuffle, Icons.Shuffle, Phrases.Shuffle),
                new RewardAdButton(manager),
            ],
        };
        // Later nodes lie over earlier ones: the letters fly above the board and the tools, and
        // the completion panel covers them all.
        Node.Add(topBar, BoardContainer, tools, flyingLetters, LevelComplete);
        Node.Layout = this;
    }

    public GameController Controller { get; }

    public Node BoardContainer { get; }

    public WordListHandler WordList { get; } = new() { Place = Place.Inset(Space.Medium, 96, Space.Medium, 50) };

    public GridHandler Grid { get; } = new() { Place = Place.Inset(Space.Medium, 52, Space.Medium, Space.Medium) };

    public SelectedWordHandler SelectedWord { get; } = new() { Place = Place.Top(0, CardHeight + 10) };

    public ExtraWordsButton ExtraWordsButton { get; }

    public LevelCompleteHandler LevelComplete { get; }

    /// <summary>
    /// Bands of 24, 20 and 0 give back the places set at construction: the container starts at
    /// TopBar.Bottom, the scenery at 420 and the selected word at 410.
    /// </summary>
    public void Arrange(Node node)
    {
        var extra = node.Height - Stage.StandardCanvas.Y;
        // The stack gets the extra height up to what its tiles can use. If that limit were 200, an
        // extra of 300 would leave 100 for the bands, while an extra of 150 would leave them none.
        var board = MathF.Min(
            extra, DesignedBoardHeight * GridHandler.TileGrowth * FitCanvas.Growth(Stage.StandardCanvas, node.Extent));
        var bands = SpareRoom.Share([TopGap, BoardGap, 0], extra - board);
        BoardContainer.Place = Place.Inset(Space.Large, TopBar.Bottom - TopGap + bands[0], Space.Large, ToolsHeight + bands[2]);
        scenery.Place = Place.Inset(0, CardHeight + bands[1], 0, 0);
        // Centres the word on the gap between the card and the stack.
        SelectedWord.Place = Place.Top(0, CardHeight + bands[1] / 2);
    }

    /// <summary>Shows a level, all but its board.</summary>
    public void Setup(LevelData level, LevelSaveData saved)
    {
        // The manager must have an active pack before a level is shown.
        var pack = manager.ActivePackInfo!;
        topBar.SetTitle($"{Phrases.LevelName} {level.LevelNumber}", pack.DisplayName);
        levelHintText.Text = Phrases.HintName + level.Hint;
        scenery.Show(pack.Number);
        // Tiles and flying letters of the level before are taken back now, since a new board may
        // take a while to arrive. The grid stays locked until it is given one.
        Grid.Clear();
        flyingLetters.Clear();
        LevelComplete.Hide();
        WordList.Setup(level, saved);
        SelectedWord.ShowTip(level.LevelNumber == 1 ? Phrases.HowToPlay : "");
    }

    /// <summary>Answers a trace, while its tiles are still on the board.</summary>
    public void ShowVerdict(Verdict verdict, string word, IReadOnlyList<GridCell> positions)
    {
        if (verdict == Verdict.Invalid)
            SelectedWord.ShakeAndFadeOut();
        else
            SelectedWord.FadeOut();

        switch (verdict)
        {
            case Verdict.LevelWord:
                // Looks the tiles up by cell, which works only while the traced cells are still in
                // the grid.
                flyingLetters.AnimateLettersToWordList(Grid.GetLetterTiles(positions), WordList.GetLetterTiles(word));
                WordList.NotifyWordFound(word);
                SoundManager.PlayIfPresent(SoundId.WordCorrect);
                break;
            case Verdict.ExtraWord:
                flyingLetters.AnimateLettersToExtraWords(Grid.GetLetterTiles(positions), ExtraWordsButton.Marker);
                SoundManager.PlayIfPresent(SoundId.WordExtra);
                break;
            case Verdict.Invalid:
                Grid.NotifyWordNotValid(positions);
                SoundManager.PlayIfPresent(SoundId.WordInvalid);
                break;
            // Every other verdict is treated as a word found before. The button pulses only for a
            // repeated extra word, to point at where it is kept.
            default:
                Grid.NotifyWordAlreadyFound(positions);
                if (verdict == Verdict.ExtraWordAgain)
                    ExtraWordsButton.Pulse();
                SoundManager.PlayIfPresent(SoundId.WordAlreadyFound);
                break;
        }
    }

    public override void Hide(bool back, bool immediate)
    {
        base.Hide(back, immediate);
        Controller.Leave();
    }
}
