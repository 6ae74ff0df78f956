/*
 * Gives each spawned light a random size, place, drift and pair of colours. Spawned sets all of
 * these anew, so nothing carries over from an earlier use.
 */
namespace RagamKata.Games.Stack;

/// <summary>A soft light that drifts and changes its colour.</summary>
public sealed class CircleImage : SpawnObject
{
    private static readonly Color Color1 = Palette.Festive[5].WithAlpha(0.22f);
    private static readonly Color Color2 = Palette.Gold.WithAlpha(0.18f);

    private readonly Box image = new() { Radius = Box.Round };

    public CircleImage() => Node.Add(image);

    public override void Spawned()
    {
        var duration = Dice.Range(5, 8);
        var fade = duration / 5;
        Place = Place.Center(Dice.Range(90, 260)).Move(Dice.Range(-0.5f, 0.5f) * Room.X, Dice.Range(-0.5f, 0.5f) * Room.Y);
        image.Color = AnyColor();
        FadeIn(fade);
        // Outlasts the tint by the fade, so the light still drifts while it fades out: a duration
        // of 5 gives 6 of movement.
        Node.MoveTo(Node.Position + Dice.Direction() * Dice.Range(80, 220), duration + fade);
        image.TintTo(AnyColor(), duration).Then(() => FadeOut(fade));
    }

    private static Color AnyColor() => Color1.Mix(Color2, Dice.NextSingle());
}
