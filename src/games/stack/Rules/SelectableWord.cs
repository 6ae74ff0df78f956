namespace RagamKata.Games.Stack;

/// <summary>A place where a word can be taken off the board now.</summary>
/// <param name="Start">The leftmost or lowest cell, which holds the last letter of a reversed word.</param>
public sealed record SelectableWord(string Word, GridCell Start, bool IsVertical, bool IsReversed)
{
    /// <summary>In the order in which the word is spelt.</summary>
    public IEnumerable<GridCell> Cells => Enumerable.Range(0, Word.Length).Select(CellOf);

    public GridCell CellOf(int letterIndex)
    {
        var step = IsReversed ? Word.Length - 1 - letterIndex : letterIndex;
        return IsVertical ? Start with { Row = Start.Row + step } : Start with { Col = Start.Col + step };
    }

    /// <summary>
    /// Looks right and then up from every cell, and takes the shortest word that each look finds. A word is listed at most
    /// once forwards and once reversed.
    /// </summary>
    public static List<SelectableWord> Scan(BoardData board, IEnumerable<string> words)
    {
        var sought = words.SelectMany(word => new[] { (Word: word, Reversed: false), (Word: word, Reversed: true) })
            .OrderBy(reading => reading.Word.Length).ThenBy(reading => reading.Reversed).ToList();
        List<SelectableWord> found = [];
        foreach (var cell in board.Occupied)
        {
            CheckForWords(cell, isVertical: false);
            CheckForWords(cell, isVertical: true);
        }

        return found;

        void CheckForWords(GridCell cell, bool isVertical)
        {
            var hit = sought.Where(reading => LeadingLetter(reading) == board[cell])
                .Select(reading => new SelectableWord(reading.Word, cell, isVertical, reading.Reversed))
                .FirstOrDefault(candidate => board.Read(candidate.Cells) == candidate.Word);
            if (hit is null)
                return;
            found.Add(hit);
            sought.RemoveAll(reading => reading.Word == hit.Word && LeadingLetter(reading) == board[cell]);
        }

        static char LeadingLetter((string Word, bool Reversed) reading) => reading.Reversed ? reading.Word[^1] : reading.Word[0];
    }
}
