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

    /// <summary>One text per line, with a "1" for each open cell and a "0" for each hidden one.</summary>
    public string[] Progress => [.. lines.Select(line => string.Concat(line.Cells.Select(cell => IsShown(cell) ? '1' : '0')))];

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

    /// <summary>Opens the cells of an earlier <see cref="Progress"/>, unless it is that of another board.</summary>
    public void Restore(IReadOnlyList<string> progress)
    {
        if (!progress.Select(marks => marks.Length).SequenceEqual(lines.Select(line => line.word.Length)))
            return;

        foreach (var (line, marks) in lines.Zip(progress))
            Show(line.Cells.Where((_, index) => marks[index] == '1'));
    }

    private static IEnumerable<string> AnswersOf(GameLevel level) =>
        level.Answers.Select(word => word.ToUpperInvariant()).Distinct();
}
