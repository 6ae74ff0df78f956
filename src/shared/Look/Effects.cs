namespace RagamKata.Shared;

/// <summary>The small motions and sparks that all screens share.</summary>
public static class Effects
{
    public static readonly ParticleStyle Sparks = new()
    {
        Colors = [Palette.Gold, Palette.Gold.Lighter(0.5f)],
        Shape = Icons.Sparkle,
        Size = (24, 52),
        Speed = (200, 620),
        Life = (0.4f, 0.75f),
        Drag = 3,
    };

    public static readonly ParticleStyle ConfettiChips = new()
    {
        Colors = Palette.Festive,
        Size = (22, 38),
        Speed = (900, 2600),
        Heading = (-150, -30),
        Life = (1.6f, 2.6f),
        Gravity = 1100,
        Drag = 2.2f,
        Spin = 520,
    };

    /// <summary>How many <see cref="Rays"/> there are, evenly apart.</summary>
    public const int RayCount = 12;

    /// <summary>Twelve rays from the middle, to turn behind a prize. Their colour is <see cref="Palette.Glow"/>.</summary>
    public static readonly Drawing Rays = Enumerable.Range(0, RayCount).Aggregate(new Drawing(100), (rays, i) =>
    {
        Vector2 left = Tip(i * 360 / RayCount - 8), right = Tip(i * 360 / RayCount + 8);
        return rays.Fill($"M50 50L{left.X:0.##} {left.Y:0.##}A50 50 0 0 1 {right.X:0.##} {right.Y:0.##}z");
    });

    /// <summary>Grows in from nothing, with a little overshoot.</summary>
    public static Tween PopIn(this Node node, float delay = 0)
    {
        node.Scale = Vector2.Zero;
        return node.ScaleTo(1, 0.3f, Ease.OutBack).Delayed(delay);
    }

    /// <summary>Swells for a moment and returns to its size.</summary>
    public static Tween Bounce(this Node node, float amount = 0.15f) =>
        node.Tween(0.22f, t => node.Scale = new Vector2(1 + amount * t), Ease.Arch, nameof(Node.Scale));

    private const float WobbleSeconds = 0.4f;

    /// <summary>Shakes its head.</summary>
    public static Tween Wobble(this Node node, float distance = 18) =>
        node.Tween(WobbleSeconds, t => node.Shift = WobbleShift(distance, t), null, nameof(Node.Shift));

    /// <summary>
    /// Shakes its head now and then, for ever, the first time after <paramref name="delay"/> seconds. As one looping
    /// tween the shake is the node's own motion, which a screen left alone draws as it draws a drifting background.
    /// </summary>
    public static Tween WobbleEvery(this Node node, float seconds, float delay, float distance = 18) =>
        node.Tween(
                seconds, t => node.Shift = WobbleShift(distance, MathF.Min(1, t * seconds / WobbleSeconds)), null,
                nameof(Node.Shift))
            .Looping(Loop.Restart).Delayed(delay);

    private static Vector2 WobbleShift(float distance, float t) =>
        new(distance * (1 - t) * MathF.Sin(t * 6 * MathF.PI), 0);

    /// <summary>Fades in while it rises into its place.</summary>
    public static Tween RiseIn(this Node node, float delay = 0) =>
        node.Tween(0.35f, t => (node.Alpha, node.Shift) = (t, new Vector2(0, 48 * (1 - t))), Ease.Out, nameof(Node.Shift))
            .Delayed(delay).Primed();

    /// <summary>Floats up and down for ever.</summary>
    public static Tween Bob(this Node node, float distance = 10, float seconds = 1.2f) =>
        node.Tween(seconds, t => node.Shift = new Vector2(0, -distance * t), Ease.InOut, nameof(Node.Shift))
            .Looping(Loop.PingPong);

    /// <summary>Throws confetti up from the middle of the node, over its children.</summary>
    public static void Confetti(this Node node) => node.Burst(ConfettiChips, 90);

    /// <summary>One burst of particles from the middle of the node, which clears itself away.</summary>
    public static void Burst(this Node node, ParticleStyle style, int count)
    {
        var particles = new Particles(style) { Place = Place.Center(0) };
        node.Add(particles);
        particles.Burst(count);
        particles.After(style.Life.Max, particles.Destroy);
    }

    private static Vector2 Tip(float degrees) => new Vector2(50) + new Vector2(50, 0).Rotate(degrees);
}
