namespace RagamKata.Shared;

/// <summary>A face colour and the ink that is readable on it.</summary>
public readonly record struct Tone(Color Face, Color Ink)
{
    /// <summary>The main action of a screen.</summary>
    public static readonly Tone Accent = new(Palette.Accent, Palette.OnColor);

    /// <summary>A lesser action on the backdrop.</summary>
    public static readonly Tone Plain = new(Palette.Surface, Palette.Ink);

    /// <summary>A lesser action on a card.</summary>
    public static readonly Tone Quiet = new(Palette.AccentWash, Palette.Ink);

    /// <summary>Whatever gives or costs coins.</summary>
    public static readonly Tone Gold = new(Palette.Gold, Palette.TileInk);

    public static readonly Tone Success = new(Palette.Success, Palette.OnColor);
    public static readonly Tone Danger = new(Palette.Danger, Palette.OnColor);
    public static readonly Tone Muted = new(Palette.Muted, Palette.OnColor);
}
