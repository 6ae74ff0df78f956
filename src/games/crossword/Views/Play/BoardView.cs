/*
 * Holds a view for each cell of the board under a header with title, count and progress bar. It
 * keeps no game state: after a change to the board the caller runs Refresh, which reads selection,
 * next cell and solved count afresh. Celebrate, Sparkle and Refuse only add passing effects on top
 * of that.
 */
namespace RagamKata.Games.Crossword;

/// <summary>The board's card: the crossword's name and progress above its cells.</summary>
public sealed class BoardView : Box
{
    private const float HeaderHeight = 136;

    private readonly Board board;
    /// <summary>
    /// Filled once in the constructor. The indexer throws for a cell that is not on this board.
    /// </summary>
    private readonly Dictionary<Cell, CellTTS> cells = [];
    private readonly Node grid;
    private readonly Label count = new("", Fonts.Small) { Place = Place.Top(36, 26), Align = Anchor.Right, Wraps = false };
    private readonly ProgressBar bar = new()
    {
        Place = Place.Top(24, 74),
        Color = Palette.Gold,
        TrackColor = Color.Black.WithAlpha(0.25f),
    };

    public BoardView(Board board, string title, Action<Cell> pressed)
    {
        this.board = board;
        (Color, Radius, Lip) = (Palette.Accent, Corner.Large, 10);
        grid = new BoardGrid(board);
        foreach (var cell in board.Cells.Values)
            grid.Add(cells[cell] = new CellTTS(cell, pressed));

        var name = new Label(title, Fonts.Title with { Size = 54 })
        {
            // The right inset of 400 leaves 40 units between the title and the progress column,
            // which is 360 wide.
            Place = Place.Inset(0, 0, 400, 0),
            Align = Anchor.Left,
            Wraps = false,
        };
        var progress = new Node("progress") { Place = Place.Right(360), Children = [count, bar] };
        Add(new Node("header") { Place = Place.Top(HeaderHeight, 0, Space.Large), Children = [name, progress] }, grid);
    }

    public CellTTS this[Cell cell] => cells[cell];

    public void Refresh()
    {
        var next = board.FirstEmptyCell;
        // With no question selected the null-conditional chain yields false, so no cell is drawn
        // as selected.
        foreach (var (cell, view) in cells)
            view.Show(isSelected: board.Selected?.CellIds.Contains(cell.Id) ?? false, isNext: cell == next);

        var solved = board.Questions.Count(board.IsSolved);
        count.Text = $"{solved} / {board.Questions.Count} kata";
        // Starts from the bar's present value, so a refresh in mid-move goes on from there. The
        // cast keeps the fraction: 3 of 12 gives 0.25, where integer division would give 0.
        bar.Blend(bar.Value, (float)solved / board.Questions.Count, value => bar.Value = value, 0.3f, Ease.Out, nameof(bar));
    }

    /// <summary>A wave runs through the answer, and its reward flies up.</summary>
    public void Celebrate(Question question)
    {
        // Each letter starts 0.045 s after the one before, so the fifth starts at 0.18 s.
        foreach (var (i, cell) in board.CellsOf(question).Index())
            cells[cell].Flash(delay: i * 0.045f);

        // An across answer pays from its middle cell, a down answer from its first: with five
        // letters, index 2 or index 0.
        var source = board.Cells[question.CellIds[question.IsAcross ? question.CellIds.Count / 2 : 0]];
        Sparkle(source);
        UIAnimation.QuestionSolvedReward(this, Coins.PerQuestion, cells[source].Node.CenterIn(this));
    }

    public void Sparkle(Cell cell)
    {
        // In a node of its own, so that the cells after this one do not cover the sparks.
        var spot = new Node("sparks") { Place = Place.Center(0) with { Position = cells[cell].Node.CenterIn(this) } };
        Add(spot);
        spot.Burst(Effects.Sparks, 12);
        // The node outlives its longest-lived spark, then removes itself, so spots do not pile up
        // on the card.
        spot.After(Effects.Sparks.Life.Max, spot.Destroy);
    }

    /// <summary>The question is full, but wrong.</summary>
    public void Refuse(Question? question)
    {
        SoundManager.PlayIfPresent(SoundId.WordInvalid);
        foreach (var cell in board.CellsOf(question))
            cells[cell].Node.Wobble(10);
    }
}
