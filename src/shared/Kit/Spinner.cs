/*
 * Draws three squares in a row from the clock alone, so it keeps no state between frames.
 */
namespace RagamKata.Shared;

/// <summary>Three hopping tiles that say that something is on its way.</summary>
public sealed class Spinner : Graphic
{
    public Spinner() => (Color, Place) = (Palette.Accent, Place.Center(200, 110));

    protected override bool IsAnimated => true;

    protected override void Draw(Painter painter, Vector2 extent)
    {
        // Three squares and two gaps of 0.4 make 3.8 sides, which fills the width.
        var side = extent.X / 3.8f;
        for (var i = -1; i <= 1; i++)
        {
            // Negative halves of the sine become 0, so each tile rests at the bottom for half its
            // cycle; the lag of 0.9 makes the hops run from left to right.
            var hop = (float)Math.Max(0, Math.Sin(Clock.Time * 6 - i * 0.9));
            var center = new Vector2(i * side * 1.4f, (extent.Y - side) * (0.5f - hop));
            painter.Rect(center, new Vector2(side), side * 0.25f, i == 0 ? Palette.Gold : Color);
        }
    }
}
