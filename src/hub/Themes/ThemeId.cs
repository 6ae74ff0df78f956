namespace RagamKata.Hub;

/// <summary>The items that every theme has.</summary>
public static class ThemeId
{
    /// <summary>The theme's own colour. White is readable on it.</summary>
    public const string Primary = "primary";

    /// <summary>The colour of the game being played; in the hub, the theme's own. White is readable on it.</summary>
    public const string Accent = "accent";

    /// <summary>The theme's own colour, as text or an icon on a surface.</summary>
    public const string PrimaryInk = "primary_ink";

    public const string Surface = "surface";
    public const string Ink = "ink";
    public const string Tile = "tile";
    public const string TileLetter = "tile_letter";
    public const string SelectedTile = "selected_tile";
    public const string SelectedTileLetter = "selected_tile_letter";
    public const string HintTile = "hint_tile";
    public const string HintTileLetter = "hint_tile_letter";
    public const string Motif = "motif";
    public const string Background = "background";

    private static readonly string[] Colors =
        [Primary, Accent, PrimaryInk, Surface, Ink, Tile, TileLetter, SelectedTile, SelectedTileLetter, HintTile, HintTileLetter];

    public static readonly IReadOnlyList<ItemId> All =
    [
        .. Colors.Select(id => new ItemId(id, ThemeItemType.Color)),
        new(Motif, ThemeItemType.Image),
        new(Background, ThemeItemType.Prefab),
    ];

    internal static ThemeItem[] ItemsOf(ColorScheme scheme, Drawing motif, Func<Node> background) =>
    [
        new(scheme.Primary), new(Palette.Accent), new(Color.Live(() => Palette.InkOf(scheme.Primary))),
        new(scheme.Surface), new(scheme.Ink),
        new(Palette.Tile), new(Palette.TileInk), new(Palette.Accent),
        new(Palette.OnColor), new(Palette.Gold), new(Palette.TileInk),
        new(Color.White, Image: motif),
        new(Color.White, Prefab: background),
    ];
}
