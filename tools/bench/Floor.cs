/*
 * Draws one fixed picture straight through Skia, so that other frame times can be given as
 * multiples of its own. Font, paints and letter strings are made once and kept until disposal,
 * which leaves only drawing calls in the measured time.
 */
using SkiaSharp;

namespace RagamKata.Bench;

/// <summary>The yardstick for a frame: a 15 x 15 grid of letter tiles on a gradient, drawn with nothing but Skia.</summary>
internal sealed class Floor : IDisposable
{
    private readonly SKFont font =
        new(SKTypeface.FromStream(typeof(Label).Assembly.GetManifestResourceStream("OpenSans-Bold.ttf")), 22);
    private readonly SKPaint tile = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKPaint ink = new() { IsAntialias = true, Color = SKColors.Black };
    private readonly string[] letters = [.. Enumerable.Range('A', 26).Select(code => ((char)code).ToString())];

    private readonly SKPaint sky = new()
    {
        Shader = SKShader.CreateLinearGradient(
            default, new SKPoint(0, 960), [SKColors.Wheat, SKColors.Salmon], SKShaderTileMode.Clamp),
    };

    public void Draw(SKCanvas canvas)
    {
        canvas.DrawRect(0, 0, 540, 960, sky);
        for (var cell = 0; cell < 15 * 15; cell++)
        {
            // Remainder and quotient give column and row: cell 16 is column 1, row 1, at x 49, y
            // 234. Tiles of 32 at steps of 34 leave a gap of 2.
            float x = 15 + cell % 15 * 34, y = 200 + cell / 15 * 34;
            canvas.DrawRoundRect(x, y, 32, 32, 6, 6, tile);
            canvas.DrawText(letters[cell % letters.Length], x + 16, y + 24, SKTextAlign.Center, font, ink);
        }
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[font, tile, ink, sky])
            resource.Dispose();
    }
}
