namespace RagamKata.Games.Crossword;

/// <summary>One letter square of a <see cref="Board"/>.</summary>
public sealed class Cell(int id, char correctLetter)
{
    public int Id => id;

    public char CorrectLetter => correctLetter;

    public Question? Across { get; internal set; }

    public Question? Down { get; internal set; }

    /// <summary>The cell shows its correct letter for good.</summary>
    public bool IsRevealed { get; internal set; }

    /// <summary>The letter put here from the bank, which can still be taken back.</summary>
    public char? Typed { get; internal set; }

    public char? Shown => IsRevealed ? CorrectLetter : Typed;
}
