namespace RagamKata.Games.Rows;

/// <summary>A spotlight: it dims the whole window except a frame round one node, and follows that node.</summary>
public sealed class HintZoomControllerWordLine_ : Graphic
{
    private static readonly Vector2 Margin = new(20);

    public HintZoomControllerWordLine_() => (Color, Layout) = (Palette.Scrim, new CoverWindow());

    /// <summary>Null dims everything.</summary>
    public Node? HighlightedQuestion
    {
        get;
        set
        {
            field = value;
            Report(Change.Paint);
        }
    }

    protected override void Draw(Painter painter, Vector2 extent)
    {
        if (HighlightedQuestion is not { } framed)
        {
            painter.Rect(Vector2.Zero, extent, 0, Color);
            return;
        }

        // The dim is the frame's own outline, drawn thick enough to reach every corner of the window.
        var (center, size, reach) = (framed.CenterIn(this), framed.Extent + Margin, extent.Length());
        var radius = MathF.Min(size.Y / 2, framed is Box { Radius: Box.Round } ? Box.Round : Corner.Medium);
        painter.Rect(center, size + new Vector2(reach), radius + reach / 2, Color, reach);
        painter.Rect(center, size, radius, Palette.Gold, 6);
    }
}
