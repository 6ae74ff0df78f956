/*
 * Lines up the owl, one tile for each letter and the theme's motif in a row, with a narrow gap for
 * the space.
 */
namespace RagamKata.Hub;

/// <summary>The app's name in tiles, between the mascot and the theme's motif.</summary>
public sealed class Logo : Node
{
    private const float TileSide = 78;

    public Logo()
    {
        Layout = new Row(6);
        Add(new Picture(Mascot.Owl) { Place = Place.Center(132, 124) });
        foreach (var (index, letter) in "RAGAM KATA".Index())
            Add(letter == ' ' ? new Node { Place = Place.Center(6) } : LetterTile(index, letter));

        Add(new Picture { Place = Place.Center(92, 80), Components = [new ThemeImageBehaviour(ThemeId.Motif)] });
    }

    /// <summary>
    /// The first five letters index Palette.Festive directly, so it needs at least five colours;
    /// the K has index 6.
    /// </summary>
    private static Tile LetterTile(int index, char letter) => new(letter.ToString(), TileSide)
    {
        Color = index < "RAGAM".Length ? Palette.Festive[index] : Palette.Tile,
        Rotation = index % 2 == 0 ? -3 : 3,
        Shadow = 4,
    };
}
