/*
 * Builds vector pictures once, as static fields, in boxes of 100 units. Small private helpers draw
 * a letter tile, a row of tiles, an empty slot or a lettered bead, and the pictures chain them
 * with plain shapes. Later shapes are painted over earlier ones, so the order in a chain matters.
 */
namespace RagamKata.Shared;

/// <summary>
/// The app's mark and one picture per game that shows how it is played. They are made to stand on the game's accent.
/// </summary>
public static class Emblems
{
    /// <summary>
    /// Must stay above the pictures: static fields are set in textual order, and those that use it
    /// would otherwise get an unset colour.
    /// </summary>
    private static readonly Color Ghost = Color.White.WithAlpha(0.22f);

    public static readonly Drawing App = new Drawing(100)
        .Rect(0, 0, 100, 100, 23, ColorScheme.Default.Primary)
        .Tile("K", 12, 12, 36, Palette.Gold)
        .Tile("A", 52, 12, 36).Tile("T", 12, 52, 36).Tile("A", 52, 52, 36, Palette.Festive[2]);

    public static readonly Drawing Search = MakeSearch();

    /// <summary>
    /// The slots continue the columns of the words: with a step of 24.5 from 3, the third and
    /// fourth letters stand at 52 and 76.5.
    /// </summary>
    public static readonly Drawing Rows = new Drawing(100)
        .Word("TIGA", 3, 3, 24.5f, gold: 1).Word("ADA", 3, 27, 24.5f, gold: 1).Word("PE", 3, 51, 24.5f, gold: 1)
        .Slot(52, 51, 22).Slot(76.5f, 27, 22).Slot(76.5f, 51, 22)
        .Rect(3, 79, 95.5f, 19, 6, Ghost)
        .Stroke("M12 88.5h.1M23 88.5h.1M34 88.5h.1M45 88.5h.1M56 88.5h.1M67 88.5h.1M78 88.5h12", 7, Palette.Tile);

    public static readonly Drawing Wheel = new Drawing(100)
        .Circle(50, 50, 49, Ghost).Stroke("M50 17L81 40 69 77", 7, Palette.Gold)
        .Bead("A", 50, 17, 14, Palette.Gold).Bead("K", 81, 40, 14, Palette.Gold).Bead("U", 69, 77, 14, Palette.Gold)
        .Bead("S", 31, 77, 14, Palette.Tile).Bead("M", 19, 40, 14, Palette.Tile);

    public static readonly Drawing Linked = new Drawing(100)
        .Word("API", 2, 2, 25).Slot(77, 2, 22.5f).Tile("I", 2, 27, 22.5f).Tile("R", 2, 52, 22.5f)
        .Circle(66, 66, 33, Color.Black.WithAlpha(0.16f)).Circle(66, 66, 33, Ghost)
        .Stroke("M66 47L83 77H49", 6, Palette.Gold)
        .Bead("A", 66, 47, 11.5f, Palette.Gold).Bead("P", 83, 77, 11.5f, Palette.Gold).Bead("I", 49, 77, 11.5f, Palette.Gold);

    /// <summary>
    /// Columns and rows stand 25 apart, from 1 to 76. The O at 26, 26 belongs to both words, TOPI
    /// across and BOLA down.
    /// </summary>
    public static readonly Drawing Crossword = new Drawing(100)
        .Tile("B", 26, 1, 23).Tile("L", 26, 51, 23)
        .Tile("A", 26, 76, 23).Slot(76, 1, 23).Slot(76, 51, 23).Slot(76, 76, 23).Slot(51, 76, 23)
        .Tile("T", 1, 26, 23, Palette.Gold)
        .Tile("O", 26, 26, 23, Palette.Gold).Tile("P", 51, 26, 23, Palette.Gold).Tile("I", 76, 26, 23, Palette.Gold);

    public static readonly Drawing Stack = new Drawing(100)
        .Word("BUKU", 1, 76, 25)
        .Tile("A", 1, 51, 22.5f, Palette.Gold).Tile("I", 26, 51, 22.5f, Palette.Gold).Tile("R", 51, 51, 22.5f, Palette.Gold)
        .Word("TA", 26, 26, 25).Tile("S", 26, 1, 22.5f)
        .Stroke("M87 30v30M79.5 53l7.5 8 7.5-8", 5, Color.White.WithAlpha(0.7f));

    private static Drawing MakeSearch()
    {
        var drawing = new Drawing(100).Rect(1, 3, 98, 96, 14, Palette.Tile.Darker(0.22f)).Rect(1, 1, 98, 95, 14, Palette.Tile)
            .Stroke("M17 16L83 81", 20, Palette.Gold).Stroke("M17 81H61", 19, Palette.Festive[2]);
        // Down the diagonal, on the gold stroke, these rows spell CARI; a change to the letters or
        // the grid must keep the strokes in step.
        string[] rows = ["CMUT", "LASE", "NORB", "IBUI"];
        for (var i = 0; i < 16; i++)
            drawing.Text(rows[i / 4][i % 4].ToString(), 17 + i % 4 * 22, 16 + i / 4 * 21.7f, 15, Palette.TileInk);
        return drawing;
    }

    /// <summary>
    /// The darker slab ends at the full side and the face at 0.91 of it, so a lip of 0.09 shows
    /// below: 3.24 units on a side of 36. The letter sits at 0.455, the middle of the face.
    /// </summary>
    private static Drawing Tile(this Drawing drawing, string letter, float left, float top, float side, Color? color = null) =>
        drawing
        .Rect(left, top + side * 0.1f, side, side * 0.9f, side * 0.22f, (color ?? Palette.Tile).Darker(0.22f))
        .Rect(left, top, side, side * 0.91f, side * 0.22f, color ?? Palette.Tile)
        .Text(letter, left + side / 2, top + side * 0.455f, side * 0.66f, Palette.TileInk);

    /// <summary>
    /// A tile takes 0.9 of the step and the rest is the gap: 24.5 gives 22.05 and 2.45. The default
    /// of -1 matches no index, so no letter is gold.
    /// </summary>
    private static Drawing Word(this Drawing drawing, string word, float left, float top, float step, int gold = -1)
    {
        for (var i = 0; i < word.Length; i++)
            drawing.Tile(word[i].ToString(), left + i * step, top, step * 0.9f, i == gold ? Palette.Gold : null);
        return drawing;
    }

    private static Drawing Slot(this Drawing drawing, float left, float top, float side) =>
        drawing.Rect(left, top, side, side, side * 0.22f, Ghost);

    private static Drawing Bead(this Drawing drawing, string letter, float x, float y, float radius, Color color) =>
        drawing.Circle(x, y, radius, color).Text(letter, x, y, radius * 1.25f, Palette.TileInk);
}
