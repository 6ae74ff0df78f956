/*
 * Builds the row for one day, with its number, picture, coins and tick, and leaves the claimed
 * look to Show, which has to run before the row has its colors.
 */
namespace RagamKata.Games.Crossword;

/// <summary>One day of the five-day reward: ticked once it is claimed, dimmed until then.</summary>
public sealed class DailyBar : Component
{
    private const float Height = 132;

    private readonly Box ground = new() { Radius = Corner.Medium, BorderColor = Palette.Gold };
    /// <summary>
    /// Being 24 lower than the row, it keeps 12 free above and below, matching the 12 on its left.
    /// </summary>
    private readonly Box day = new() { Place = Place.At(Anchor.Left, 132, Height - 24).Move(12, 0), Radius = Corner.Medium - 10 };
    private readonly Picture pile;

    /// <summary>
    /// The id counts from 0, so id 0 is labelled as day 1.
    /// </summary>
    public DailyBar(int id, int coins)
    {
        (Coins, Place) = (coins, Place.Tall(Height));
        day.Add(new Label($"HARI\r\n{id + 1}", Fonts.Heading with { Size = 32 }));
        // With five days, ids 0 and 1 get one coin, 2 and 3 a pile, and 4 the gift.
        pile = new Picture(id switch { < 2 => Icons.Coin, < FiveDayReward.REWARDS_COUNT - 1 => Icons.Coins, _ => Icons.Gift })
        {
            Place = Place.At(Anchor.Left, 84, 84).Move(180, 0),
        };
        Node.Add(
            ground,
            day,
            pile,
            new Label($"{coins}", Fonts.Title) { Place = Place.Inset(288, 0, 140, 0), Color = Palette.Ink, Align = Anchor.Left },
            DailyTick);
    }

    public int Coins { get; }

    public Box DailyTick { get; } = new()
    {
        Place = Place.At(Anchor.Right, 76, 76).Move(-Space.Medium, 0),
        Color = Palette.Success,
        Radius = Box.Round,
        Children = [new Picture(Icons.Check) { Place = Place.Center(46) }],
    };

    public void Show(bool isClaimed, bool isLatest)
    {
        (DailyTick.Active, ground.BorderWidth) = (isClaimed, isLatest ? 6 : 0);
        (ground.Color, day.Color) = isClaimed ? (Palette.AccentWash, Palette.Accent) : (Palette.Well, Palette.Muted);
        // Fades the background alone: the day, picture and labels are its siblings, not its
        // children.
        ground.Alpha = isClaimed ? 1 : 0.7f;
    }
}
