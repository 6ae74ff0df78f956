namespace RagamKata.Games.Stack;

/// <summary>A named bar with coins waiting at its end.</summary>
public sealed class RewardMeter : Box
{
    private const float RewardRoom = 272;

    private readonly Label title = Caption(Anchor.Left);
    private readonly Label count = Caption(Anchor.Right);
    private readonly Picture trophy = new(Icons.Trophy) { Place = Place.At(Anchor.Right, 104, 104).Move(-84, 0) };

    public RewardMeter()
    {
        (Place, Color, Radius) = (Place.Tall(160), Palette.Well, Corner.Medium);
        Reward.Place = Place.At(Anchor.Right, 0, 76).Move(-Space.Medium, 0);
        Add(title, count, Bar, Reward, trophy);
    }

    public ProgressBar Bar { get; } = new() { Place = Place.Inset(36, 96, RewardRoom, 32) };

    public Chip Reward { get; } = Chip.Price(0, 76);

    /// <param name="coins">Null when they have been paid before; a trophy stands in their place.</param>
    public void Show(string name, string tally, float progress, int? coins)
    {
        Reward.StopTweens();
        (title.Text, count.Text, Bar.Value) = (name, tally, progress);
        (Reward.Text, Reward.Alpha, Reward.Active, trophy.Active) = ($"x{coins}", 1, coins is not null, coins is null);
    }

    /// <summary>The coins make way for the trophy.</summary>
    public void PayOut(float seconds) => Reward.FadeTo(0, seconds).Then(() =>
    {
        (Reward.Active, trophy.Active) = (false, true);
        trophy.PopIn();
    });

    private static Label Caption(Vector2 align) =>
        new("", Fonts.Strong) { Place = Place.Inset(36, 24, RewardRoom, 76), Color = Palette.Ink, Align = align, Wraps = false };
}
