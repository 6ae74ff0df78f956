/*
 * Supplies a colour for each new bar, by one of three rules chosen through Type. Alpha comes from
 * the record in all of them, even in place of a custom colour's own.
 */
namespace RagamKata.Games.Search;

public enum HighlightType
{
    /// <summary>Any colour at all.</summary>
    Random,
    /// <summary>
    /// Each channel is drawn on its own between its two limits.
    /// </summary>
    Range,
    Custom,
}

/// <summary>Where the colours of the bars come from.</summary>
public sealed record HighlightColors(float Alpha, IReadOnlyList<Color> CustomColors)
{
    public HighlightType Type { get; init; } = HighlightType.Custom;

    public (int Min, int Max) Red { get; init; } = (0, 255);

    public (int Min, int Max) Green { get; init; } = (0, 255);

    public (int Min, int Max) Blue { get; init; } = (0, 255);

    public Color Next()
    {
        if (Type == HighlightType.Random)
            return new Color(Dice.NextSingle(), Dice.NextSingle(), Dice.NextSingle(), Alpha);
        if (Type == HighlightType.Range)
            return new Color(Channel(Red), Channel(Green), Channel(Blue), Alpha);
        if (CustomColors.Count > 0)
            return Dice.Pick(CustomColors).WithAlpha(Alpha);

        // An empty list is logged and answered with white, so the drag goes on.
        Log.Error("[CharacterGrid] Custom Colors is empty.");
        return Color.White.WithAlpha(Alpha);
    }

    /// <summary>
    /// The + 1 lets Max itself be drawn, so 0 to 255 covers the full range from 0 to 1.
    /// </summary>
    private static float Channel((int Min, int Max) range) => Dice.Next(range.Min, range.Max + 1) / 255f;
}
