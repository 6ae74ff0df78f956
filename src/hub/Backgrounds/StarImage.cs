/*
 * Puts each star at a random spot, where it grows from nothing while fading in and then shrinks
 * while fading out, both halves taking the same random 1.2 to 2.6 seconds.
 */
namespace RagamKata.Hub;

/// <summary>A star that twinkles once.</summary>
public sealed class StarImage : SpawnObject
{
    public StarImage(Color color) => Node.Add(new Picture(Icons.Sparkle) { Color = color });

    public override void Spawned()
    {
        var duration = Dice.Range(1.2f, 2.6f);
        Place = Place.Center(Dice.Range(16, 44)).Move(Dice.Range(-0.5f, 0.5f) * Room.X, Dice.Range(-0.5f, 0.5f) * Room.Y);
        Node.Scale = Vector2.Zero;
        FadeIn(duration);
        Node.ScaleTo(1, duration).Then(() =>
        {
            FadeOut(duration);
            Node.ScaleTo(0, duration);
        });
    }
}
