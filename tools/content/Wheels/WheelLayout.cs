namespace RagamKata.Content;

/// <summary>Lays a level's answers out by the same rules as RADI RERUDIR does, to learn what the player will see.</summary>
public static class WheelLayout
{
    /// <summary>The words that find a place; the game takes the others as extra words.</summary>
    public static IReadOnlyList<Placement> Of(IEnumerable<string> answers)
    {
        var waiting = answers.OrderByDescending(word => word.Length).ToList();
        var placed = new List<Placement>();
        var letters = new Dictionary<(int Row, int Column), char>();
        while (waiting.Select(word => BestPlace(word, placed, letters)).FirstOrDefault(place => place is not null) is { } next)
        {
            waiting.Remove(next.Word);
            placed.Add(next);
            for (var i = 0; i < next.Word.Length; i++)
                letters[next.Cell(i)] = next.Word[i];
        }

        return placed;
    }

    private static Placement? BestPlace(string word, List<Placement> placed, Dictionary<(int Row, int Column), char> letters)
    {
        if (placed.Count == 0)
            return new Placement(word, 0, 0, IsAcross: true);

        var crossings =
            from other in placed
            from i in Enumerable.Range(0, word.Length)
            from j in Enumerable.Range(0, other.Word.Length)
            where word[i] == other.Word[j]
            let cell = other.Cell(j)
            select other.IsAcross
                ? new Placement(word, cell.Row - i, cell.Column, false)
                : new Placement(word, cell.Row, cell.Column - i, true);
        return crossings.Where(place => Fits(place, letters)).MinBy(place => Sprawl([.. placed, place]));
    }

    private static bool Fits(Placement place, Dictionary<(int Row, int Column), char> letters) =>
        !letters.ContainsKey(place.Cell(-1))
        && !letters.ContainsKey(place.Cell(place.Word.Length))
        && place.Word.Index().All(letter => letters.TryGetValue(place.Cell(letter.Index), out var there)
            ? there == letter.Item
            : !letters.ContainsKey(place.Cell(letter.Index, aside: -1))
                && !letters.ContainsKey(place.Cell(letter.Index, aside: 1)));

    private static int Sprawl(List<Placement> words)
    {
        var across = words.FindAll(word => word.IsAcross);
        var down = words.FindAll(word => !word.IsAcross);
        var width = across.Max(word => word.Column + word.Word.Length) - across.Min(word => word.Column);
        var height = down.Max(word => word.Row + word.Word.Length) - down.Min(word => word.Row);
        return width + height + (width < height ? height - width + 5 : 0) + (width - height >= 5 ? width - height + 1 : 0);
    }
}
