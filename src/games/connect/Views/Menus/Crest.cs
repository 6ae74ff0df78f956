/*
 * Builds a game's emblem, title and tagline once, in the constructor, as layers placed by their
 * distance from the crest's middle. The rays are added first so that the medal lies over them.
 * HomePage reads the two public extents to place and scale the crest, so a moved or resized layer
 * must keep them true.
 */
namespace RagamKata.Games.Connect;

/// <summary>A game's emblem in turning rays, over its name.</summary>
public sealed class Crest : Node
{
    /// <summary>How far the rays reach above the crest's middle.</summary>
    public const float Above = RaysSide / 2 + RaysRise;

    /// <summary>How far the tagline reaches below the crest's middle.</summary>
    public const float Below = TaglineY + TaglineHeight / 2;

    /// <summary>
    /// With these numbers the crest reaches 820 / 2 + 120 = 530 above its middle and 385 + 64 / 2 =
    /// 417 below it.
    /// </summary>
    private const float RaysSide = 820;
    private const float RaysRise = 120;
    private const float TaglineY = 385;
    private const float TaglineHeight = 64;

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
            Art.TurningRays(Place.Center(RaysSide).Move(0, -RaysRise)),
            medal,
            new Label(game.Title, Fonts.Display) { Place = Place.Tall(120).Move(0, 290), Color = Palette.Ink },
            new Label(game.Tagline, Fonts.Heading)
            {
                Place = Place.Tall(TaglineHeight).Move(0, TaglineY),
                Color = Palette.AccentInk,
            });
    }
}
