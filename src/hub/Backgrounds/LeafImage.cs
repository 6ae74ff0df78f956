/*
 * Draws a random sprite, size and angle for each spawn, then runs two tweens on the node at once:
 * an endless rocking and a drifting fall, whose end calls Die.
 */
namespace RagamKata.Hub;

/// <summary>A leaf that rocks as it falls. Bigger leaves move faster.</summary>
public sealed class LeafImage : SpawnObject
{
    private const float Side = 72;
    private const float RotationAmount = 35;
    private const float RotationDuration = 1.8f;
    private const float FallDuration = 13;
    private const float FallOffset = 220;

    private readonly IReadOnlyList<Drawing> leafSprites;
    private readonly Picture image;

    public LeafImage(IReadOnlyList<Drawing> leafSprites, Color color)
    {
        this.leafSprites = leafSprites;
        Place = Place.Center(Side);
        Node.Add(image = new Picture { Color = color });
    }

    public override void Spawned()
    {
        var scale = Dice.Range(0.6f, 1.3f);
        (image.Drawing, image.Scale, image.Rotation) = (Dice.Pick(leafSprites), new Vector2(scale), Dice.Next(360));
        Node.Position = new Vector2(Dice.Range(-0.5f, 0.5f) * (Room.X - Side), -Room.Y / 2 - Side);
        // The scale divides the angle and both durations: at 1.3 the leaf swings about 27 degrees
        // and falls in 10 seconds, at 0.6 about 58 degrees and nearly 22 seconds.
        Node.Rotation = RotationAmount / scale;
        Node.RotateTo(-Node.Rotation, RotationDuration / scale, Ease.InOut).Looping(Loop.PingPong);
        Node.MoveTo(new Vector2(Node.X + Dice.Range(0, FallOffset), -Node.Y), FallDuration / scale).Then(Die);
    }
}
