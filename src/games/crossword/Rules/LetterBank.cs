namespace RagamKata.Games.Crossword;

/// <summary>The letter boxes of one question. A letter keeps its position whatever happens to the others.</summary>
public sealed class LetterBank
{
    private readonly char?[] boxes;
    private readonly bool[] used;

    /// <param name="revealed">The letters that already stand on the board; each takes one box away.</param>
    /// <param name="allowed">When given, only these letters get a box, as often as they are listed.</param>
    public LetterBank(char[] possibleLetters, IEnumerable<char> revealed, IEnumerable<char>? allowed = null)
    {
        var (leftOut, kept) = (revealed.ToList(), (allowed ?? possibleLetters).ToList());
        boxes = [.. possibleLetters.Select(letter => kept.Remove(letter) && !leftOut.Remove(letter) ? letter : (char?)null)];
        used = new bool[boxes.Length];
    }

    /// <summary>The letter on offer at a position; null where there is no box, or a used one.</summary>
    public char? this[int position] => used[position] ? null : boxes[position];

    /// <summary>The first position that offers the letter, or -1.</summary>
    public int PositionOf(char letter) => Find(letter, isUsed: false);

    internal void Use(int position) => used[position] = true;

    internal void GiveBack(char letter)
    {
        if (Find(letter, isUsed: true) is >= 0 and var position)
            used[position] = false;
    }

    private int Find(char letter, bool isUsed) =>
        Enumerable.Range(0, boxes.Length).FirstOrDefault(position => boxes[position] == letter && used[position] == isUsed, -1);
}
