using SkiaSharp;

namespace RagamKata.Engine;

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}

public readonly record struct TextStyle(float Size, FontWeight Weight)
{
    private static readonly SKTypeface[] Typefaces = Array.ConvertAll(Enum.GetNames<FontWeight>(), Load);

    /// <summary>Unhinted, so that text keeps its proportions at every window size and while it is scaled.</summary>
    internal SKFont CreateFont() => new(Typefaces[(int)Weight], Size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private static SKTypeface Load(string weight)
    {
        using var stream = typeof(TextStyle).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
