namespace RagamKata.Games.Search;

/// <summary>How the letter grid looks. Sizes are those at the largest cell, and shrink with the cells.</summary>
/// <param name="HighlightExtraSize">How much thicker and longer than its cells a bar is.</param>
public sealed record GridStyle(float MaxCellSize, float LetterFontSize, float HighlightExtraSize, HighlightColors Highlight)
{
    public Vector2 Spacing { get; init; }

    public Vector2 LetterOffsetInCell { get; init; }

    public float Padding { get; init; } = Space.Small;
}
