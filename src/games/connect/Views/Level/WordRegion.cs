namespace RagamKata.Games.Connect;

/// <summary>The answer board, as the crossword of RADI RERUDIR: it judges words, sells hints and stores what is open.</summary>
public class WordRegion : Component
{
    private const float CellSize = 124;
    private const int LinesWorthPraise = 6;

    private readonly ExtraWord extraWord;
    private readonly Box frame = new() { Color = Palette.Accent, Radius = 32, Lip = 10, Place = Place.Center(0) };
    private readonly Dictionary<Position, Cell> cells = [];
    private int level;

    public WordRegion(TextPreview textPreview, ExtraWord extraWord)
    {
        (TextPreview, this.extraWord) = (textPreview, extraWord);
        Node.Add(frame, Compliment);
    }

    public event Action? Completed;

    public Board Board { get; private set; } = new([], []);

    public IReadOnlyDictionary<Position, Cell> Cells => cells;

    protected TextPreview TextPreview { get; }

    protected Compliment Compliment { get; } = new();

    private static Prefs Prefs => WheelGame.Current.Prefs;

    public void Load(GameLevel gameLevel, int levelNumber)
    {
        (Board, var layout) = Build(gameLevel);
        (level, frame.Size) = (levelNumber, layout.Frame);
        foreach (var x in layout.Dividers)
            frame.Add(new Box { Place = Place.Center(3, frame.Height - 90).Move(x, -5), Color = Art.Divider });

        Board.Restore(Prefs.LevelProgress);
        foreach (var (position, letter) in Board.Lines.SelectMany(line => line.Cells.Zip(line.word)).Distinct())
        {
            var cell = cells[position] = new Cell(position, letter, layout.CellSize);
            cell.Node.Position = layout.Centers[position] - new Vector2(0, frame.Lip / 2);
            frame.Add(cell);
            if (Board.IsShown(position))
                cell.ShowLetter();
        }

        CheckGameComplete();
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

    protected virtual (Board, BoardLayout) Build(GameLevel gameLevel)
    {
        var board = Board.Crossword(gameLevel, ConfigController.Config.isRightToLeftLanguage);
        return (board, BoardLayout.Crossword(board, CellSize, Node.Extent));
    }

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
