namespace RagamKata.Games.Connect;

/// <summary>
/// Puts the views of a level scene in their places. A canvas taller than the design gives its room to the board and the
/// wheel, each up to a limit, and what they leave is shared evenly above the board, between it and the wheel, and below.
/// </summary>
public sealed class LevelScreen : Node, ILayout
{
    private const float ToolSide = 128;

    private static readonly float DesignedHeight = WheelGame.Canvas.Y;

    /// <summary>The room's distance from the top bar's buttons.</summary>
    private const float BarMargin = 16;

    /// <summary>How much larger the wheel grows in the tallest canvas.</summary>
    private const float WheelGrowth = 0.16f;

    private readonly LevelSceneValues values;
    private readonly TextPreview preview;
    private readonly Node play = new("play");
    private readonly StandardCanvas tools = new();
    private readonly StandardCanvas chrome = new();
    private readonly TopBar topBar;

    /// <summary>The way onward that takes the wheel's place once the level is won.</summary>
    private PushButton? onward;

    /// <summary>How far the wheel's middle rises above its place in the design's canvas.</summary>
    private float wheelRise;

    public LevelScreen(LevelSceneValues values, TextPreview preview, WordRegion board, ExtraWord extra)
    {
        (this.values, this.preview, Board, Extra) = (values, preview, board, extra);
        Pan = new Pan(values.Pan, preview) { Place = values.Wheel };
        extra.BeginPoint = preview;
        ShuffleButton = Tool("shuffle", Icons.Shuffle, Pan.Shuffle);
        HintButton = Tool("hint", Icons.Hint, board.HintClick, Tone.Gold);
        topBar = CoinCounter.TopBar("", SceneShell.GoToHub, new ButtonPause().AsIcon("pause", Icons.Pause));

        play.Add(new LineDrawer(Pan, preview, board) { Place = Place.Bottom(480) }, Pan, tools);
        chrome.Add(topBar);
        Add(board, play, preview, chrome);
        Layout = this;
    }

    public WordRegion Board { get; }

    public ExtraWord Extra { get; }

    public Pan Pan { get; }

    public IconButton ShuffleButton { get; }

    public IconButton HintButton { get; }

    /// <summary>A round button beside the wheel. Its action plays the click.</summary>
    public static IconButton Tool(string name, Drawing icon, Action? clicked, Tone? tone = null) =>
        new(name, icon, clicked, ToolSide) { Silent = true, Tone = tone ?? Tone.Plain, Face = { Shadow = 0 } };

    public void AddTools(IReadOnlyList<Node> left, IReadOnlyList<Node> right)
    {
        foreach (var (column, x) in new[] { (left, -432), (right, 432) })
        {
            foreach (var (row, tool) in column.Index())
            {
                var above = 336 - (row - (column.Count - 1) / 2f) * (column.Count > 2 ? 194 : 260);
                tool.Place = Place.At(Anchor.Bottom, ToolSide, ToolSide).Move(x, ToolSide / 2 - above);
                tools.Add(tool);
            }
        }
    }

    public void Arrange(Node node)
    {
        var growth = FitCanvas.Growth(WheelGame.Canvas, Extent);
        var wheel = WheelGrowth * growth;
        var wheelSide = values.Wheel.Size.Y;
        var (sides, top, bottom) = (values.Board.Sides, values.Board.Top, values.Board.Bottom);
        Pan.Node.Scale = new Vector2(1 + wheel);
        Board.Growth = growth;

        // The bands of the design's canvas: above the board, below it to the wheel, which holds the word being traced, and
        // below the wheel. What the taller canvas adds, less what the board and the wheel grow, goes to them.
        var designed = new Vector2(Width - 2 * sides, DesignedHeight - top - bottom);
        var designedFrame = Board.FrameFor(designed, 0).Y;
        var room = designed + new Vector2(0, Height - DesignedHeight - wheelSide * wheel);
        var frame = Board.FrameFor(room, growth).Y;
        var below = bottom - wheelSide - values.Wheel.Position.Y;
        var margin = (designed.Y - designedFrame) / 2;
        // A crossword's frame shares the room too, in its bands above and below its cells, so that a board that the width
        // already holds leaves no one band outgrowing the rest.
        float[] designedBands = [BarMargin + margin, margin + below, -values.Wheel.Position.Y];
        if (Board.InnerBand is { } inner)
            designedBands = [.. designedBands, inner, inner];
        var bands = SpareRoom.Share(designedBands, room.Y - frame - 2 * margin);
        Board.Padding = Board.InnerBand is { } band ? 2 * (bands[3] - band) : 0;

        // The board keeps its room, which its frame is centred in, and moves to its band; the wheel rises to its own.
        var lift = bands[2] + values.Wheel.Position.Y;
        Board.Node.Place = Place.Inset(sides, top, sides, Height - top - room.Y)
            .Move(0, bands[0] - BarMargin - (room.Y - frame - Board.Padding) / 2);
        Pan.Node.Place = values.Wheel.Move(0, -wheelSide * wheel / 2);
        preview.Node.Place = values.Preview.Move(0, -wheelSide * wheel - lift);
        play.Place = Place.Fill.Move(0, -lift);
        wheelRise = lift + wheelSide * wheel / 2;
        if (onward is not null)
            onward.Place = OnwardPlace;
    }

    public void Load(GameLevel gameLevel, int level, string title)
    {
        topBar.SetTitle(title, WheelGame.Current.Info.Title);
        HintButton.AddTag(Chip.Price(ConfigController.Config.hintCost));
        Pan.Load(gameLevel, level);
        Board.Load(gameLevel, level);
        Extra.Load(level, Board.Board);
    }

    /// <summary>For a scene without a level.</summary>
    public void Clear() => Board.Node.Active = play.Active = false;

    /// <summary>Nothing more can be traced or bought.</summary>
    public void EndPlay() => play.Interactive = false;

    /// <summary>Puts a way onward in the place of the wheel.</summary>
    public void OfferNext(Action next)
    {
        onward = new PushButton("Level Berikutnya", next, Icons.Play) { Place = OnwardPlace };
        play.Active = false;
        chrome.Add(onward);
        onward.Node.PopIn();
    }

    /// <summary>In the middle of where the wheel was, which a taller canvas raises.</summary>
    private Place OnwardPlace => Place.At(Anchor.Bottom, 640, 148).Move(0, -266 - wheelRise);
}
