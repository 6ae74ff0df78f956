/*
 * Defines the words-in-rows puzzle and its index, and converts both to and from packed files. The
 * Write methods only build a PackedFile, while the Read methods take the file from a PackedFolder
 * and throw FormatException for content they cannot accept. Answers are written in upper case and
 * read back in lower case.
 */
using System.Security.Cryptography;
using System.Text;
using RagamKata.Games.Rows;

namespace RagamKata.Content;

public sealed record RowsPuzzle(IReadOnlyList<(string Answer, string Clue)> Rows)
{
    /// <summary>
    /// RowsCheck looks at the third row of the guided puzzle once this minimum holds, so it must
    /// not drop below 3.
    /// </summary>
    public const int LeastRows = 5;
    public const int MostRows = 12;
    public const int PerGroup = 15;
}

public sealed record RowsIndex(IReadOnlyList<RowsIndexGroup> DataPuzzle);

public sealed record RowsIndexGroup(string Title, IReadOnlyList<RowsIndexItem> Puzzle);

public sealed record RowsIndexItem(Guid Id, string File)
{
    /// <summary>The id follows from the name, so the players' stores still know the puzzle after a repack.</summary>
    public static RowsIndexItem Named(string file) => new(new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(file))[..16]), file);
}

/// <summary>The packed form of the words-in-rows game: an index, and per puzzle enciphered lines of "ANSWER|clue".</summary>
public static class RowsFormat
{
    public const string IndexPath = "WordLine/index.json";

    public static string PathOf(RowsIndexItem item) => $"WordLine/Data/{item.File}";

    public static PackedFile Write(RowsIndex index) => PackedFile.Json(IndexPath, index);

    /// <summary>
    /// A clue may not hold a line break, which would split its row in two.
    /// </summary>
    public static PackedFile Write(RowsIndexItem item, RowsPuzzle puzzle) =>
        PackedFile.Lines(PathOf(item), puzzle.Rows.Select(row => $"{row.Answer.ToUpperInvariant()}|{row.Clue}"), Wrapping.Cipher);

    public static RowsIndex ReadIndex(PackedFolder packed)
    {
        var index = PuzzleIndex.Read(packed.ReadText(IndexPath)) ?? throw new FormatException("lists no group");
        return new([.. index.Groups.Select(group => new RowsIndexGroup(group.Title, [.. group.Puzzles.Select(ToItem)]))]);
    }

    public static RowsPuzzle Read(PackedFolder packed, RowsIndexItem item)
    {
        var text = packed.ReadText(PathOf(item), Wrapping.Cipher);
        // Rows are counted against lines: twelve lines that give eleven rows are refused. A line
        // break at the end counts as one more line.
        var rows = PuzzleText.Parse(text);
        return rows.Count == text.Split('\n').Length
            ? new([.. rows.Select(row => (row.Resposta.ToLowerInvariant(), row.Dica))])
            : throw new FormatException("has a line that is no row");
    }

    private static RowsIndexItem ToItem(PuzzleIndex.Entry entry) =>
        entry.Id == Guid.Empty ? throw new FormatException($"{entry.File} has no id") : new(entry.Id, entry.File);
}
