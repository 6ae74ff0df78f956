namespace RagamKata.Games.Connect;

/// <summary>A game's emblem in turning rays, over its name.</summary>
public sealed class Crest : Node
{
    public Crest(GameInfo game)
    {
        var medal = new Box
        {
            Place = Place.Center(480).Move(0, -110),
            Color = Palette.Accent,
            Radius = 120,
            Lip = 20,
            Children = [new Sprite(game.Emblem) { Place = Place.Center(370).Move(0, -10) }],
            Components = [new MoveOnLine(new Vector2(0, -110), new Vector2(0, -130)) { Speed = 14, Ease = Ease.InOut }],
            PaintedOnce = true,
        };
        Place = Place.Center(1000, 900);
        Add(
            Art.TurningRays(Place.Center(820).Move(0, -120)),
            medal,
            new Label(game.Title, Fonts.Display) { Place = Place.Tall(120).Move(0, 290), Color = Palette.Ink },
            new Label(game.Tagline, Fonts.Heading) { Place = Place.Tall(64).Move(0, 385), Color = Palette.AccentInk });
    }
}
