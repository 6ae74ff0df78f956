/*
 * Shows a letter in upper case; Setup overwrites everything that depends on the cell, so a pooled
 * item can serve another board.
 */
namespace RagamKata.Games.Search;

/// <summary>One letter of the grid.</summary>
public sealed class CharacterGridItem : Label
{
    public CharacterGridItem() : base("", Fonts.Title) => (Name, Color, Wraps) = ("character_grid_item", Palette.TileInk, false);

    public Position Cell { get; private set; }

    public void Setup(Position cell, char letter, GridGeometry geometry, GridStyle style)
    {
        (Cell, Text) = (cell, char.ToUpperInvariant(letter).ToString());
        // Starts from the style's size, so reuse does not compound: 60 at scale 0.75 gives 45.
        Style = Style with { Size = MathF.Round(style.LetterFontSize * geometry.Scale) };
        Place = Place.Center(geometry.CellSize) with
        {
            Position = geometry.CenterOf(cell) + style.LetterOffsetInCell * geometry.Scale,
        };
    }
}
