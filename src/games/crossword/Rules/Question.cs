namespace RagamKata.Games.Crossword;

/// <summary>One answer of a crossword with its clue. Cells are numbered row by row, from 0.</summary>
public sealed class Question
{
    public const int POSSIBLE_LETTERS_COUNT = 12;

    /// <exception cref="FormatException">The answer does not fit the letter bank or the board.</exception>
    public Question(int id, bool isAcross, int pos, string clue, string answer, int size)
    {
        if (answer.Length is 0 or > POSSIBLE_LETTERS_COUNT)
            throw new FormatException($"the answer of question {id} has {answer.Length} letters");
        if (pos < 0 || pos >= size * size || (isAcross ? pos % size : pos / size) + answer.Length > size)
            throw new FormatException($"the answer of question {id} leaves the grid");

        (Id, IsAcross, Clue, Answer) = (id, isAcross, clue, answer);
        CellIds = [.. Enumerable.Range(0, answer.Length).Select(i => pos + i * (isAcross ? 1 : size))];
    }

    public int Id { get; }

    public bool IsAcross { get; }

    public string Clue { get; }

    public string Answer { get; }

    public IReadOnlyList<int> CellIds { get; }

    /// <summary>The answer's letters and fillers derived from them, shuffled.</summary>
    public char[] GeneratePossibleLetters(Random random)
    {
        var letters = new char[POSSIBLE_LETTERS_COUNT];
        for (var i = 0; i < letters.Length; i++)
        {
            var filler = i + Answer[i % Answer.Length];
            letters[i] = i < Answer.Length ? Answer[i] : (char)(filler > 'Z' ? filler - 26 : filler);
        }

        for (var i = 0; i < letters.Length; i++)
        {
            var other = random.Next(letters.Length);
            (letters[i], letters[other]) = (letters[other], letters[i]);
        }

        return letters;
    }
}
