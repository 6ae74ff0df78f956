using SkiaSharp;

namespace RagamKata.Tests.Engine;

/// <summary>
/// How far a picture drawn in pieces may be from a whole one. Where a piece cuts a moving curved edge, Skia may smooth
/// that edge a shade apart: on a line a pixel or two wide, by up to 8/255 at rest and by up to 41/255 on the circles and
/// corners that a won level grows, on at most a few hundred pixels. A fault differs over an area: a stale patch, or a
/// piece left out. So more pixels apart than a thousandth of the picture is a fault, and so is any block of 3 x 3 pixels
/// that are all more than 8/255 apart.
/// </summary>
internal static class Shades
{
    /// <summary>How far apart an edge at rest may be smoothed, and no pixel of an area may be.</summary>
    public const int Most = 8;

    private const int Block = 3;

    /// <summary>What is wrong with a picture drawn in pieces, or null when it is at most a shade apart from the whole.</summary>
    /// <remarks>Both are 32-bit pictures of the same channel order; their alpha is not read, as a window has none.</remarks>
    /// <param name="rounding">How far apart a pixel may be as the window's own layout rounds a colour, all over it.</param>
    public static string? Fault(SKBitmap shown, SKBitmap whole, int rounding = 0)
    {
        if (shown.Width != whole.Width || shown.Height != whole.Height)
            return $"{shown.Width} x {shown.Height} shown of a picture of {whole.Width} x {whole.Height}";

        var (width, height) = (shown.Width, shown.Height);
        var apart = new int[width * height];
        var (count, most) = (0, 0);
        ReadOnlySpan<byte> have = shown.GetPixelSpan(), want = whole.GetPixelSpan();
        for (var pixel = 0; pixel < apart.Length; pixel++)
        {
            for (var channel = pixel * 4; channel < pixel * 4 + 3; channel++)
                apart[pixel] = Math.Max(apart[pixel], Math.Abs(have[channel] - want[channel]));
            if (apart[pixel] > rounding)
                (count, most) = (count + 1, Math.Max(most, apart[pixel]));
        }

        if (count > width * height / 1000)
            return $"{count} pixels differ, by up to {most}/255";

        for (var y = 0; y + Block <= height; y++)
        {
            for (var x = 0; x + Block <= width; x++)
            {
                if (IsArea(apart, width, x, y))
                    return $"{count} pixels differ, by up to {most}/255, among them all of {Block} x {Block} at ({x}, {y})";
            }
        }

        return null;
    }

    private static bool IsArea(int[] apart, int width, int left, int top)
    {
        for (var y = top; y < top + Block; y++)
        {
            for (var x = left; x < left + Block; x++)
            {
                if (apart[y * width + x] <= Most)
                    return false;
            }
        }

        return true;
    }
}
