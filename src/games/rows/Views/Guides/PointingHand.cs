namespace RagamKata.Games.Rows;

/// <summary>The mascot's hand. Its position is that of the fingertip, from the middle of its parent.</summary>
public sealed class PointingHand : Sprite
{
    public PointingHand() : base(Mascot.Hand)
    {
        Place = Place.Center(150) with { Pivot = Mascot.Fingertip };
        Origin = Mascot.Fingertip;
    }

    /// <summary>Keeps poking at a point.</summary>
    /// <param name="degrees">0 points up; the rest follows clockwise.</param>
    public void PointAt(Vector2 point, float degrees)
    {
        (Position, Rotation) = (point, degrees);
        var back = Vector2.UnitY.Rotate(degrees);
        Tween(0.5f, t => Shift = back * 22 * t, Ease.InOut, nameof(Shift)).Looping(Loop.PingPong);
    }
}
