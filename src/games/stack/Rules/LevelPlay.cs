namespace RagamKata.Games.Stack;

public enum Verdict
{
    LevelWord,
    LevelWordAgain,
    ExtraWord,
    ExtraWordAgain,
    Invalid,
}

/// <summary>The rules of one level, played on its saved state.</summary>
public sealed class LevelPlay
{
    /// <summary>
    /// Whatever in the saved state could not be played to a win is dropped. A state whose found words or board are not of
    /// this level's words, as when a new release has changed the level, is dropped whole.
    /// </summary>
    public LevelPlay(LevelData level, LevelSaveData saved)
    {
        (Level, Saved) = (level, saved);
        if (IsComplete)
            saved.FoundLevelWords.Clear();
        if (!saved.FoundLevelWords.IsSubsetOf(level.Words) || saved.BoardData?.IsStackOf(UnfoundWords) == false)
            Forget(saved);
        SetBoard(saved.BoardData);
    }

    private static void Forget(LevelSaveData saved)
    {
        saved.FoundLevelWords.Clear();
        saved.FoundExtraWords.Clear();
        saved.LetterHints.Clear();
        saved.TileHints.Clear();
        saved.BoardData = null;
    }

    public LevelData Level { get; }

    public LevelSaveData Saved { get; }

    public BoardData? Board => Saved.BoardData;

    public IReadOnlyList<SelectableWord> SelectableWords { get; private set; } = [];

    public List<string> UnfoundWords => [.. Level.Words.Except(Saved.FoundLevelWords)];

    public bool IsComplete => Saved.FoundLevelWords.IsSupersetOf(Level.Words);

    /// <summary>The cells that the tile hints light, wherever their words lie now.</summary>
    public IEnumerable<GridCell> HintedCells =>
        SelectableWords.SelectMany(entry => entry.Cells.Take(NextLetter(Saved.TileHints, entry)));

    public void SetBoard(BoardData? board)
    {
        Saved.BoardData = board;
        UpdateSelectableWords();
    }

    public Verdict Judge(string word, IReadOnlySet<string> extraWords)
    {
        if (Level.IsWordInLevel(word))
            return Saved.FoundLevelWords.Contains(word) ? Verdict.LevelWordAgain : Verdict.LevelWord;
        if (extraWords.Contains(word))
            return Saved.FoundExtraWords.Contains(word) ? Verdict.ExtraWordAgain : Verdict.ExtraWord;
        return Verdict.Invalid;
    }

    /// <summary>Takes the level word that these cells spell off the board.</summary>
    public Collapse Take(IReadOnlyList<GridCell> cells)
    {
        Saved.FoundLevelWords.Add(Board!.Read(cells));
        var collapse = Board.Remove(cells);
        UpdateSelectableWords();
        return collapse;
    }

    /// <summary>Reveals one more letter of the selectable word that has the fewest; null when all have been revealed.</summary>
    /// <param name="hintIndicies">The saved state's letter hints or its tile hints.</param>
    public (string Word, int LetterIndex)? SelectHint(Dictionary<string, int> hintIndicies)
    {
        var chosen = SelectableWords.Where(entry => NextLetter(hintIndicies, entry) < entry.Word.Length)
            .MinBy(entry => NextLetter(hintIndicies, entry));
        return chosen is null ? null : (chosen.Word, hintIndicies[chosen.Word] = NextLetter(hintIndicies, chosen));
    }

    private static int NextLetter(Dictionary<string, int> hintIndicies, SelectableWord entry) =>
        Math.Min(hintIndicies.GetValueOrDefault(entry.Word, -1), entry.Word.Length) + 1;

    private void UpdateSelectableWords() => SelectableWords = Board is null ? [] : SelectableWord.Scan(Board, UnfoundWords);
}
