namespace RagamKata.Hub;

/// <summary>A long pill that slides in diagonally from the left or the right edge, on a row that no other is using.</summary>
public sealed class PhaseCircleImage : SpawnObject
{
    private const float Thickness = 90;
    private const float Spacing = 150;
    private const float LeftYOffset = 150;

    private readonly FreeRows rows;
    private readonly Node endMarker = new("tail") { Place = Place.At(Anchor.Right, 0, 0).Move(Thickness, 0) };

    public PhaseCircleImage(Color color, FreeRows rows)
    {
        this.rows = rows;
        Node.Add(new Box { Color = color, Radius = Box.Round }, endMarker);
        // It keeps its slant and its look all the way, so it is painted once and copied as it slides.
        Node.PaintedOnce = true;
    }

    public override void Spawned()
    {
        var isLeft = Dice.Next(2) == 0;
        var free = rows.Of(isLeft, Room.Y);
        if (free.Count == 0)
        {
            Die();
            return;
        }

        // The pill's head is on the edge and its body outside, trailing behind.
        var row = Dice.Pick(free);
        Place = Place.Center(Dice.Range(220, 480), Thickness).Move((isLeft ? -1 : 1) * (Room.X + Thickness) / 2, row);
        (Node.Pivot, Node.Origin, Node.Rotation) = (Anchor.Left, Anchor.Left, isLeft ? -135 : 45);
        free.Remove(row);
        Node.Run(Slide(isLeft ? 1 : -1, Dice.Range(45, 90), () => free.Add(row)));
    }

    private IEnumerable<Wait> Slide(int direction, float speed, Action giveRowBack)
    {
        while (endMarker.CenterIn(Node.Parent!) * direction is var tail && tail.X < Room.X / 2 && tail.Y < Room.Y / 2)
        {
            Node.Position += new Vector2(direction * speed * Clock.Delta);
            yield return Wait.Frame;
        }

        giveRowBack();
        Die();
    }

    /// <summary>The rows of each side that are free, shared by the pills of one spawner.</summary>
    public sealed class FreeRows
    {
        private List<float>? left;
        private List<float>? right;

        internal List<float> Of(bool isLeft, float height) =>
            isLeft ? left ??= Lay(height, LeftYOffset) : right ??= Lay(height, 0);

        private static List<float> Lay(float height, float offset)
        {
            List<float> rows = [offset];
            for (var y = 2 * Spacing - offset; y <= height / 2; y += 2 * Spacing)
                rows.AddRange(y, -y);
            return [.. rows.Distinct()];
        }
    }
}
