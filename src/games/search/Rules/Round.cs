namespace RagamKata.Games.Search;

/// <summary>The save file holds these by number.</summary>
public enum BoardState
{
    None,
    Generating,
    BoardActive,
    Completed,
    TimesUp,
}

/// <summary>The play of one board, from the choices it is made with to its end.</summary>
public sealed class Round(ModeInfo mode, DifficultyInfo difficulty, CategoryInfo category)
{
    public ModeInfo Mode => mode;

    public DifficultyInfo Difficulty => difficulty;

    public CategoryInfo Category => category;

    public Board? Board { get; set; }

    public BoardState State { get; set; } = BoardState.Generating;

    /// <summary>In the order in which they were found.</summary>
    public List<string> FoundWords { get; init; } = [];

    /// <summary>Which of the board's words a sequential mode asks for.</summary>
    public int SeqIndex => mode.IsSequential ? FoundWords.Count : 0;

    public float TimeLeft { get; set; } = mode.IsTimed ? difficulty.TimedModeStartTime : 0;

    /// <summary>Whether there is a board with words still to find on it.</summary>
    public bool IsRunning => State == BoardState.BoardActive && FoundWords.Count < Board?.UsedWords.Count;

    /// <summary>Puts the board's words into the mode's order, and starts play.</summary>
    public void Begin(Board board, Random random)
    {
        var words = board.UsedWords;
        if (mode.SortType == SortType.Random)
            words.Shuffle(random);
        else
            words.Sort(mode.SortType == SortType.Length ? (a, b) => a.Length - b.Length : string.CompareOrdinal);
        (Board, State) = (board, BoardState.BoardActive);
    }

    /// <summary>Counts the wanted word that a line spells, from either end, as found. Null when it spells none.</summary>
    public string? Select(Position start, Position end)
    {
        if (!IsRunning)
            return null;

        // Only missing words are compared, so finding one word never bars another that is its reverse.
        var wanted = mode.IsSequential ? [Board!.UsedWords[SeqIndex]] : Board!.UsedWords.Except(FoundWords).ToList();
        string[] readings = [Board.Read(start, end), Board.Read(end, start)];
        if (Array.Find(readings, wanted.Contains) is not { } word)
            return null;

        FoundWords.Add(word);
        if (mode.IsTimed)
            TimeLeft += difficulty.TimedModeFoundBouns;
        if (FoundWords.Count == Board.UsedWords.Count)
            State = BoardState.Completed;
        return word;
    }

    /// <summary>Runs the clock of a timed mode, and returns whether that has just ended the round.</summary>
    public bool Tick(float seconds)
    {
        if (!mode.IsTimed || !IsRunning || (TimeLeft -= seconds) > 0)
            return false;

        State = BoardState.TimesUp;
        return true;
    }
}
