/*
 * Reads the packed words-in-rows game back and notes in the report where it breaks the rules.
 * Without a readable index Run stops at once; otherwise it reads the puzzles one by one, hands
 * each to Inspect, and then runs the checks that compare puzzles on those it could read. Inspect
 * works on a puzzle in memory and reads no file.
 */
namespace RagamKata.Content;

public static class RowsCheck
{
    public static void Run(PackedFolder packed, Library library, Report report)
    {
        const string indexPath = RowsFormat.IndexPath;
        if (report.Read(indexPath, () => RowsFormat.ReadIndex(packed)) is not { } index)
            return;

        report.RequireAtLeast(index.DataPuzzle.Count, 10, indexPath, "groups");
        foreach (var group in index.DataPuzzle)
            report.RequireRange(
                group.Puzzle.Count, RowsPuzzle.PerGroup, RowsPuzzle.PerGroup, indexPath, $"puzzles of {group.Title}");

        var items = index.DataPuzzle.SelectMany(group => group.Puzzle).ToList();
        report.Require(items.DistinctBy(item => item.Id).Count() == items.Count, indexPath, "two puzzles share an id");

        var puzzles = new List<(string Place, IEnumerable<string> Words)>();
        foreach (var item in items)
        {
            var path = RowsFormat.PathOf(item);
            // Read has already noted the breach, so the loop goes on and the other puzzles are
            // still checked.
            if (report.Read(path, () => RowsFormat.Read(packed, item)) is not { } puzzle)
                continue;

            Inspect(puzzle, item == items[0], path, library, report);
            puzzles.Add((path, puzzle.Rows.Select(row => row.Answer)));
        }

        report.RequireDistinct(puzzles);
        report.Figure($"Words in rows: {puzzles.Count} puzzles in {index.DataPuzzle.Count} groups, "
            + $"{puzzles.SelectMany(puzzle => puzzle.Words).Distinct().Count()} different answers");
        // Relies on the puzzles keeping the index's order, since the quarters are cut from it.
        // Five answers of six letters weigh 30.
        report.RequireRising([.. puzzles.Select(puzzle => puzzle.Words.Sum(word => word.Length))], indexPath, "letters");
        report.Figure($"  {puzzles.Count(puzzle => puzzle.Words.Any(library.IsClueOnly))} puzzles ask for a clue-only word");
        BlockCheck.Run(puzzles, library, report);
    }

    public static void Inspect(RowsPuzzle puzzle, bool isGuided, string place, Library library, Report report)
    {
        var answers = puzzle.Rows.Select(row => row.Answer).ToList();
        foreach (var (answer, clue) in puzzle.Rows)
            report.Require(library.HasClue(answer, clue), place, $"\"{answer}\" with its clue is not in the sources");

        report.Require(answers.Distinct().Count() == answers.Count, place, "holds an answer twice");
        // With no answers, All does not call its lambda, so answers[0] is not reached.
        report.Require(answers.All(answer => answer.Length == answers[0].Length), place, "the answers differ in length");
        // The range is checked for every puzzle and must come first, as it ensures that answers[2]
        // exists. If row three is "makan", row one may not contain an "m".
        if (report.RequireRange(answers.Count, RowsPuzzle.LeastRows, RowsPuzzle.MostRows, place, "rows") && isGuided)
        {
            // The guide solves row one, which gives its letters away elsewhere, and then reveals the first slot of row three.
            report.Require(
                answers[2] is [var first, ..] && !answers[0].Contains(first), place, "the first row gives away the guide's slot");
        }
    }
}
