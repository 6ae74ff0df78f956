/*
 * Checks the look of the app as a whole: that text stands out from its background in each theme
 * and game, and that the named sounds can be loaded. Both tests find colours and clips by
 * reflection or from the catalogues, so new entries are covered without changing the tests.
 */
using System.Reflection;
using RagamKata.App;

namespace RagamKata.Tests.Shared;

public sealed class LookTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    [Fact]
    public void EveryInkIsReadableInEveryThemeAndGame()
    {
        List<string> faint = [];
        foreach (var theme in ThemeCatalog.Themes)
        {
            // The appended null stands for the screens outside a game, where no game accent
            // applies.
            foreach (var game in RagamKataApp.Games.Select(game => game.Info).Append(null))
            {
                (Palette.Scheme, Palette.GameAccent) = (theme.Scheme, game?.Accent);
                Color[] grounds =
                [
                    theme.Scheme.SkyTop,
                    theme.Scheme.SkyBottom,
                    Palette.Surface,
                    Palette.Well,
                    Palette.AccentWash,
                ];
                // Built anew in each pass, because the palette's colours follow the scheme and
                // accent just set. The five grounds with three inks each give 15 pairs, before the
                // declared tones and festive tiles.
                Tone[] tones =
                [
                    .. grounds.SelectMany(
                        ground => new[] { Palette.Ink, Palette.InkSoft, Palette.AccentInk }.Select(ink => new Tone(ground, ink))),
                    .. typeof(Tone).GetFields(BindingFlags.Public | BindingFlags.Static)
                    .Select(field => (Tone)field.GetValue(null)!),
                    .. Palette.Festive.Select(color => new Tone(color, Palette.TileInk)),
                ];
                // Failures are gathered rather than asserted one by one, so a single run names
                // each pair below 4.5.
                faint.AddRange(
                    tones.Where(tone => tone.Ink.ContrastWith(tone.Face) < 4.5f)
                        .Select(tone => $"{theme.Name}, {game?.Title}: {tone}"));
            }
        }

        Assert.True(faint.Count == 0, string.Join('\n', faint));
    }

    /// <summary>
    /// A missing clip loads as null, and null &gt; 0 is false, so it fails with its name. OfType
    /// skips fields that are not strings.
    /// </summary>
    [Fact]
    public void EveryNamedSoundIsPacked() => Assert.All(
        typeof(Clips).GetFields().Select(field => field.GetValue(null)).OfType<string>().Concat(Clips.Music),
        clip => Assert.True(Resources.LoadClip(clip)?.Seconds > 0, clip));
}
