/*
 * Draws the animation once, as a strip of Count frames side by side, each 100 units square, with
 * the tiles fixed and the glass a step further round.
 */
namespace RagamKata.Games.Search;

/// <summary>A magnifying glass that circles over four tiles while a board is made.</summary>
internal static class LoadingFrames
{
    public const int Count = 24;

    public static readonly Drawing Sheet = DrawSheet();

    private static Drawing DrawSheet()
    {
        var tiles = new Drawing(100);
        foreach (var (index, letter) in "KATA".Index())
        {
            // Tiles of 29 stand 31 apart: index 3 starts at 51, 51 and ends at 80, so the block
            // from 20 to 80 is centred on 50.
            float x = 20 + index % 2 * 31, y = 20 + index / 2 * 31;
            tiles.Rect(x, y, 29, 29, 7, Palette.Festive[index]).Text($"{letter}", x + 14.5f, y + 14.5f, 18, Palette.TileInk);
        }

        var glass = new Drawing(100)
            .Circle(50, 50, 16, Color.White.WithAlpha(0.35f))
            .Stroke("M63 63l13 13", 7, Palette.TileInk)
            .Circle(50, 50, 16, Palette.Teal, 4.5f);
        var sheet = new Drawing(100 * Count, 100);
        for (var frame = 0; frame < Count; frame++)
        {
            // Frame 6 is a quarter turn, which puts the glass at y 68. Frame 24 would equal frame
            // 0, so the strip loops without a doubled picture.
            var (sin, cos) = MathF.SinCos(MathF.Tau * frame / Count);
            var x = 100 * frame + 50;
            sheet.Inset(tiles, x, 50, 100).Inset(glass, x + 18 * cos, 50 + 18 * sin, 100);
        }

        return sheet;
    }
}
