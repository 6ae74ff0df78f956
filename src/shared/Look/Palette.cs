namespace RagamKata.Shared;

/// <summary>
/// Every colour of the app. Those that depend on the theme or the game are live, and follow a change by themselves.
/// The inks are readable on the backdrop, <see cref="Surface"/>, <see cref="Well"/> and <see cref="AccentWash"/>;
/// <see cref="OnColor"/> is readable on the primary colour, the accents and the signal colours, except on gold.
/// </summary>
public static class Palette
{
    /// <summary>The theme's own colour.</summary>
    public static readonly Color Primary = Color.Live(() => Scheme.Primary);

    /// <summary>The colour of the game being played; in the hub, <see cref="Primary"/>.</summary>
    public static readonly Color Accent = Color.Live(() => GameAccent ?? Scheme.Primary);

    /// <summary>The accent as text or as an icon, on the backdrop or a surface.</summary>
    public static readonly Color AccentInk = Color.Live(() => InkOf(Accent));

    /// <summary>A surface with a hint of the accent, for what is selected.</summary>
    public static readonly Color AccentWash = Color.Live(() => Scheme.Surface.Mix(Accent, Scheme.IsDark ? 0.4f : 0.18f));

    public static readonly Color Surface = Color.Live(() => Scheme.Surface);

    /// <summary>A hollow in a surface: an empty slot, the track of a bar.</summary>
    public static readonly Color Well =
        Color.Live(() => Scheme.IsDark ? Scheme.Surface.Darker(0.3f) : Scheme.Surface.Mix(Scheme.SkyBottom, 0.4f).Darker(0.045f));

    public static readonly Color Line = Color.Live(() => Scheme.Surface.Mix(Scheme.Ink, 0.16f));

    public static readonly Color Ink = Color.Live(() => Scheme.Ink);

    public static readonly Color InkSoft = Color.Live(() => Scheme.Ink.Mix(Scheme.Surface, 0.2f));

    /// <summary>A letter tile at rest. Tiles are ivory in every theme, so their letters are <see cref="TileInk"/>.</summary>
    public static readonly Color Tile = Color.Hex("#fff4de");

    public static readonly Color TileInk = Color.Hex("#3d2817");
    public static readonly Color OnColor = Color.White;
    public static readonly Color Success = Color.Hex("#23803f");
    public static readonly Color Danger = Color.Hex("#c63535");

    /// <summary>What is locked or switched off.</summary>
    public static readonly Color Muted = Color.Hex("#746e6a");

    /// <summary>Coins, rewards and the current choice. Text on it is <see cref="TileInk"/>.</summary>
    public static readonly Color Gold = Color.Hex("#ffc233");

    /// <summary>
    /// The light of the rays behind a prize on a card: gold, and in a dark theme, where a faint gold turns brown, a
    /// light of the accent.
    /// </summary>
    public static readonly Color Glow =
        Color.Live(() => Scheme.IsDark ? Scheme.Surface.Mix(Accent, 0.45f).Lighter(0.06f) : Gold.WithAlpha(0.35f));

    public static readonly Color Scrim = Color.Hex("#1a0f0aa8");

    public static readonly Color Teal = Color.Hex("#0b7f7c");
    public static readonly Color Coral = Color.Hex("#c8452d");
    public static readonly Color Blue = Color.Hex("#2b6bc9");
    public static readonly Color Green = Color.Hex("#3f7f26");
    public static readonly Color Violet = Color.Hex("#7a4fc6");
    public static readonly Color Rose = Color.Hex("#c23577");

    /// <summary>Bright colours for confetti and highlights. Text on them is <see cref="TileInk"/>.</summary>
    public static readonly IReadOnlyList<Color> Festive =
        [.. ((string[])["#ffc233", "#ff8f70", "#5fd3c4", "#7db8ff", "#c3a1ff", "#ff94c2", "#a3d960"]).Select(Color.Hex)];

    public static ColorScheme Scheme
    {
        get => RunState<Choice>().Scheme.Value;
        set => RunState<Choice>().Scheme.Value = value;
    }

    public static Color? GameAccent
    {
        get => RunState<Choice>().GameAccent.Value;
        set => RunState<Choice>().GameAccent.Value = value;
    }

    /// <summary>An accent or a signal colour, made readable as text in the current theme.</summary>
    public static Color InkOf(Color color) => Scheme.IsDark ? color.Lighter(0.66f) : color.Darker(0.22f);

    private sealed class Choice
    {
        public readonly LookSetting<ColorScheme> Scheme = new(ColorScheme.Default);
        public readonly LookSetting<Color?> GameAccent = new(null);
    }
}
