namespace RagamKata.Content;

/// <summary>
/// What keeps words apart in one crossword: the words that each word's clue names or that name it, and groups of words
/// of which only a few may share a grid.
/// </summary>
public sealed record Rivalry(IReadOnlyDictionary<string, List<string>> Rivals, IReadOnlyList<Ration> Rations);

public sealed record Ration(IReadOnlySet<string> Words, int Most);

/// <summary>One attempt at a crossword: adds the most rewarding word that crosses the grid, until none fits.</summary>
public sealed class GridFiller
{
    private const int CrossingWorth = 100;
    private const int LetterWorth = 8;
    private const int Whim = 40;

    private readonly int size;
    private readonly WordPool pool;
    private readonly Rivalry rivalry;
    private readonly Random random;
    private readonly List<Placement> placed = [];
    private readonly HashSet<string> barred = [];

    /// <summary>The letters twice over, as rows and as columns, so that both directions are scanned by the same code.</summary>
    private readonly char[][] rows;
    private readonly char[][] columns;

    /// <summary>The best move along each row and column, kept until a word lands on or beside that line.</summary>
    private readonly Dictionary<(bool IsAcross, int Line), Move?> moves = [];

    private int cost;
    private int crossings;
    private readonly int[] rationed;

    public GridFiller(int size, WordPool pool, Rivalry rivalry, int seed)
    {
        (this.size, this.pool, this.rivalry, random) = (size, pool, rivalry, new Random(seed));
        rationed = new int[rivalry.Rations.Count];
        rows = [.. Enumerable.Range(0, size).Select(_ => new char[size])];
        columns = [.. Enumerable.Range(0, size).Select(_ => new char[size])];

        for (var move = Opening(); move is not null; move = BestMove())
            Play(move);
    }

    public IReadOnlyList<Placement> Words => placed;

    /// <summary>Higher for a fuller, better knit grid of cheaper words.</summary>
    public int Merit => CrossingWorth * crossings + LetterWorth * placed.Sum(word => word.Word.Length) - cost;

    /// <summary>A long word, which the later moves seldom find room for.</summary>
    private Move? Opening()
    {
        for (var length = random.Next(size / 2 + 2, Math.Min(size, WordPool.Longest) + 1); length > 0; length--)
        {
            if (pool.Cheapest(new char[length], barred) is { } word)
                return MoveOf(word, random.Next(2) == 0, 2 * random.Next(size / 2), random.Next(size - length + 1), 0);
        }

        return null;
    }

    private Move? BestMove()
    {
        Move? best = null;
        for (var i = 0; i < 2 * size; i++)
        {
            var key = (IsAcross: i < size, Line: i % size);
            if (!moves.TryGetValue(key, out var move) || (move is not null && barred.Contains(move.Place.Word)))
                moves[key] = move = BestMoveOn(key.IsAcross, key.Line);
            if (move is not null && (best is null || move.Worth > best.Worth))
                best = move;
        }

        return best;
    }

    private Move? BestMoveOn(bool isAcross, int line)
    {
        var lines = isAcross ? rows : columns;
        var cells = lines[line];
        bool Holds(int l, int i) => l >= 0 && l < size && i >= 0 && i < size && lines[l][i] != '\0';

        Move? best = null;
        for (var start = 0; start < size; start++)
        {
            if (Holds(line, start - 1))
                continue;

            var crossed = 0;
            for (var end = start; end < Math.Min(size, start + WordPool.Longest); end++)
            {
                // A word cannot run into another on its own line, nor lay a new letter beside one.
                if (Holds(line, end) ? Holds(line, end + 1) : Holds(line - 1, end) || Holds(line + 1, end))
                    break;

                crossed += Holds(line, end) ? 1 : 0;
                if (crossed == 0 || Holds(line, end + 1) || pool.Cheapest(cells.AsSpan(start..(end + 1)), barred) is not { } word)
                    continue;

                var move = MoveOf(word, isAcross, line, start, crossed);
                if (best is null || move.Worth > best.Worth)
                    best = move;
            }
        }

        return best;
    }

    private Move MoveOf((string Word, int Cost) word, bool isAcross, int line, int start, int crossed) => new(
        isAcross ? new Placement(word.Word, line, start, true) : new Placement(word.Word, start, line, false),
        word.Cost,
        crossed,
        CrossingWorth * crossed + LetterWorth * word.Word.Length - word.Cost + random.Next(Whim));

    private void Play(Move move)
    {
        var place = move.Place;
        barred.Add(place.Word);
        if (placed.Exists(other => Letters.AreKin(other.Word, place.Word)))
            return;

        placed.Add(place);
        barred.UnionWith(rivalry.Rivals.GetValueOrDefault(place.Word) ?? []);
        foreach (var (i, ration) in rivalry.Rations.Index())
        {
            if (ration.Words.Contains(place.Word) && ++rationed[i] == ration.Most)
                barred.UnionWith(ration.Words);
        }

        cost += move.Cost;
        crossings += move.Crossings;
        for (var i = 0; i < place.Word.Length; i++)
        {
            var (row, column) = place.Cell(i);
            rows[row][column] = columns[column][row] = place.Word[i];
            for (var near = -1; near <= 1; near++)
            {
                moves.Remove((true, row + near));
                moves.Remove((false, column + near));
            }
        }
    }

    private sealed record Move(Placement Place, int Cost, int Crossings, int Worth);
}
