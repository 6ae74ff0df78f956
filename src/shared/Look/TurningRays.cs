namespace RagamKata.Shared;

/// <summary>
/// <see cref="Effects.Rays"/>, turning about their middle for ever. They turn inside their own square, which holds them at
/// every angle, so that a frame draws them again only there, and not in the larger square that a turning node sweeps.
/// </summary>
/// <param name="degreesPerSecond">Clockwise; counter-clockwise when negative.</param>
public sealed class TurningRays(float degreesPerSecond)
    : TurningSprite(Effects.Rays, degreesPerSecond, Effects.RayCount, mirrored: true);
