namespace RagamKata.Engine;

/// <summary>
/// Gives the node a design size of its own, scaled to fit its parent. Like a phone app, the canvas takes the height of
/// a parent that is taller than the design, up to <see cref="TallestShape"/>, so that what is anchored to its top and
/// bottom edges stays at the edges and what lies between gets the room. A wider parent leaves the canvas as designed,
/// centred.
/// </summary>
public sealed class FitCanvas(Vector2 size) : ILayout
{
    /// <summary>The tallest shape, height over width, that a canvas grows to.</summary>
    public const float TallestShape = 21f / 9;

    /// <summary>False for a canvas that keeps its design size in any parent.</summary>
    public bool Grows { get; init; } = true;

    public void Arrange(Node node)
    {
        var room = node.Parent?.Extent ?? size;
        var shaped = Grows ? Shape(size, room) : size;
        node.Place = Place.Center(shaped);
        node.Scale = new Vector2(MathF.Min(room.X / shaped.X, room.Y / shaped.Y));
    }

    /// <summary>
    /// How far a canvas of the <paramref name="design"/> size has grown towards its tallest shape, from 0 to 1.
    /// </summary>
    public static float Growth(Vector2 design, Vector2 shaped)
    {
        var most = MathF.Max(design.Y, design.X * TallestShape) - design.Y;
        return most > 0 ? Math.Clamp((shaped.Y - design.Y) / most, 0, 1) : 0;
    }

    /// <summary>The design size, grown in height towards the shape of <paramref name="room"/>.</summary>
    public static Vector2 Shape(Vector2 design, Vector2 room)
    {
        var tallness = room.X > 0 ? room.Y / room.X : 0;
        var tallest = MathF.Max(design.Y, design.X * TallestShape);
        return design with { Y = Math.Clamp(design.X * tallness, design.Y, tallest) };
    }
}
