/*
 * Reads the player's progress and rank once, in the constructor, and builds the whole badge from
 * them, so a later change of rank does not show until a new badge is made. The disc is added after
 * the panel and the bar, and so lies over them.
 */
namespace RagamKata.Hub;

/// <summary>The badge that shows the player's rank and the way to the next.</summary>
public sealed class RankingController : Component
{
    public RankingController()
    {
        // The bar takes a share from 0 to 1, so the progress is divided by its full amount.
        var bar = RankingUserController.GetProgressUser() / RankingUserController.FullProgress;
        Node.Add(
            new Box { Place = Place.Inset(0, 6), Color = Palette.Surface, Radius = Box.Round, Shadow = 6 },
            new Label("Ranking", Fonts.Small)
            {
                Place = Place.Inset(128, 16, 30, 52),
                Align = Anchor.Left,
                Components = [new ThemeColorText(ThemeId.Ink)],
            },
            new ProgressBar { Place = Place.Inset(128, 64, 36, 24), Value = bar, Color = Palette.Gold },
            new Box
            {
                Place = Place.At(Anchor.Left, 108, 108),
                Radius = Box.Round,
                BorderWidth = 7,
                BorderColor = Palette.Gold,
                Components = [new ThemeImageBottom(ThemeId.Primary)],
                Children =
                [
                    new Label(RankingUserController.GetRankingUser().ToString(), Fonts.Heading)
                    {
                        Name = "rank",
                        Place = Place.Inset(14),
                        Wraps = false,
                    },
                    new Picture(Icons.Crown) { Place = Place.At(Anchor.Top, 52, 52).Move(0, -34) },
                ],
            });
    }
}
