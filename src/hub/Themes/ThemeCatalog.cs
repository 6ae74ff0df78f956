/*
 * Builds the fixed list of themes that SceneShell gives to ThemeManager. Make turns a name, a
 * price, a scheme, a motif and a background into a Theme, with a list picture from Preview and
 * items from ThemeId.ItemsOf. The background is passed as a function, so that a new node can be
 * made whenever the theme is applied.
 */
namespace RagamKata.Hub;

/// <summary>
/// The themes. A colour scheme gives the theme's own colour, the sky from top to bottom, the surface and the ink.
/// </summary>
public static class ThemeCatalog
{
    /// <summary>
    /// A bought theme is stored under its name, so renaming one here cuts it off from earlier
    /// purchases. A price of 0 makes IsLocked false.
    /// </summary>
    public static readonly IReadOnlyList<Theme> Themes =
    [
        Make("Pagi", 0, ColorScheme.Default, Motifs.Sun, Backgrounds.Sunbeams),
        Make("Malam", 0, ColorScheme.Of("#5560d0", "#171a3a", "#2c2358", "#2e3262", "#f5f2ff"), Motifs.Moon, Backgrounds.Stars),
        Make("Rimba", 60, ColorScheme.Of("#2f7a3d", "#f1fadf", "#c9e8b8", "#fcfff7", "#1f3320"), Motifs.Leaf, Backgrounds.Leaves),
        Make(
            "Gerimis", 80, ColorScheme.Of("#3a6d94", "#e9f1f6", "#c5d8e6", "#fbfdff", "#1e2f3d"), Motifs.Cloud, Backgrounds.Rain),
        Make(
            "Kamboja",
            100,
            ColorScheme.Of("#bb3c6e", "#fff1f2", "#ffd3dc", "#fffbfc", "#42202c"),
            Motifs.Flower,
            Backgrounds.Petals),
        Make("Salju", 120, ColorScheme.Of("#1d72b0", "#c4e3fb", "#e6f3ff", "#ffffff", "#16304a"), Motifs.Peak, Backgrounds.Snow),
        Make(
            "Senja",
            150,
            ColorScheme.Of("#c2472f", "#2e1836", "#5c2733", "#432747", "#fff1e8"),
            Motifs.Sunset,
            Backgrounds.Afterglow),
        Make(
            "Samudra",
            200,
            ColorScheme.Of("#0c7c8c", "#0b3948", "#061f30", "#134656", "#eafcff"),
            Motifs.Wave,
            Backgrounds.Currents),
    ];

    /// <summary>
    /// Preview and items come from the same scheme and motif, so the list picture follows a change
    /// of either. In the preview the motif, 76 wide around 50, ends at 88, clear of the card that
    /// starts at 100.
    /// </summary>
    private static Theme Make(string name, int price, ColorScheme scheme, Drawing motif, Func<Node> background) =>
        new(name, price, scheme, Preview(scheme, motif), ThemeId.ItemsOf(scheme, motif, background));

    /// <summary>A small screen in the theme's colours.</summary>
    private static Drawing Preview(ColorScheme scheme, Drawing motif) => new Drawing(200, 120)
        .Rect(0, 0, 200, 120, 13, scheme.SkyTop.Mix(scheme.SkyBottom, 0.75f))
        .Inset(motif, 50, 60, 76)
        .Rect(100, 18, 86, 84, 11, scheme.Surface)
        .Text("Kata", 143, 40, 21, scheme.Ink)
        .Rect(114, 56, 58, 5, 2.5f, scheme.Ink.WithAlpha(0.25f))
        .Rect(110, 70, 66, 22, 8, scheme.Primary)
        .Inset(Icons.Play, 143, 81, 14, Palette.OnColor);
}
