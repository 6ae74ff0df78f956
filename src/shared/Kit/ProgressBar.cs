/*
 * Draws a track and, over it, a fill whose width follows Value; setting Value reports a paint
 * change.
 */
namespace RagamKata.Shared;

/// <summary>A pill that fills from the left.</summary>
public sealed class ProgressBar : Graphic
{
    public ProgressBar() => (Color, Place) = (Palette.Accent, Place.Tall(24));

    /// <summary>From 0 to 1; more shows full.</summary>
    public float Value
    {
        get;
        set
        {
            field = value;
            Report(Change.Paint);
        }
    }

    public Color TrackColor { get; init; } = Palette.Line;

    protected override void Draw(Painter painter, Vector2 extent)
    {
        painter.Rect(Vector2.Zero, extent, Box.Round, TrackColor);
        if (Value > 0)
        {
            // The fill starts at the bar's height, so its round ends stay whole: at 400 x 24 a
            // Value of 0.5 gives 212, and the centre moves to -94 to keep the left edge at -200.
            var width = float.Lerp(extent.Y, extent.X, MathF.Min(Value, 1));
            painter.Rect(new Vector2((width - extent.X) / 2, 0), extent with { X = width }, Box.Round, Color);
        }
    }
}
