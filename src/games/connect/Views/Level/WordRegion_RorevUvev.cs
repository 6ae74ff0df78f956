namespace RagamKata.Games.Connect;

/// <summary>The board of ZOVED ODID: answers in rows, into which the letters fly one by one.</summary>
public sealed class WordRegion_RorevUvev(TextPreview textPreview, ExtraWord extraWord) : WordRegion(textPreview, extraWord)
{
    private const float FlightSeconds = 0.2f;
    private const float LargestCell = 132;

    /// <summary>The frame's height in the design's canvas.</summary>
    private const float DesignedHeight = 664;
    private static readonly Vector2 Margins = new(40, 56);

    public override float? InnerBand => null;

    protected override Board Build(GameLevel gameLevel) => Board.Rows(gameLevel);

    /// <summary>
    /// The frame keeps its designed height, and grows in a taller room only as far as its rows grow in it: their spread
    /// rises with their cells and no further.
    /// </summary>
    protected override BoardLayout Measure(Board board, Vector2 room)
    {
        var largest = LargestCell * (1 + CellGrowth * Growth);
        var frame = room - new Vector2(0, 16);
        var designed = Fit(board, frame with { Y = DesignedHeight }, LargestCell);
        var grown = Fit(board, frame, largest);
        var height = DesignedHeight + (RowsHeight(designed) * grown.CellSize / designed.CellSize - RowsHeight(designed));
        return Fit(board, frame with { Y = MathF.Min(frame.Y, height) }, largest);
    }

    private static float RowsHeight(BoardLayout layout) =>
        layout.Centers.Values.Max(center => center.Y) - layout.Centers.Values.Min(center => center.Y) + layout.CellSize;

    protected override void Animate(Cell cell) => cell.Pulse();

    protected override void Animate(CrossedWord line)
    {
        Node.Run(FlyLetters(line));
        if (line == Board.Lines[^1])
            Compliment.ShowRandom();
    }

    private static BoardLayout Fit(Board board, Vector2 frame, float largest)
    {
        var layout = BoardLayout.Rows(board, frame - Margins);

        // A few short words would get cells as large as the wheel, so they are given less room.
        if (layout.CellSize > largest)
            layout = BoardLayout.Rows(board, layout.Frame * largest / layout.CellSize);

        // Three columns have few rows of small cells, which would drift far apart in the full height.
        if (layout.Dividers.Count > 1)
        {
            frame.Y *= 0.8f;
            layout = BoardLayout.Rows(board, frame - Margins);
        }

        return layout with { Frame = frame };
    }

    private IEnumerable<Wait> FlyLetters(CrossedWord line)
    {
        foreach (var cell in line.Cells.Select(position => Cells[position]))
        {
            var letter = TessoUtils.CellLetter(cell.Letter, cell.Node.Width);
            (letter.Color, letter.Scale) = (Palette.Gold, new Vector2(TextPreview.Node.Height / cell.Node.Width));
            letter.ScaleTo(1, FlightSeconds);
            TessoUtils.Fly(letter, TextPreview, cell, -30, FlightSeconds).Then(letter.Destroy).Then(cell.Pulse);
            yield return Wait.Seconds(0.1f);
        }
    }
}
