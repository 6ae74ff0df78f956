namespace RagamKata.Games.Crossword;

/// <summary>
/// A crossword in play. It holds the selection and the typed letters; what is solved or revealed it reads from the
/// package's progress, on <see cref="Select"/> and <see cref="Refresh"/>.
/// </summary>
public sealed class Board
{
    private readonly Dictionary<int, Cell> cells = [];
    private readonly Dictionary<Question, char[]> possibleLetters = [];
    private readonly PackageProgress progress;
    private readonly int id;

    /// <param name="id">The crossword's index in its package.</param>
    public Board(int size, IReadOnlyList<Question> questions, PackageProgress progress, int id, Random random)
    {
        (Size, Questions, this.progress, this.id) = (size, questions, progress, id);
        foreach (var question in questions)
        {
            possibleLetters[question] = question.GeneratePossibleLetters(random);
            foreach (var (cellId, letter) in question.CellIds.Zip(question.Answer))
            {
                cells.TryAdd(cellId, new Cell(cellId, letter));
                if (question.IsAcross)
                    cells[cellId].Across = question;
                else
                    cells[cellId].Down = question;
            }
        }

        Refresh();
    }

    public int Size { get; }

    public IReadOnlyList<Question> Questions { get; }

    public IReadOnlyDictionary<int, Cell> Cells => cells;

    public Question? Selected { get; private set; }

    /// <summary>The letters for the selected question; null when there is none, or it is solved.</summary>
    public LetterBank? Bank { get; private set; }

    public bool IsCompleted => progress.CompletedCrosswords.Contains(id);

    public bool IsAllRevealed => cells.Values.All(cell => cell.IsRevealed);

    /// <summary>Where the next letter goes.</summary>
    public Cell? FirstEmptyCell => CellsOf(Selected).FirstOrDefault(cell => cell.Shown is null);

    /// <summary>Whether the selected question's bank has wrong letters that a hint could take away.</summary>
    public bool HasFillers =>
        Selected is { Answer.Length: < Question.POSSIBLE_LETTERS_COUNT } question && !progress.Hints2Used.Has(id, question.Id);

    public IEnumerable<Cell> CellsOf(Question? question) => question?.CellIds.Select(cellId => cells[cellId]) ?? [];

    public bool IsSolved(Question question) => IsCompleted || progress.SolvedQuestions.Has(id, question.Id);

    /// <summary>Whether an unsolved question shows its whole answer.</summary>
    public bool CheckAnswer(Question question) =>
        !IsSolved(question) && CellsOf(question).All(cell => cell.Shown == cell.CorrectLetter);

    /// <summary>Once a first question is solved, one that its crossings have filled in only needs to be selected.</summary>
    public bool IsSolvedBySelecting(Question question) => progress.SolvedQuestions.Count(id) > 0 && CheckAnswer(question);

    /// <summary>The question that a tap on the cell means: across first, and down when across is selected already.</summary>
    public Question QuestionAt(Cell cell) => (cell.Across == Selected ? cell.Down : cell.Across) ?? cell.Across ?? cell.Down!;

    /// <summary>Selects a question, or none. Typed letters do not outlast the selection.</summary>
    public void Select(Question? question)
    {
        foreach (var cell in CellsOf(Selected))
            cell.Typed = null;
        Selected = question;
        Refresh();
    }

    /// <summary>Moves a letter of the bank into the first empty cell and returns that; null when it cannot.</summary>
    public Cell? EnterLetter(int position)
    {
        if (Bank?[position] is not { } letter || FirstEmptyCell is not { } cell)
            return null;

        Bank.Use(position);
        cell.Typed = letter;
        return cell;
    }

    public void DeleteLetter(Cell cell)
    {
        if (cell.Typed is { } letter)
            Bank?.GiveBack(letter);
        cell.Typed = null;
    }

    /// <summary>Catches up with the progress. A typed letter stays as long as the new bank has a box for it.</summary>
    public void Refresh()
    {
        foreach (var cell in cells.Values)
            cell.IsRevealed = progress.Hints1Used.Has(id, cell.Id);
        foreach (var cell in Questions.Where(IsSolved).SelectMany(CellsOf))
            cell.IsRevealed = true;

        Bank = Selected is { } question && !IsSolved(question) ? Deal(question) : null;

        // Right letters claim their boxes first, so that a hint never costs the player one of them.
        foreach (var cell in CellsOf(Selected).OrderBy(cell => cell.Typed != cell.CorrectLetter))
        {
            if (cell is { IsRevealed: false, Typed: { } letter } && Bank?.PositionOf(letter) is >= 0 and int position)
                Bank.Use(position);
            else
                cell.Typed = null;
        }
    }

    private LetterBank Deal(Question question) => new(
        possibleLetters[question],
        CellsOf(question).Where(cell => cell.IsRevealed).Select(cell => cell.CorrectLetter),
        progress.Hints2Used.Has(id, question.Id) ? question.Answer : null);
}
