/*
 * Breaks a text into lines that fit a width and keeps a glyph blob and a measured width for each,
 * all made in the constructor, so drawing only has to place them. The blobs are native memory, so
 * whoever makes a block must dispose it; Label does so each time it tries another size.
 */
using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>A text broken into lines, ready to draw.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineSpacing = 1.3f;

    /// <summary>Lines are centred on their capitals, which looks right for letters on tiles and for prose alike.</summary>
    private const float CapHeight = 0.714f;

    private readonly List<(SKTextBlob? Glyphs, float Width)> lines = [];

    public TextBlock(string text, TextStyle style, float wrapWidth)
    {
        FontSize = style.Size;
        using var font = style.CreateFont();
        var width = 0f;
        foreach (var line in text.Split('\n').SelectMany(paragraph => Wrap(paragraph.TrimEnd('\r'), font, wrapWidth)))
        {
            lines.Add((SKTextBlob.Create(line, font), font.MeasureText(line)));
            width = MathF.Max(width, lines[^1].Width);
        }

        // The first line counts one font size and each further one 1.3, so three lines at size 20
        // are 20 * (1 + 2 * 1.3) = 72 high.
        Size = new Vector2(width, FontSize * (1 + (lines.Count - 1) * LineSpacing));
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public static TextBlock Line(string text, TextStyle style) => new(text, style, float.PositiveInfinity);

    public bool Fits(Vector2 room) => Size.X <= room.X + 0.5f && Size.Y <= room.Y + 0.5f;

    /// <param name="align">Where shorter lines sit: 0 at the left, 1 at the right.</param>
    public void Draw(Painter painter, Vector2 center, Color color, float align = 0.5f)
    {
        // At size 100 the first baseline lies 85.7 below the top, which leaves 14.3 both above the
        // capitals and below them.
        var baseline = center.Y - Size.Y / 2 + FontSize * (1 + CapHeight) / 2;
        foreach (var (glyphs, width) in lines)
        {
            // An empty line has no blob but still moves the baseline down.
            if (glyphs is not null)
                painter.Text(glyphs, new Vector2(center.X - Size.X / 2 + (Size.X - width) * align, baseline), color);
            baseline += FontSize * LineSpacing;
        }
    }

    public void Dispose()
    {
        foreach (var (glyphs, _) in lines)
            glyphs?.Dispose();
    }

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line is null ? word : $"{line} {word}";
            // A word is never split. One wider than the width gets its own line, so Size.X exceeds
            // the width and Fits can fail, which makes Label try a smaller size.
            if (line is not null && font.MeasureText(longer) > width + 0.5f)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line ?? "";
    }
}
