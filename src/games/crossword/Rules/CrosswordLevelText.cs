using System.Security.Cryptography;
using System.Text;
using Quembo;

namespace RagamKata.Games.Crossword;

/// <summary>
/// The plain text of a crossword: a size header and "direction|cell|ANSWER|clue" questions, separated by "###".
/// "D" (mendatar) is across and cells count from 1. What cannot be played throws <see cref="FormatException"/>.
/// </summary>
public sealed class CrosswordLevelText(string text)
{
    private const int DefaultSize = 8;
    private const int LeastSegments = 6;

    private static readonly int[] Sizes = [8, 9, 10, 12, 15];

    private readonly string[] segments = text.Split("###");

    public string Text => text;

    /// <summary>Cells per side.</summary>
    public int Size => Sizes.FirstOrDefault(size => segments[0].Trim() == $"TTS={size}x{size}", DefaultSize);

    public static CrosswordLevelText Decipher(string packaged, string passPhrase) => new(
        ZolvarApi.DecryptString(packaged.Trim(), passPhrase)?.Trim()
        ?? throw new FormatException("the text does not decipher under the pass phrase"));

    /// <summary>
    /// A digest of the size and of where each answer lies, in order: what the question and cell numbers of a stored
    /// progress refer to. Clues can be reworded without changing it.
    /// </summary>
    public string Layout
    {
        get
        {
            var answers = segments.Skip(1).Select(segment => string.Join('|', segment.Split('|').Take(3)));
            var plain = string.Join('\n', answers.Prepend(segments[0].Trim()));
            return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(plain)))[..16];
        }
    }

    /// <summary>A question's id is its place in the text, so a skipped segment uses up its number.</summary>
    public List<Question> ReadQuestions()
    {
        var size = Size;
        var questions = new List<Question>();
        foreach (var (id, segment) in segments.Skip(1).Index())
        {
            if (segment.Split('|') is not [var direction, var start, var answer, var clue, ..])
                continue;
            if (!int.TryParse(start, out var cell))
                throw new FormatException($"question {id} starts at \"{start}\", which is no cell number");
            questions.Add(new Question(id, direction.Trim() == "D", cell - 1, clue, answer, size));
        }

        return segments.Length >= LeastSegments && questions.Count > 0
            ? questions
            : throw new FormatException("the text has too few questions");
    }
}
