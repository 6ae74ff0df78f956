namespace RagamKata.Games.Stack;

/// <summary>A named bar with coins waiting at its end.</summary>
public sealed class RewardMeter : Box
{
    public const float StandardHeight = 160;

    private const float RewardRoom = 250;

    private readonly Label title = Caption(Anchor.Left);
    private readonly Label count = Caption(Anchor.Right);

    public RewardMeter()
    {
        (Place, Color, Radius) = (Place.Tall(StandardHeight), Palette.Well, Corner.Medium);
        Reward.Place = Place.At(Anchor.Right, 0, 76).Move(-Space.Medium, 0);
        Add(title, count, Bar, Reward);
    }

    public ProgressBar Bar { get; } = new() { Place = Place.Inset(36, 96, RewardRoom, 32) };

    public Chip Reward { get; } = Chip.Price(0, 76);

    public void Show(string name, string tally, float progress, int coins) =>
        (title.Text, count.Text, Bar.Value, Reward.Text, Reward.Alpha) = (name, tally, progress, $"x{coins}", 1);

    private static Label Caption(Vector2 align) =>
        new("", Fonts.Strong) { Place = Place.Inset(36, 24, RewardRoom, 76), Color = Palette.Ink, Align = align, Wraps = false };
}
