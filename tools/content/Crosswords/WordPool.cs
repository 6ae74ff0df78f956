using System.Numerics;

namespace RagamKata.Content;

/// <summary>
/// The words on offer to one crossword, each with a cost, indexed for finding the cheapest that fits a pattern.
/// </summary>
public sealed class WordPool
{
    public const int Longest = 12;

    /// <summary>By length, cheapest first.</summary>
    private readonly (string Word, int Cost)[][] words = new (string, int)[Longest + 1][];

    /// <summary>By length: for each position and letter, a bit per word that has that letter there.</summary>
    private readonly ulong[][] bits = new ulong[Longest + 1][];

    public WordPool(IEnumerable<(string Word, int Cost)> offer)
    {
        var byLength = offer.ToLookup(item => item.Word.Length);
        for (var length = 0; length <= Longest; length++)
        {
            words[length] = [.. byLength[length].OrderBy(item => item.Cost)];
            bits[length] = new ulong[Blocks(length) * length * 26];
            for (var w = 0; w < words[length].Length; w++)
            {
                for (var i = 0; i < length; i++)
                    bits[length][Slot(length, w / 64, i, words[length][w].Word[i])] |= 1UL << (w % 64);
            }
        }
    }

    /// <summary>The cheapest word that is not <paramref name="barred"/>. In the pattern, '\0' stands for any letter.</summary>
    public (string Word, int Cost)? Cheapest(ReadOnlySpan<char> pattern, HashSet<string> barred)
    {
        var length = pattern.Length;
        for (var block = 0; block < Blocks(length); block++)
        {
            var matches = ulong.MaxValue >> Math.Max(0, 64 * (block + 1) - words[length].Length);
            for (var i = 0; i < length && matches != 0; i++)
            {
                if (pattern[i] != '\0')
                    matches &= bits[length][Slot(length, block, i, pattern[i])];
            }

            for (; matches != 0; matches &= matches - 1)
            {
                var match = words[length][64 * block + BitOperations.TrailingZeroCount(matches)];
                if (!barred.Contains(match.Word))
                    return match;
            }
        }

        return null;
    }

    private int Blocks(int length) => (words[length].Length + 63) / 64;

    private static int Slot(int length, int block, int position, char letter) =>
        (block * length + position) * 26 + (letter - 'a');
}
