namespace RagamKata.Shared;

/// <summary>
/// <see cref="Effects.Rays"/>, turning about their middle for ever. They turn inside the square that holds their marks at
/// every angle, so that a frame draws them again only there, and not in the larger square that a turning node sweeps.
/// </summary>
/// <param name="degreesPerSecond">Clockwise; counter-clockwise when negative.</param>
public sealed class TurningRays(float degreesPerSecond) : Picture(Effects.Rays)
{
    protected override bool IsAnimated => true;

    /// <summary>Every mark lies within the corner of the still drawing's reach from the middle, at whatever angle.</summary>
    protected override Vector2 Reach(Vector2 extent) => new(base.Reach(extent).Length());

    protected override void Draw(Painter painter, Vector2 extent)
    {
        using var _ = painter.Transformed(Vector2.Zero, degrees: (float)(Clock.Time * degreesPerSecond % 360));
        base.Draw(painter, extent);
    }
}
