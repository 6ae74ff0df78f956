namespace RagamKata.Games.Connect;

/// <summary>
/// The answer board, as the crossword of RADI RERUDIR: it judges words, sells hints and stores what is open. It lays
/// its cells out again whenever it changes size.
/// </summary>
public class WordRegion : Component, ILayout
{
    private const float CellSize = 124;

    /// <summary>How much larger than designed the cells may grow, in the tallest canvas.</summary>
    protected const float CellGrowth = 0.3f;
    private const int LinesWorthPraise = 6;

    private readonly ExtraWord extraWord;
    private readonly Box frame = new() { Color = Palette.Accent, Radius = 32, Lip = 10, Place = Place.Center(0) };
    private readonly Dictionary<Position, Cell> cells = [];
    private readonly List<Box> dividers = [];
    private int level;
    private Vector2 fitted;

    public WordRegion(TextPreview textPreview, ExtraWord extraWord)
    {
        (TextPreview, this.extraWord) = (textPreview, extraWord);
        Node.Add(frame, Compliment);
        Node.Layout = this;
    }

    public event Action? Completed;

    public Board Board { get; private set; } = new([], []);

    public IReadOnlyDictionary<Position, Cell> Cells => cells;

    /// <summary>How far the canvas has grown taller than designed, from 0 to 1: the cells may grow with it.</summary>
    public float Growth { get; set => Refit(ref field, value); }

    /// <summary>
    /// The frame's band above and below its cells, in the design's canvas, which a taller room may widen; none where the
    /// frame spreads its cells over the room itself.
    /// </summary>
    public virtual float? InnerBand => 40;

    /// <summary>How much taller than its cells need the frame is drawn, its cells staying in its middle.</summary>
    public float Padding { get; set => Refit(ref field, value); }

    protected TextPreview TextPreview { get; }

    protected Compliment Compliment { get; } = new();

    private static Prefs Prefs => WheelGame.Current.Prefs;

    public void Load(GameLevel gameLevel, int levelNumber)
    {
        (Board, level) = (Build(gameLevel), levelNumber);
        dividers.AddRange(Measure(Board, Node.Extent).Dividers.Select(_ => new Box { Color = Art.Divider }));
        frame.Add([.. dividers]);

        Board.Restore(Prefs.LevelProgress);
        foreach (var (position, letter) in Board.Lines.SelectMany(line => line.Cells.Zip(line.word)).Distinct())
        {
            var cell = cells[position] = new Cell(position, letter);
            frame.Add(cell);
            if (Board.IsShown(position))
                cell.ShowLetter();
        }

        Arrange(Node);
        CheckGameComplete();
    }

    public void Arrange(Node node)
    {
        if (node.Extent == fitted || cells.Count == 0)
            return;

        fitted = node.Extent;
        var layout = Measure(Board, fitted);
        frame.Size = layout.Frame + new Vector2(0, Padding);
        foreach (var (divider, x) in dividers.Zip(layout.Dividers))
            divider.Place = Place.Center(3, frame.Height - 90).Move(x, -5);
        foreach (var (position, cell) in cells)
        {
            cell.Fit(layout.CellSize);
            cell.Node.Position = layout.Centers[position] - new Vector2(0, frame.Lip / 2);
        }
    }

    /// <summary>Sets a value that the cells' places follow, so that the next layout fits them again.</summary>
    private void Refit(ref float field, float value)
    {
        if (field == value)
            return;
        field = value;
        fitted = default;
    }

    /// <summary>The frame that the board would have in a room of this size, in a canvas grown this far.</summary>
    public Vector2 FrameFor(Vector2 room, float growth)
    {
        if (cells.Count == 0)
            return room;

        var grown = Growth;
        Growth = growth;
        var frame = Measure(Board, room).Frame;
        Growth = grown;
        return frame;
    }

    public void CheckAnswer(string word)
    {
        switch (Board.Judge(word))
        {
            case Verdict.Answer:
                TextPreview.SetAnswerColor();
                Accept(Board.LineOf(word)!);
                break;
            case Verdict.Extra:
                TextPreview.SetValidColor();
                extraWord.ProcessWorld(word);
                break;
            case Verdict.AlreadyShown:
                TextPreview.SetExistColor();
                break;
            default:
                TextPreview.SetWrongColor();
                break;
        }

        TextPreview.FadeOut();
    }

    public void HintClick()
    {
        Sound.instance.PlayButton();
        var cost = ConfigController.Config.hintCost;
        if (Board.NextHint is not { } position || !CoinCounter.CanAfford(cost))
            return;

        Open(position);
        Prefs.AddToNumHint(level);
        CurrencyController.DebitBalance(cost);
        CheckGameComplete();
    }

    /// <summary>Shows one letter, and stores that. <see cref="CheckGameComplete"/> must follow.</summary>
    public void Open(Position position)
    {
        Board.Show(position);
        Prefs.LevelProgress = Board.Progress;
        Animate(cells[position]);
    }

    public void CheckGameComplete()
    {
        Prefs.LevelProgress = Board.Progress;
        if (!Board.IsComplete)
            return;

        Completed?.Invoke();
        foreach (var cell in cells.Values)
            cell.Hop(0.3f + (cell.Node.X + cell.Node.Y + frame.Width) / frame.Width * 0.3f);
        if (Board.Lines.Count >= LinesWorthPraise)
            Compliment.ShowRandom();
    }

    protected virtual Board Build(GameLevel gameLevel) =>
        Board.Crossword(gameLevel, ConfigController.Config.isRightToLeftLanguage);

    /// <summary>Where the cells of the board lie in a room of this size.</summary>
    protected virtual BoardLayout Measure(Board board, Vector2 room) =>
        BoardLayout.Crossword(board, CellSize * (1 + CellGrowth * Growth), room);

    protected virtual void Animate(Cell cell) => cell.Animate();

    protected virtual void Animate(CrossedWord line)
    {
        foreach (var position in line.Cells)
            cells[position].Animate();
    }

    private void Accept(CrossedWord line)
    {
        Board.Show(line.Cells);
        Animate(line);
        CheckGameComplete();
        Sound.instance.Play(Sound.Others.Match);
    }
}
