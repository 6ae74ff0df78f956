namespace RagamKata.Shared;

/// <summary>A raised surface. What lies under it cannot be pressed.</summary>
public class Card : Box
{
    public Card() => (Color, Radius, Shadow, BlocksInput) = (Palette.Surface, Corner.Large, 14, true);
}
