namespace RagamKata.Games.Connect;

public enum Verdict
{
    Wrong,
    Extra,
    AlreadyShown,
    Answer,
}

/// <summary>The answers of a level, in upper case, and which of their cells are open. Crossing words share a cell.</summary>
public sealed class Board(IReadOnlyList<CrossedWord> lines, IReadOnlyCollection<string> validWords)
{
    private readonly HashSet<Position> shown = [];

    public IReadOnlyList<CrossedWord> Lines => lines;

    public bool IsComplete => lines.All(IsShown);

    /// <summary>
    /// One text per line: its word, a colon, and a "1" for each open cell and a "0" for each hidden one. The words tell
    /// whether a stored progress still belongs to the level once a new release has changed it.
    /// </summary>
    public string[] Progress =>
        [.. lines.Select(line => $"{line.word}:{string.Concat(line.Cells.Select(cell => IsShown(cell) ? '1' : '0'))}")];

    /// <summary>The cell that a hint opens: the first hidden one, in reading order, of the first unfinished line.</summary>
    public Position? NextHint => lines
        .SelectMany(line => line is { RTL: true, horizontal: true } ? line.Cells.Reverse() : line.Cells)
        .Where(cell => !IsShown(cell))
        .Cast<Position?>()
        .FirstOrDefault();

    public static Board Crossword(GameLevel level, bool rightToLeft = false) =>
        new(CrosswordGenerator.LayOut(AnswersOf(level), rightToLeft), level.ValidWords);

    /// <summary>Every answer on a row of its own.</summary>
    public static Board Rows(GameLevel level) =>
        new([.. AnswersOf(level).Select((word, row) => new CrossedWord(new Position(0, -row), word, true))], level.ValidWords);

    public bool IsShown(Position cell) => shown.Contains(cell);

    public bool IsShown(CrossedWord line) => line.Cells.All(IsShown);

    public CrossedWord? LineOf(string word) => lines.FirstOrDefault(line => line.word == word);

    public Verdict Judge(string word) => LineOf(word) is { } line
        ? IsShown(line) ? Verdict.AlreadyShown : Verdict.Answer
        : validWords.Contains(word.ToLowerInvariant()) ? Verdict.Extra : Verdict.Wrong;

    public void Show(params IEnumerable<Position> cells) => shown.UnionWith(cells);

    /// <summary>
    /// Opens the cells of an earlier <see cref="Progress"/>, unless it is that of other words or another board.
    /// </summary>
    public void Restore(IReadOnlyList<string> progress)
    {
        static string? MarksOf(CrossedWord line, string text) =>
            text.Length == 2 * line.word.Length + 1 && text.StartsWith($"{line.word}:", StringComparison.Ordinal)
                ? text[(line.word.Length + 1)..]
                : null;

        var marks = lines.Zip(progress, MarksOf).ToList();
        if (progress.Count != lines.Count || marks.Contains(null))
            return;

        foreach (var (line, marked) in lines.Zip(marks))
            Show(line.Cells.Where((_, index) => marked![index] == '1'));
    }

    private static IEnumerable<string> AnswersOf(GameLevel level) =>
        level.Answers.Select(word => word.ToUpperInvariant()).Distinct();
}
