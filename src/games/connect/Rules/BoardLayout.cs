/*
 * Turns a board's cells into centres within a frame, in one of two ways. Crossword starts from a
 * wanted cell size, only ever shrinks it, and fits the frame around the words. Rows takes the
 * whole room as its frame and derives the cell size from it. Both need a board with at least one
 * line.
 */
using static RagamKata.Games.Connect.Const;

namespace RagamKata.Games.Connect;

/// <summary>Where the cells of a board go. Centres are measured from the middle of the frame, with y pointing down.</summary>
public sealed record BoardLayout(float CellSize, Vector2 Frame, IReadOnlyDictionary<Position, Vector2> Centers)
{
    private const float Pitch = 1 + CELL_GAP_COEF;
    private static readonly Vector2 Margins = new(64, 80);
    private static readonly Vector2 SmallestFrame = new(600, 450);

    /// <summary>The x of each gap between two columns.</summary>
    public IReadOnlyList<float> Dividers { get; init; } = [];

    /// <summary>A crossword, shrunk if need be until it and its frame fit <paramref name="room"/>.</summary>
    public static BoardLayout Crossword(Board board, float cellSize, Vector2 room)
    {
        // Crossing words share a cell, and ToDictionary would throw on the repeat. The y is
        // negated because board positions grow upward.
        var cells = board.Lines.SelectMany(line => line.Cells).Distinct()
            .ToDictionary(cell => cell, cell => new Vector2(cell.x, -cell.y) * Pitch * cellSize);
        var (min, max) = (cells.Values.Aggregate(Vector2.Min), cells.Values.Aggregate(Vector2.Max));
        var size = max - min + new Vector2(cellSize);
        // The margins come off the room first, so they keep their size while the cells shrink. Ten
        // columns of 100 are 1072 wide; in a room 672 wide that leaves 608, a scale of about 0.57
        // if the height allows it.
        var fits = (room - Margins) / size;
        var scale = MathF.Min(1, MathF.Min(fits.X, fits.Y));
        return new BoardLayout(
            cellSize * scale,
            Vector2.Max(SmallestFrame, size * scale + Margins),
            cells.ToDictionary(cell => cell.Key, cell => (cell.Value - (min + max) / 2) * scale));
    }

    /// <summary>Rows in one, two or three columns that fill the room.</summary>
    public static BoardLayout Rows(Board board, Vector2 room)
    {
        var count = board.Lines.Count;
        var numCol = count < 5 ? 1 : count <= 10 ? 2 : 3;
        // Rounds up, so the last column may be shorter: seven answers in two columns give four
        // rows, then three.
        var numRow = (count + numCol - 1) / numCol;
        var columns = board.Lines.Chunk(numRow).ToList();

        // Widths and heights in cells.
        var widths = columns.ConvertAll(column => column.Max(WidthOf));
        var width = widths.Sum() + (numCol - 1) * COL_GAP_COEF;
        // A single column has gaps only between its rows, plus 0.8 of a cell to spare; several
        // columns also have a gap above and below. Four rows take 5.04 cells in the first case and
        // 4.4 in the second.
        var height = numRow + (numCol == 1 ? (numRow - 1) * CELL_GAP_COEF + 0.8f : (numRow + 1) * CELL_GAP_COEF);
        var cellSize = MathF.Min(room.X / width, room.Y / height);

        var isPacked = numCol == 1 && room.Y / height <= room.X / width;
        // Unless a single column is limited by height, the spare height is shared among the gaps,
        // outer ones included: four rows in a room six cells high get gaps of 2 / 5 = 0.4, a step
        // of 1.4.
        var step = isPacked ? Pitch : 1 + (room.Y / cellSize - numRow) / (numRow + 1);
        var centers = new Dictionary<Position, Vector2>();
        var dividers = new List<float>();
        var left = -width / 2;
        foreach (var (column, columnWidth) in columns.Zip(widths))
        {
            foreach (var (row, line) in column.Index())
            {
                // A single column centres each word by its own length, while several columns align
                // words at their left edge. The 0.5 goes from a cell's edge to its centre.
                var first = new Vector2(0.5f + (numCol == 1 ? -WidthOf(line) / 2 : left), (row - (numRow - 1) / 2f) * step);
                foreach (var (index, cell) in line.Cells.Index())
                    centers[cell] = (first + new Vector2(index * Pitch, 0)) * cellSize;
            }

            left += columnWidth + COL_GAP_COEF;
            // By now left has passed the gap, so half a gap back is its middle. The last column
            // adds one too, beyond the board, which is dropped below.
            dividers.Add((left - COL_GAP_COEF / 2) * cellSize);
        }

        return new BoardLayout(cellSize, room, centers) { Dividers = dividers[..^1] };
    }

    /// <summary>
    /// The last letter has no gap after it: five letters take 5 * 1.08 - 0.08 = 5.32 cells.
    /// </summary>
    private static float WidthOf(CrossedWord line) => line.word.Length * Pitch - CELL_GAP_COEF;
}
