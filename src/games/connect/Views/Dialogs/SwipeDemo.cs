namespace RagamKata.Games.Connect;

/// <summary>A hand that traces a word on a small wheel, over and over.</summary>
public sealed class SwipeDemo : Component
{
    private const string Word = "BISA";
    private static readonly Vector2 Middle = new(0, 66);

    private readonly Vector2[] stops = [.. Word.Select((_, i) => Middle + new Vector2(-124, 0).Rotate(i * 90 - 45))];
    private readonly UILine line = new(8) { Color = Palette.Gold };
    private readonly Sprite hand = new(Mascot.Hand) { Place = Place.Center(104) with { Pivot = Mascot.Fingertip } };
    private readonly Tile[] beads;
    private readonly Tile[] cells;

    public SwipeDemo()
    {
        // The demo is drawn again in every frame where the trace and the hand pass; its tiles and slots change seldom, so
        // each is painted once and copied there.
        beads =
        [
            .. Word.Zip(stops, (letter, at) => new Tile($"{letter}", 100)
            {
                Layout = null, Radius = 50, Position = at, PaintedOnce = true,
            }),
        ];
        cells =
        [
            .. Word.Select((letter, i) => new Tile($"{letter}", 92)
            {
                Position = new Vector2((i - 1.5f) * 102, -202), PaintedOnce = true,
            }),
        ];
        Node.Add([.. cells.Select(cell =>
            new Box { Place = cell.Place, Color = Art.Hollow, Radius = cell.Radius, PaintedOnce = true })]);
        Node.Add(new Box
        {
            Place = Place.Center(384) with { Position = Middle },
            Color = Art.Hollow,
            Radius = Box.Round,
            PaintedOnce = true,
        });
        Node.Add([line, .. beads, .. cells, hand]);
        Node.Tween(3.2f, t => Pose(MathF.Min(1, t * 1.5f))).Looping(Loop.Restart).Primed();
    }

    private void Pose(float done)
    {
        const int steps = 36;
        line.Points.Clear();
        for (var i = 0; i <= steps; i++)
            line.Points.Add(CatmullRom.Point(stops, done * i / steps));

        hand.Position = line.Points[^1] + new Vector2(14, 22);
        for (var i = 0; i < Word.Length; i++)
        {
            cells[i].Active = done * (Word.Length - 1) >= i - 0.2f;
            beads[i].Color = cells[i].Active ? Palette.Gold : Palette.Tile;
        }
    }
}
