namespace RagamKata.Games.Connect;

/// <summary>Puts the views of a level scene in their places.</summary>
public sealed class LevelScreen : Node
{
    private const float ToolSide = 128;

    private readonly Node play = new("play");
    private readonly StandardCanvas tools = new();
    private readonly StandardCanvas chrome = new();
    private readonly TopBar topBar;

    public LevelScreen(LevelSceneValues values, TextPreview preview, WordRegion board, ExtraWord extra)
    {
        (Board, Extra, Pan) = (board, extra, new Pan(values.Pan, preview) { Place = values.Wheel });
        (board.Place, preview.Place, extra.BeginPoint) = (values.Board, values.Preview, preview);
        ShuffleButton = Tool("shuffle", Icons.Shuffle, Pan.Shuffle);
        HintButton = Tool("hint", Icons.Hint, board.HintClick, Tone.Gold);
        topBar = CoinCounter.TopBar("", SceneShell.GoToHub, new ButtonPause().AsIcon("pause", Icons.Pause));

        play.Add(new LineDrawer(Pan, preview, board) { Place = Place.Bottom(480) }, Pan, tools);
        chrome.Add(topBar);
        Add(board, play, preview, chrome);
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
        var button = new PushButton("Level Berikutnya", next, Icons.Play)
        {
            Place = Place.At(Anchor.Bottom, 640, 148).Move(0, -266),
        };
        play.Active = false;
        chrome.Add(button);
        button.Node.PopIn();
    }
}
