/*
 * Turns five hex strings into one theme, which judges from its surface alone whether it is dark.
 */
namespace RagamKata.Shared;

/// <summary>The colours that a theme decides.</summary>
public sealed record ColorScheme(Color Primary, Color SkyTop, Color SkyBottom, Color Surface, Color Ink)
{
    public static readonly ColorScheme Default = Of("#b4501e", "#fff3dc", "#ffd9b0", "#fffdf8", "#3d2817");

    /// <summary>
    /// Dark means that white contrasts more with the surface than black does; #fffdf8 gives false.
    /// </summary>
    public bool IsDark { get; } = Surface.ContrastWith(Color.Black) < Surface.ContrastWith(Color.White);

    public static ColorScheme Of(string primary, string skyTop, string skyBottom, string surface, string ink) =>
        new(Color.Hex(primary), Color.Hex(skyTop), Color.Hex(skyBottom), Color.Hex(surface), Color.Hex(ink));
}
