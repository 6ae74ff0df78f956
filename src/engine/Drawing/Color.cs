using System.Globalization;
using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// A colour with opacity. A <see cref="Live"/> colour is looked up whenever it is used, which is how a screen follows a
/// change of theme; colours mixed from it are fixed. What it reads that may change is a <see cref="LookSetting{T}"/>.
/// </summary>
public readonly struct Color : IEquatable<Color>
{
    private readonly Vector4 channels;
    private readonly Func<Color>? source;

    public Color(float red, float green, float blue, float alpha = 1) => channels = new Vector4(red, green, blue, alpha);

    private Color(Vector4 channels) => this.channels = channels;

    private Color(Func<Color> source) => this.source = source;

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public float A => Channels.W;

    /// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
    public Vector4 Channels => source?.Invoke().Channels ?? channels;

    public static bool operator ==(Color left, Color right) => left.Equals(right);

    public static bool operator !=(Color left, Color right) => !left.Equals(right);

    public static Color Live(Func<Color> source) => new(source);

    /// <summary>A colour from a text such as "#1d005e" or "#1d005e80".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"Not a colour: {text}");

    public static bool TryParse(string text, out Color color)
    {
        color = default;
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        if (text.Length == 7)
            bits = bits << 8 | 0xFF;
        color = new Color(new Vector4(bits >> 24, (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits) / 255);
        return true;
    }

    public Color WithAlpha(float alpha) => new(Channels with { W = alpha });

    public Color Mix(Color other, float amount) => amount switch
    {
        <= 0 => this,
        >= 1 => other,
        _ => new Color(Vector4.Lerp(Channels, other.Channels, amount)),
    };

    public Color Darker(float amount) => Mix(Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Mix(White.WithAlpha(A), amount);

    /// <summary>The contrast ratio of two opaque colours, from 1 to 21.</summary>
    public float ContrastWith(Color other)
    {
        float mine = Luminance() + 0.05f, theirs = other.Luminance() + 0.05f;
        return MathF.Max(mine, theirs) / MathF.Min(mine, theirs);
    }

    public bool Equals(Color other) => Channels == other.Channels;

    public override bool Equals(object? obj) => obj is Color other && Equals(other);

    public override int GetHashCode() => Channels.GetHashCode();

    public override string ToString() => ToSkia(1).ToString();

    internal SKColor ToSkia(float opacity)
    {
        var bytes = Vector4.Clamp(Channels * new Vector4(1, 1, 1, opacity), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    private float Luminance()
    {
        var rgb = Channels;
        return 0.2126f * Linear(rgb.X) + 0.7152f * Linear(rgb.Y) + 0.0722f * Linear(rgb.Z);

        static float Linear(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
    }
}
