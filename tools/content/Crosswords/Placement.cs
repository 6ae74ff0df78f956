/*
 * Holds where a word lies on a grid and checks that a set of words forms one crossword. The check
 * lays the words' letters into one map of cells, reads back the runs standing there in both
 * directions, compares these with the words, then floods the filled cells from one of them. Board
 * size plays no part, so callers must test the edges themselves.
 */
namespace RagamKata.Content;

/// <summary>A word on a grid, reading to the right or downward from its first cell.</summary>
public sealed record Placement(string Word, int Row, int Column, bool IsAcross)
{
    public IEnumerable<(int Row, int Column)> Cells => Enumerable.Range(0, Word.Length).Select(i => Cell(i));

    /// <summary>The cell of letter <paramref name="index"/>, or one beside it.</summary>
    public (int Row, int Column) Cell(int index, int aside = 0) =>
        IsAcross ? (Row + aside, Column + index) : (Row + index, Column + aside);

    /// <summary>Why these words are not one sound crossword; empty when they are.</summary>
    public static List<string> FaultsOf(IReadOnlyList<Placement> words)
    {
        var faults = new List<string>();
        var letters = new Dictionary<(int Row, int Column), char>();
        foreach (var word in words)
        {
            foreach (var (cell, letter) in word.Cells.Zip(word.Word))
            {
                // The first letter laid in a cell stays, so after a clash the runs below are read
                // with the earlier word's letter.
                if (!letters.TryAdd(cell, letter) && letters[cell] != letter)
                    faults.Add($"\"{word.Word}\" clashes with a word that it crosses");
            }
        }

        // Records compare by value, so a run matches only with the same word, start and direction.
        // "api" at column 0 and "ikan" at column 3 of one row give the run "apiikan": one run that
        // is no answer, two words that are no runs.
        var runs = RunsOf(letters);
        faults.AddRange(runs.Except(words).Select(run => $"the run \"{run.Word}\" is no answer"));
        faults.AddRange(words.Except(runs).Select(word => $"\"{word.Word}\" is not a run of its own"));
        faults.AddRange(words.CountBy(word => word.Word)
            .Where(uses => uses.Value > 1)
            .Select(uses => $"\"{uses.Key}\" is there twice"));
        if (!IsConnected([.. letters.Keys]))
            faults.Add("the grid is not connected");
        return faults;
    }

    /// <summary>Every unbroken line of two or more letters.</summary>
    private static List<Placement> RunsOf(Dictionary<(int Row, int Column), char> letters) =>
    [
        .. from cell in letters.Keys
           from isAcross in new[] { true, false }
           let start = new Placement("", cell.Row, cell.Column, isAcross)
           where !letters.ContainsKey(start.Cell(-1)) && letters.ContainsKey(start.Cell(1))
           let cells = Enumerable.Range(0, letters.Count).Select(i => start.Cell(i)).TakeWhile(letters.ContainsKey)
           select start with { Word = string.Concat(cells.Select(at => letters[at])) },
    ];

    /// <summary>
    /// Empties the set it is given, so it needs a copy of the keys; an empty set counts as
    /// connected.
    /// </summary>
    private static bool IsConnected(HashSet<(int Row, int Column)> unreached)
    {
        var edge = new Stack<(int Row, int Column)>(unreached.Take(1));
        while (edge.TryPop(out var cell))
        {
            // Fails for blank cells and for those already visited, which is what ends the flood.
            if (!unreached.Remove(cell))
                continue;

            edge.Push((cell.Row - 1, cell.Column));
            edge.Push((cell.Row + 1, cell.Column));
            edge.Push((cell.Row, cell.Column - 1));
            edge.Push((cell.Row, cell.Column + 1));
        }

        return unreached.Count == 0;
    }
}
