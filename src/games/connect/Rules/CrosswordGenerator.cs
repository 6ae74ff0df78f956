namespace RagamKata.Games.Connect;

/// <summary>Lays words out as a small crossword. The same words always give the same layout.</summary>
public sealed class CrosswordGenerator
{
    private readonly List<CrossedWord> crossedWords = [];
    private readonly Dictionary<Position, char> boardLetters = [];
    private List<string> words = [];

    public bool RTL { get; init; }

    public static List<CrossedWord> LayOut(IEnumerable<string> words, bool rightToLeft = false)
    {
        var generator = new CrosswordGenerator { RTL = rightToLeft };
        generator.SetWords(words);
        return generator.Generate();
    }

    /// <summary>Repeats are ignored.</summary>
    public void SetWords(IEnumerable<string> list) => words = [.. list.Distinct()];

    /// <summary>The placed words, longest first as far as they fit. A word that crosses none is left out.</summary>
    public List<CrossedWord> Generate()
    {
        crossedWords.Clear();
        boardLetters.Clear();
        var waiting = words.OrderByDescending(word => word.Length).ToList();

        // Every success may make room for a word that failed before, so the search begins again at the top.
        while (waiting.Select(BestPlace).FirstOrDefault(place => place is not null) is { } next)
        {
            waiting.Remove(next.word);
            crossedWords.Add(next);
            foreach (var (cell, letter) in next.Cells.Zip(next.word))
                boardLetters[cell] = letter;
        }

        return [.. crossedWords];
    }

    private CrossedWord? BestPlace(string word)
    {
        if (crossedWords.Count == 0)
            return new CrossedWord(default, word, horizontal: true, RTL);

        var crossings =
            from placed in crossedWords
            from i in Enumerable.Range(0, word.Length)
            from j in Enumerable.Range(0, placed.word.Length)
            where word[i] == placed.word[j]
            let fromCrossing = new CrossedWord(placed.CellAt(j), word, !placed.horizontal, RTL)
            select fromCrossing with { position = fromCrossing.CellAt(-i) };
        return crossings.Where(IsValid).MinBy(Score);
    }

    private bool IsValid(CrossedWord place)
    {
        bool Holds(int index, int aside = 0) => boardLetters.ContainsKey(place.CellAt(index, aside));

        // Two taken cells in a row are a word that runs the same way, which this one would cover.
        return !Holds(-1) && !Holds(place.word.Length) && place.word.Index().All(letter => Holds(letter.Index)
            ? boardLetters[place.CellAt(letter.Index)] == letter.Item && !Holds(letter.Index + 1)
            : !Holds(letter.Index, -1) && !Holds(letter.Index, 1));
    }

    /// <summary>Lower is better: small, no taller than wide, and not much wider than tall.</summary>
    private int Score(CrossedWord place)
    {
        var all = crossedWords.Append(place).ToLookup(word => word.horizontal);
        var dx = Span(all[true], cell => cell.x);
        var dy = Span(all[false], cell => cell.y);
        return dx + dy + (dx < dy ? dy - dx + 5 : 0) + (dx - dy >= 5 ? dx - dy + 1 : 0);
    }

    private static int Span(IEnumerable<CrossedWord> parallel, Func<Position, int> axis)
    {
        var ends = parallel.SelectMany(word => (int[])[axis(word.position), axis(word.CellAt(word.word.Length))]).ToList();
        return ends.Max() - ends.Min();
    }
}
