namespace RagamKata.Games.Stack;

/// <summary>The middle of a dialog that hands over coins: a sparkling picture, and the amount under it.</summary>
public sealed class Prize : Node
{
    private readonly Picture picture;

    public Prize(Drawing drawing)
    {
        picture = new Sprite(drawing) { Place = Place.Top(280) };
        picture.Bob();
        Amount.Place = Place.At(Anchor.Bottom, 0, 96);
        Place = Place.Tall(400);
        Add(new Particles(Effects.Sparks) { Place = Place.Top(280, 0, 240), Rate = 7 }, picture, Amount);
    }

    public Chip Amount { get; } = Chip.Price(0, 96);

    /// <summary>Shakes and swells ever more, as if about to burst.</summary>
    public Tween Rattle(float seconds) =>
        Tween(seconds, t => (picture.Rotation, picture.Scale) = (14 * t * MathF.Sin(t * 50), new Vector2(1 + 0.2f * t)));
}
