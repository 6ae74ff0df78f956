namespace RagamKata.Games.Connect;

/// <summary>The board of ZOVED ODID: answers in rows, into which the letters fly one by one.</summary>
public sealed class WordRegion_RorevUvev(TextPreview textPreview, ExtraWord extraWord) : WordRegion(textPreview, extraWord)
{
    private const float FlightSeconds = 0.2f;
    private const float LargestCell = 132;
    private static readonly Vector2 Margins = new(40, 56);

    protected override Board Build(GameLevel gameLevel) => Board.Rows(gameLevel);

    protected override BoardLayout Measure(Board board, Vector2 room)
    {
        var frame = room - new Vector2(0, 16);
        var layout = BoardLayout.Rows(board, frame - Margins);

        // A few short words would get cells as large as the wheel, so they are given less room.
        if (layout.CellSize > LargestCell)
            layout = BoardLayout.Rows(board, layout.Frame * LargestCell / layout.CellSize);

        // Three columns have few rows of small cells, which would drift far apart in the full height.
        if (layout.Dividers.Count > 1)
        {
            frame.Y *= 0.8f;
            layout = BoardLayout.Rows(board, frame - Margins);
        }

        return layout with { Frame = frame };
    }

    protected override void Animate(Cell cell) => cell.Pulse();

    protected override void Animate(CrossedWord line)
    {
        Node.Run(FlyLetters(line));
        if (line == Board.Lines[^1])
            Compliment.ShowRandom();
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
