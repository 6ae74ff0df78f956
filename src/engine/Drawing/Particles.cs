namespace RagamKata.Engine;

/// <summary>How particles are born and move. Each pair is a range from which every particle draws its own value.</summary>
public sealed record ParticleStyle
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Null draws small rounded chips.</summary>
    public Drawing? Shape { get; init; }

    public (float Min, float Max) Size { get; init; } = (16, 32);

    public (float Min, float Max) Speed { get; init; } = (200, 500);

    /// <summary>Degrees, clockwise from the right: -90 is straight up.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.9f);

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle.</summary>
    public float Drag { get; init; } = 1;
}

/// <summary>Particles that are born anywhere in the node's rectangle, and shrink away at the end of their life.</summary>
public sealed class Particles : Graphic
{
    private readonly ParticleStyle style;
    private readonly List<Particle> alive = [];
    private float owed;

    public Particles(ParticleStyle style)
    {
        this.style = style;
        Run(Simulate());
    }

    /// <summary>Particles born each second, besides any bursts. While they are, the node moves on its own.</summary>
    public float Rate { get; set; }

    public int Count => alive.Count;

    /// <summary>The particles fly out of the rectangle in which they are born.</summary>
    protected internal override Vector2 Reach(Vector2 extent)
    {
        var reach = Vector2.Zero;
        foreach (var particle in alive)
            reach = Vector2.Max(reach, Vector2.Abs(particle.Position) + new Vector2(particle.Size));
        return reach;
    }

    /// <summary>While particles fly, and while they are born for ever, the node moves on its own.</summary>
    protected internal override bool MovesOnItsOwn => Rate > 0 || alive.Count > 0 || base.MovesOnItsOwn;

    public void Burst(int count)
    {
        if (count <= 0)
            return;

        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(style.Heading)));
            alive.Add(new Particle
            {
                Position = new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f)) * Extent,
                Velocity = new Vector2(cos, sin) * Between(style.Speed),
                Angle = Dice.Range(0, 360),
                Spin = Dice.Range(-style.Spin, style.Spin),
                Size = Between(style.Size),
                Life = Between(style.Life),
                Color = Dice.Pick(style.Colors),
            });
        }

        Report(Change.Paint);
    }

    public void Clear()
    {
        alive.Clear();
        Report(Change.Paint);
    }

    protected internal override void Draw(Painter painter, Vector2 extent)
    {
        foreach (var particle in alive)
        {
            var size = particle.Size * MathF.Min(1, particle.Life / 0.3f);
            using var _ = painter.Transformed(particle.Position, 1, particle.Angle);
            if (style.Shape is { } shape)
                shape.Draw(painter, Vector2.Zero, new Vector2(size), particle.Color);
            else
                painter.Rect(Vector2.Zero, new Vector2(size, size * 0.55f), 0, particle.Color);
        }
    }

    private static float Between((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    private IEnumerable<Wait> Simulate()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (alive.Count > 0)
                Report(Change.Paint);

            var seconds = Clock.Delta;
            owed += Rate * seconds;
            Burst((int)owed);
            owed %= 1;

            for (var i = 0; i < alive.Count; i++)
            {
                var particle = alive[i];
                particle.Velocity = particle.Velocity * MathF.Exp(-style.Drag * seconds) + new Vector2(
                    0, style.Gravity * seconds);
                particle.Position += particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
                particle.Life -= seconds;
                alive[i] = particle;
            }

            alive.RemoveAll(static particle => particle.Life <= 0);
        }
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Angle, Spin, Size, Life;
        public Color Color;
    }
}
