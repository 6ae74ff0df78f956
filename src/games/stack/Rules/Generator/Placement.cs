namespace RagamKata.Games.Stack;

/// <summary>A way to insert a word, starting at column <paramref name="X"/> and row <paramref name="Y"/>.</summary>
internal readonly record struct Placement(int X, int Y, Placement.Type Kind)
{
    public enum Type
    {
        Horizontal,
        Vertical,

        /// <summary>A new column, for which the columns up to here move left.</summary>
        ShiftLeft,

        /// <summary>A new column, for which the columns from here on move right.</summary>
        ShiftRight,
    }

    /// <summary>Every insertion whose removal in play gives back this board. The horizontal ones come last.</summary>
    public static List<Placement> GetPossibleStartingPlacements(Board board, int length, bool firstWord, out int numHorizontal)
    {
        List<Placement> upright = [], flat = [];
        var room = new int[board.XCells];
        for (var y = board.YCells - 1; y >= 0; y--)
        {
            // A flat word needs room and support in all its columns, and must displace at least one letter.
            int run = 0, toLetter = length;
            for (var x = board.XCells - 1; x >= 0; x--)
            {
                var isFilled = board.HasLetter(x, y);
                if (!isFilled)
                    room[x]++;
                else if (y == 0 && length <= board.YCells)
                    AddShifts(board, x, upright);

                run = room[x] > 0 && (y == 0 || board.HasLetter(x, y - 1)) ? run + 1 : 0;
                toLetter = isFilled || firstWord ? 0 : toLetter + 1;
                if (toLetter < length && run >= length)
                    flat.Add(new Placement(x, y, Type.Horizontal));
                if (!board.HasVertical(x) && room[x] >= length && (isFilled || (firstWord && y == 0)))
                    upright.Add(new Placement(x, y, Type.Vertical));
            }
        }

        numHorizontal = flat.Count;
        upright.Reverse();
        upright.AddRange(flat);
        return upright;
    }

    /// <summary>The occupied columns form one block, so a side has room exactly when its outermost column is empty.</summary>
    private static void AddShifts(Board board, int x, List<Placement> placements)
    {
        if (!board.HasLetter(board.XCells - 1, 0) && board.HasLetter(x - 1, 0))
            placements.Add(new Placement(x, 0, Type.ShiftRight));
        if (!board.HasLetter(0, 0) && board.HasLetter(x + 1, 0))
            placements.Add(new Placement(x, 0, Type.ShiftLeft));
    }
}
