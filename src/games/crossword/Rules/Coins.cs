namespace RagamKata.Games.Crossword;

/// <summary>What play pays, and what hints cost.</summary>
public static class Coins
{
    public const int PerQuestion = 2;
    public const int PerCrossword = 10;
    public const int PerVideo = 25;
    public const int RevealPrice = 10;
    public const int RemovePrice = 30;
}
