/*
 * Draws a full track circle with an arc over it, and repaints whenever SetProgress stores a new
 * fraction.
 */
namespace RagamKata.Shared;

/// <summary>A ring that fills clockwise from the top.</summary>
public sealed class ProgressRing : Graphic
{
    public ProgressRing() => Color = Palette.Gold;

    public float Thickness { get; init; } = 12;

    public Color TrackColor { get; init; } = Palette.Line;

    public float Progress { get; private set; }

    protected override Vector2 Reach(Vector2 extent) => extent / 2 + Vector2.One;

    /// <param name="percent">A fraction from 0 to 1.</param>
    public void SetProgress(float percent)
    {
        Progress = Math.Clamp(percent, 0, 1);
        Report(Change.Paint);
    }

    protected override void Draw(Painter painter, Vector2 extent)
    {
        // Half the thickness is kept free so that the stroke ends at the edge: 100 by 80 with
        // thickness 12 gives radius 34, reaching 40.
        var radius = (MathF.Min(extent.X, extent.Y) - Thickness) / 2;
        painter.Circle(Vector2.Zero, radius, TrackColor, Thickness);
        painter.Arc(Vector2.Zero, radius, 0, 360 * Progress, Color, Thickness);
    }
}
