namespace RagamKata.Content;

public sealed record Crossword(int Size, IReadOnlyList<(Placement Answer, string Clue)> Questions)
{
    /// <summary>No word may be an answer in more than this percentage of all crosswords.</summary>
    public const int MostUsePercent = 3;

    /// <summary>The board sizes that the game knows, each with the fewest questions it should have.</summary>
    public static readonly IReadOnlyDictionary<int, int> LeastQuestions =
        new SortedDictionary<int, int> { [8] = 9, [9] = 11, [10] = 13, [12] = 19, [15] = 30 };
}

public sealed record PackageRecord(string Title, int Count, string NameFolder, int Price);

/// <summary>
/// The packed form of the crosswords: a package list, and per crossword an enciphered text of a size header and
/// "direction|cell|ANSWER|clue" questions, separated by "###". "D" (mendatar) is across; cells count from 1.
/// </summary>
public static class CrosswordFormat
{
    public const string PackagesPath = "tts/packages.json";
    private const string Separator = "###";

    public static string PathOf(string folder, int number) => $"tts/{folder}/{number}.txt";

    public static PackedFile Write(IEnumerable<CrosswordPackage> packages) =>
        PackedFile.Json(
            PackagesPath,
            packages.Select(package => new PackageRecord(package.Title, package.Count, package.Folder, package.Price)));

    public static PackedFile Write(string path, Crossword crossword)
    {
        var questions =
            from question in crossword.Questions
            let answer = question.Answer
            let cell = answer.Row * crossword.Size + answer.Column + 1
            orderby answer.IsAcross descending, cell
            select $"{(answer.IsAcross ? "D" : "M")}|{cell}|{answer.Word.ToUpperInvariant()}|{question.Clue}";
        return PackedFile.Text(path, string.Join(Separator, questions.Prepend(Header(crossword.Size))), Wrapping.Cipher);
    }

    public static List<PackageRecord> ReadPackages(PackedFolder packed) => packed.ReadJson<List<PackageRecord>>(PackagesPath);

    public static Crossword Read(PackedFolder packed, string path)
    {
        var segments = packed.ReadText(path, Wrapping.Cipher).Split(Separator);
        var size = Crossword.LeastQuestions.Keys.FirstOrDefault(known => Header(known) == segments[0]);
        return size > 0
            ? new Crossword(size, [.. segments.Skip(1).Select(segment => ReadQuestion(segment, size))])
            : throw new FormatException($"\"{segments[0]}\" is no size header");
    }

    private static (Placement Answer, string Clue) ReadQuestion(string text, int size) =>
        text.Split('|') is [var direction, var start, var answer, var clue]
            && int.TryParse(start, out var cell)
            && Letters.IsUpperWord(answer)
            ? (new Placement(answer.ToLowerInvariant(), (cell - 1) / size, (cell - 1) % size, direction == "D"), clue)
            : throw new FormatException($"\"{text}\" is no question");

    private static string Header(int size) => $"TTS={size}x{size}";
}
