/*
 * Turns a package's progress into JSON text and back. Write sends each list through the Texts
 * overloads and Read brings it back through the Numbers overloads, so a change to one direction
 * needs its counterpart in the other. Layouts are texts already and pass through unconverted.
 */
using StoredLists = System.Collections.Generic.Dictionary<int, System.Collections.Generic.List<string>>;

namespace RagamKata.Games.Crossword;

/// <summary>The stored form of a <see cref="PackageProgress"/>, in which every number is a JSON text.</summary>
internal sealed record PackageRecord(
    List<string>? completedCrosswords,
    StoredLists? solvedQuestions,
    StoredLists? hints1Used,
    StoredLists? hints2Used,
    Dictionary<int, string>? layouts)
{
    public static string Write(PackageProgress progress) => Json.Write(new PackageRecord(
        Texts(progress.CompletedCrosswords),
        Texts(progress.SolvedQuestions),
        Texts(progress.Hints1Used),
        Texts(progress.Hints2Used),
        progress.Layouts));

    /// <summary>Null when the text is not such a record.</summary>
    public static PackageProgress? Read(string text)
    {
        // Covers the conversions below as well as the parsing, because Numbers reports a bad entry
        // by throwing.
        try
        {
            return Json.Read<PackageRecord>(text) is { } record
                ? new PackageProgress
                {
                    CompletedCrosswords = Numbers(record.completedCrosswords),
                    SolvedQuestions = Numbers(record.solvedQuestions),
                    Hints1Used = Numbers(record.hints1Used),
                    Hints2Used = Numbers(record.hints2Used),
                    Layouts = record.layouts ?? [],
                }
                : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static List<string> Texts(List<int> numbers) => numbers.ConvertAll(number => number.ToString());

    /// <summary>
    /// Crossword numbers stay integers as keys; just the values under them become texts.
    /// </summary>
    private static StoredLists Texts(CrosswordLists lists) =>
        lists.ByCrossword.ToDictionary(entry => entry.Key, entry => Texts(entry.Value));

    /// <summary>
    /// An absent list reads as empty, but one bad entry rejects the whole record: "3" followed by
    /// "x" throws, and Read answers null instead of keeping the 3.
    /// </summary>
    private static List<int> Numbers(List<string>? texts) =>
        texts?.ConvertAll(text => int.TryParse(text, out var number) ? number : throw new FormatException()) ?? [];

    /// <summary>
    /// The keys come from a dictionary, so they cannot collide here.
    /// </summary>
    private static CrosswordLists Numbers(StoredLists? lists) =>
        new() { ByCrossword = (lists ?? []).ToDictionary(entry => entry.Key, entry => Numbers(entry.Value)) };
}
