using RagamKata.Games.Crossword;

namespace RagamKata.Content;

public sealed record Crossword(int Size, IReadOnlyList<(Placement Answer, string Clue)> Questions)
{
    /// <summary>No word may be an answer in more than this percentage of all crosswords.</summary>
    public const int MostUsePercent = 3;

    /// <summary>Long answers are few and memorable, so each may come back only this often.</summary>
    public const int LongWord = 8;

    public const int MostUsesOfLongWord = 8;

    /// <summary>The most crosswords in which an answer may have the same clue, where it has another.</summary>
    public const int MostUsesOfClue = 9;

    /// <summary>Names and rare words are fair with a clue, but a grid full of them is a chore.</summary>
    public const int MostClueOnly = 2;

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

    public static IReadOnlyList<ObjectItemPaket> ReadPackages(PackedFolder packed) =>
        PackageCatalog.Parse(packed.ReadText(PackagesPath))?.Packages ?? throw new FormatException("is no list of packages");

    /// <summary>Reads a crossword as the game does.</summary>
    public static Crossword Read(PackedFolder packed, string path)
    {
        var text = new CrosswordLevelText(packed.ReadText(path, Wrapping.Cipher));
        return new Crossword(text.Size, text.ReadQuestions().ConvertAll(question => (Place(question, text.Size), question.Clue)));
    }

    private static Placement Place(Question question, int size) => Letters.IsUpperWord(question.Answer)
        ? new(question.Answer.ToLowerInvariant(), question.CellIds[0] / size, question.CellIds[0] % size, question.IsAcross)
        : throw new FormatException($"\"{question.Answer}\" is not in capitals");

    private static string Header(int size) => $"TTS={size}x{size}";
}
