/*
 * Moves each flake by two tweens, one for each axis, so the sway can repeat while the fall runs
 * once and ends in Die.
 */
namespace RagamKata.Hub;

/// <summary>A flake that sways as it falls. Bigger flakes fall faster and sway further.</summary>
public sealed class SnowFlake : SpawnObject
{
    private const float MaxSize = 34;

    public SnowFlake(Color color) => Node.Add(new Box { Color = color, Radius = Box.Round });

    public override void Spawned()
    {
        var size = Dice.Range(12, MaxSize);
        var weight = size / MaxSize;
        Place = Place.Center(size).Move(Dice.Range(-0.5f, 0.5f) * Room.X, -Room.Y / 2 - size);
        Node.Blend(Node.Y, -Node.Y, y => Node.Y = y, float.Lerp(16, 8, weight)).Then(Die);

        var sway = float.Lerp(15, 60, weight) * (Dice.Next(2) * 2 - 1);
        var swayDuration = Dice.Range(1.6f, 3);
        var swaying = Node.Blend(Node.X - sway, Node.X + sway, x => Node.X = x, swayDuration, Ease.InOut).Looping(Loop.PingPong);
        // Starting the swing at a random moment keeps the flakes from all setting out at the end
        // of their sway.
        swaying.Elapsed = Dice.Range(0, swayDuration);
    }
}
