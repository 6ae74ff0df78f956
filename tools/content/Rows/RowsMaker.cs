/*
 * Builds the puzzles group by group from one shared list of unused words, which Take shrinks as it
 * goes, and yields the index last because it needs the items of all groups. The seed is fixed, so
 * the same library in the same order gives the same files.
 */
namespace RagamKata.Content;

/// <summary>Makes the words-in-rows puzzles. No word is asked twice, and the common ones go first.</summary>
public static class RowsMaker
{
    public static IEnumerable<PackedFile> Make(Library library)
    {
        var random = new Random(2);
        // A random 0 to 29 on top of the rarity loosens the order: a rarity of 10 sorts as 10 to
        // 39 and can fall behind one of 35.
        var unused = library.Lexicon.Values
            .Where(entry => !entry.NeedsClue && !library.GuidedPuzzle.Contains(entry.Word))
            .OrderBy(entry => entry.Rarity + random.Next(30))
            .ToList();

        var groups = new List<RowsIndexGroup>();
        foreach (var (g, group) in library.RowGroups.Index())
        {
            var items = new List<RowsIndexItem>();
            for (var p = 0; p < RowsPuzzle.PerGroup; p++)
            {
                // The first puzzle is the guided one. Elsewhere the lengths are spread evenly:
                // with three of them, p from 0 to 4 uses the first, 5 to 9 the second and 10 to 14
                // the third.
                var entries = (g, p) == (0, 0)
                    ? library.GuidedPuzzle.Select(word => library.Lexicon[word]).ToList()
                    : Take(unused, group.Rows, group.Lengths[p * group.Lengths.Count / RowsPuzzle.PerGroup]);

                items.Add(RowsIndexItem.Named($"puzzle_{g + 1:00}_{p + 1:00}.txt"));
                yield return RowsFormat.Write(
                    items[^1], new RowsPuzzle([.. entries.Select(entry => (entry.Word, entry.Clues[0]))]));
            }

            groups.Add(new RowsIndexGroup(group.Title, items));
        }

        yield return RowsFormat.Write(new RowsIndex(groups));
    }

    private static List<Entry> Take(List<Entry> unused, int count, int length)
    {
        var taken = new List<Entry>();
        while (taken.Count < count)
        {
            // Rows that start alike would make a dull puzzle.
            var entry = unused.Find(next => next.Word.Length == length && taken.All(row => row.Word[..2] != next.Word[..2]))
                ?? throw new ContentException($"The words-in-rows puzzles need more words of {length} letters.");
            unused.Remove(entry);
            taken.Add(entry);
        }

        return taken;
    }
}
