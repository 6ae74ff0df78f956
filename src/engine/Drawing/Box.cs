namespace RagamKata.Engine;

/// <summary>A rounded rectangle, with a border, a darker lower lip and a soft shadow if wanted.</summary>
public class Box : Graphic
{
    /// <summary>The radius that makes a circle or a pill.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Lips and shadows lean towards brown, not grey.</summary>
    private static readonly Color Shade = new(0.24f, 0.1f, 0);

    public float Radius { get; set => Set(ref field, value, Change.Paint); }

    public float BorderWidth { get; set => Set(ref field, value, Change.Paint); }

    public Color BorderColor { get; set => Set(ref field, value, Change.Paint); }

    /// <summary>The height of the darker lower edge.</summary>
    public float Lip { get; set => Set(ref field, value, Change.Paint); }

    /// <summary>How far the shadow spreads.</summary>
    public float Shadow { get; set => Set(ref field, value, Change.Paint); }

    protected internal override Vector2 Reach(Vector2 extent) => extent / 2 + new Vector2(3 * Shadow);

    protected internal override bool IsOneShape => Shadow <= 0 && Lip <= 0 && BorderWidth <= 0;

    /// <summary>An opaque box hides the rectangle inside its rounded corners, whose corners lie on their arcs.</summary>
    protected internal override Vector2 Cover(Vector2 extent)
    {
        if (Color.A < 1)
            return Vector2.Zero;

        var radius = Painter.CornerRadius(extent, Radius);
        return Vector2.Max(Vector2.Zero, extent / 2 - new Vector2(radius * (1 - MathF.Sqrt(0.5f))));
    }

    protected internal override void Draw(Painter painter, Vector2 extent)
    {
        var color = Color;
        if (Shadow > 0)
            painter.Shadow(new Vector2(0, Shadow / 2), extent, Radius, Shadow, Shade.WithAlpha(0.22f * color.A));

        if (Lip > 0)
            painter.Rect(Vector2.Zero, extent, Radius, color.Mix(Shade.WithAlpha(color.A), 0.24f));

        Vector2 center = new(0, -Lip / 2), face = extent - new Vector2(0, Lip);
        painter.Rect(center, face, Radius, color);
        if (BorderWidth > 0)
            painter.Rect(center, face - new Vector2(BorderWidth), Radius - BorderWidth / 2, BorderColor, BorderWidth);
    }
}
