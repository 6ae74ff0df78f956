namespace RagamKata.Engine;

public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A node that draws something, under its children.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set => Set(ref field, value, Change.Paint); } = Color.White;

    /// <summary>How much of the graphic shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Set(ref field, value, Change.Paint); } = 1;

    public FillMode FillMode { get; set => Set(ref field, value, Change.Paint); }

    /// <summary>
    /// Half the size of the rectangle about the origin of local space outside which the graphic draws nothing; it is
    /// skipped when that is out of sight. Most draw within their own rectangle of the given extent.
    /// </summary>
    protected internal virtual Vector2 Reach(Vector2 extent) => extent / 2;

    /// <summary>
    /// Half the size of the rectangle about the origin of local space that the graphic, drawn whole and at full opacity,
    /// paints with opaque colour, hiding all under it; zero where it hides nothing.
    /// </summary>
    protected internal virtual Vector2 Cover(Vector2 extent) => Vector2.Zero;

    /// <summary>
    /// Whether the graphic looks different in every frame without reporting it, as one drawn from the clock does: it is
    /// then drawn again in every frame, and moves on its own. The answer may change at any time.
    /// </summary>
    protected internal virtual bool IsAnimated => false;

    /// <summary>
    /// Whether it draws one shape at once, so that drawn opaque and then faded it looks as it does drawn faded, where shapes
    /// that overlap would show through each other.
    /// </summary>
    protected internal virtual bool IsOneShape => false;

    protected internal override bool MovesOnItsOwn => IsAnimated || base.MovesOnItsOwn;

    /// <summary>Draws in local space: the origin is the middle of a rectangle of the given extent.</summary>
    protected internal abstract void Draw(Painter painter, Vector2 extent);
}
