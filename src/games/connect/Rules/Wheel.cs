namespace RagamKata.Games.Connect;

/// <summary>The letters of a level, and the slot in which each sits.</summary>
public sealed class Wheel
{
    private readonly string letters;
    private readonly List<int> indexes;

    /// <summary>Takes the stored order if it is one of these letters, and otherwise the level's own first order.</summary>
    public Wheel(string letters, int level, IReadOnlyList<int> storedOrder)
    {
        this.letters = letters;
        indexes = [.. Enumerable.Range(0, letters.Length)];
        if (storedOrder.Order().SequenceEqual(indexes))
            indexes = [.. storedOrder];
        else
            indexes.Shuffle(level);
    }

    /// <summary>For each slot, the index of its letter.</summary>
    public IReadOnlyList<int> Indexes => indexes;

    /// <summary>The letters in slot order.</summary>
    public string Word => string.Concat(indexes.Select(index => letters[index]));

    /// <summary>Slot 0 is at the top, and the slots run counter-clockwise.</summary>
    public Vector2 DirectionOf(int slot) => new Vector2(0, -1).Rotate(-360f * slot / letters.Length);

    /// <summary>Draws an order other than the present one, if there is any.</summary>
    public void Shuffle(Random random)
    {
        int[] before = [.. indexes];
        while (indexes.Count > 1 && indexes.SequenceEqual(before))
            indexes.Shuffle(random);
    }
}
