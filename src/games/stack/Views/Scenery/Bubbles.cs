namespace RagamKata.Games.Stack;

/// <summary>Lets go of a few bubbles at a time, below the bottom edge.</summary>
public sealed class BubbleSpawner() : ObjectSpawner(() => new BubbleImage(), 1.3f)
{
    private const float MinBubbleOffset = 15;
    private const float MaxBubbleOffset = 60;

    protected override void SpawnObject()
    {
        var origin = new Vector2(Dice.Range(-0.5f, 0.5f) * Node.Width, Node.Height / 2 + 2 * MaxBubbleOffset);
        for (var count = Dice.Next(2, 5); count > 0; count--)
        {
            var bubble = SpawnObjectPool.GetObject<BubbleImage>();
            var offset = Dice.Direction() * Dice.Range(MinBubbleOffset, MaxBubbleOffset);
            bubble.Place = Place.Center(0) with { Position = origin + offset };
            bubble.Spawned();
        }
    }
}

/// <summary>A bubble that sways as it rises. Bigger ones rise faster.</summary>
public sealed class BubbleImage : SpawnObject
{
    private const float MinSize = 22;
    private const float MaxSize = 76;
    private const float MinDuration = 5;
    private const float MaxDuration = 11;
    private const float SwayDuration = 2;

    private static readonly Drawing Bubble =
        new Drawing(24).Circle(12, 12, 11, stroke: 1.4f).Stroke("M6 10a6.5 6.5 0 0 1 4-4", 1.8f);

    public BubbleImage()
    {
        Node.Add(new Picture(Bubble) { Color = Color.White.WithAlpha(0.35f) });
        // It keeps its look as it rises, so it is painted once and copied.
        Node.PaintedOnce = true;
    }

    public override void Spawned()
    {
        var size = Dice.Range(MinSize, MaxSize);
        Node.Size = new Vector2(size);
        Node.Blend(Node.Y, -size - Room.Y / 2, y => Node.Y = y, float.Lerp(MaxDuration, MinDuration, size / MaxSize)).Then(Die);
        Node.Blend(Node.X - size, Node.X + size, x => Node.X = x, SwayDuration, Ease.InOut).Looping(Loop.PingPong);
    }
}
