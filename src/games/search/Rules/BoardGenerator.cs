namespace RagamKata.Games.Search;

/// <summary>Lays words out at random, in eight directions, and hides them among other letters.</summary>
/// <param name="log">Told of words that cannot be laid out; it may be called from the thread that generates.</param>
public sealed class BoardGenerator(BoardConfig config, Random random, Logger? log = null)
{
    private readonly ILookup<char, (string Word, int Index)> filterWordsByLetter = config.FilterWords
        .SelectMany(word => Enumerable.Range(0, word.Length).Select(index => (Word: word, Index: index)))
        .ToLookup(letter => letter.Word[letter.Index]);

    /// <summary>Null when some cell cannot be filled without spelling a filter word.</summary>
    /// <param name="mayTryAgain">Asked after each layout that leaves a word out.</param>
    public Board? Generate(Func<bool> mayTryAgain)
    {
        var words = config.Words.Where(word => word.Length > 0).OrderByDescending(word => word.Length).ToList();
        if (words.Count < config.Words.Count)
            log?.Warning("[WordSearch] One of the words what an empty string.");

        var best = PlaceWordsOnBoard(words);
        while (best.UsedWords.Count < words.Count && mayTryAgain())
        {
            var attempt = PlaceWordsOnBoard(words);
            if (attempt.UsedWords.Count > best.UsedWords.Count)
                best = attempt;
        }

        if (best.Cells.All(cell => best[cell] != Board.BlankChar || Fill(best, cell)))
            return best;

        log?.Error(
            "[WordSearch] A random character could not be placed because all letters in the randomCharacters list create a "
            + "word in filterWords.");
        return null;
    }

    private Board PlaceWordsOnBoard(List<string> words)
    {
        var board = Board.Blank(config.RowSize, config.ColumnSize);
        foreach (var word in words)
            PlaceWordOnBoard(board, word);
        return board;
    }

    private void PlaceWordOnBoard(Board board, string word)
    {
        foreach (var start in random.Deal(GetPossibleBoardIndices(board, word[0])))
        {
            foreach (var direction in random.Deal(Position.Directions))
            {
                if (!Write(board, new WordPlacement(word, start, direction)))
                    continue;

                board.UsedWords.Add(word);
                return;
            }
        }
    }

    private static IEnumerable<Position> GetPossibleBoardIndices(Board board, char firstLetter) =>
        board.Cells.Where(cell => board[cell] == Board.BlankChar || board[cell] == firstLetter);

    /// <summary>
    /// Leaves the board as it was when the word does not fit there, or would complete a filter word with the letters
    /// around it.
    /// </summary>
    private bool Write(Board board, WordPlacement placement)
    {
        var (word, start, direction) = placement;
        if (!board.Spells(word, start, direction, blanksMatch: true))
            return false;

        var line = Enumerable.Range(0, word.Length).Select(i => start.Step(direction, i)).ToList();
        var blanks = line.FindAll(cell => board[cell] == Board.BlankChar);
        foreach (var (cell, letter) in line.Zip(word))
            board[cell] = letter;
        board.WordPlacements.Add(placement);
        if (!line.Exists(cell => CheckForFilterWord(board, cell)))
            return true;

        board.WordPlacements.RemoveAt(board.WordPlacements.Count - 1);
        blanks.ForEach(cell => board[cell] = Board.BlankChar);
        return false;
    }

    private bool Fill(Board board, Position cell)
    {
        foreach (var letter in random.Deal(config.RandomCharacters))
        {
            board[cell] = letter;
            if (!CheckForFilterWord(board, cell))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a whole filter word runs through the cell. One that lies inside a word of the board, as "keling" lies in
    /// "kelingking", is no more than that word, and is let be.
    /// </summary>
    private bool CheckForFilterWord(Board board, Position cell)
    {
        foreach (var (word, index) in filterWordsByLetter[board[cell]])
        {
            for (var i = 0; i < Position.Directions.Count; i++)
            {
                var direction = Position.Directions[i];
                var start = cell.Step(direction, -index);
                if (board.Spells(word, start, direction) && !InsideAWord(board, start, start.Step(direction, word.Length - 1)))
                    return true;
            }
        }

        return false;
    }

    private static bool InsideAWord(Board board, Position first, Position last) =>
        board.WordPlacements.Exists(placement => placement.Covers(first) && placement.Covers(last));
}
