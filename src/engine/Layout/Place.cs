namespace RagamKata.Engine;

/// <summary>Where a node sits in its parent.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    public static Place Fill => Inset(0);

    public static Place Inset(float all) => Inset(all, all, all, all);

    public static Place Inset(float x, float y) => Inset(x, y, x, y);

    public static Place Inset(float left, float top, float right, float bottom) =>
        new(
            Vector2.Zero,
            Vector2.One,
            Anchor.Center,
            new Vector2(left - right, top - bottom) / 2,
            -new Vector2(left + right, top + bottom));

    public static Place Center(float side) => Center(side, side);

    public static Place Center(Vector2 size) => Center(size.X, size.Y);

    public static Place Center(float width, float height) => At(Anchor.Center, width, height);

    /// <summary>A fixed size, with its own <paramref name="anchor"/> point on that of the parent.</summary>
    public static Place At(Vector2 anchor, float width, float height) =>
        new(anchor, anchor, anchor, Vector2.Zero, new(width, height));

    /// <summary>
    /// A band along the top edge, <paramref name="gap"/> below it and <paramref name="sides"/> short of each side.
    /// </summary>
    public static Place Top(float height, float gap = 0, float sides = 0) =>
        new(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(0, gap), new(-2 * sides, height));

    public static Place Bottom(float height, float gap = 0, float sides = 0) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(0, -gap), new(-2 * sides, height));

    public static Place Left(float width, float gap = 0, float sides = 0) =>
        new(Anchor.TopLeft, Anchor.BottomLeft, Anchor.Left, new(gap, 0), new(width, -2 * sides));

    public static Place Right(float width, float gap = 0, float sides = 0) =>
        new(Anchor.TopRight, Anchor.BottomRight, Anchor.Right, new(-gap, 0), new(width, -2 * sides));

    /// <summary>The parent's width at a fixed height: an item of a <see cref="Column"/>.</summary>
    public static Place Tall(float height) => new(Anchor.Left, Anchor.Right, Anchor.Center, Vector2.Zero, new(0, height));

    /// <summary>The parent's height at a fixed width: an item of a <see cref="Row"/>.</summary>
    public static Place Wide(float width) => new(Anchor.Top, Anchor.Bottom, Anchor.Center, Vector2.Zero, new(width, 0));

    /// <summary>The same place, moved right by <paramref name="x"/> and down by <paramref name="y"/>.</summary>
    public Place Move(float x, float y) => this with { Position = Position + new Vector2(x, y) };
}
