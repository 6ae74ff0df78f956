namespace RagamKata.Games.Stack;

/// <summary>A cloud that forms anywhere, drifts to the left and dissolves.</summary>
public sealed class CloudImage : SpawnObject
{
    public static readonly Drawing Puffy =
        new Drawing(260, 150).Fill("M56 150a52 52 0 0 1-4-104 68 68 0 0 1 126-4 40 40 0 0 1 36 18 45 45 0 0 1 0 90z");

    private const float MinDuration = 16;
    private const float MaxDuration = 24;

    private static readonly Drawing[] CloudSprites =
    [
        Puffy,
        new Drawing(340, 120)
            .Fill("M40 120a36 36 0 0 1 10-71 58 58 0 0 1 104-18 50 50 0 0 1 82 18 40 40 0 0 1 62 13 29 29 0 0 1 8 58z"),
        new Drawing(170, 90).Fill("M32 90a30 30 0 0 1 4-60 46 46 0 0 1 88 4 29 29 0 0 1 16 56z"),
    ];

    private readonly Picture image = new() { Color = Color.White.WithAlpha(0.34f) };

    public CloudImage()
    {
        Node.Add(image);
        // It keeps its look as it drifts and fades, so it is painted once and copied.
        Node.PaintedOnce = true;
    }

    public override void Spawned()
    {
        image.Drawing = Dice.Pick(CloudSprites);
        Place = Place.Center(image.Drawing.Size).Move(Dice.Range(-0.5f, 0.5f) * Room.X, Dice.Range(-0.5f, 0.5f) * Room.Y);

        // However near the edge it starts, it moves at the speed of a whole crossing.
        var crossing = Room.X + Node.Width;
        var duration = Dice.Range(MinDuration, MaxDuration) * (Node.X + crossing / 2) / crossing;
        var fade = duration / 3;
        FadeIn(fade);
        Node.MoveTo(Node.Position with { X = -crossing / 2 }, duration);
        Node.After(duration - fade, () => FadeOut(fade));
    }
}
