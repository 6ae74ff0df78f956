namespace RagamKata.Games.Connect;

/// <summary>The drawings that only the wheel games need.</summary>
public static class Art
{
    /// <summary>An empty cell, or any hollow, on the game's accent.</summary>
    public static readonly Color Hollow = Color.Live(() => Palette.Accent.Darker(0.3f));

    public static readonly Color Divider = Palette.OnColor.WithAlpha(0.4f);

    public static readonly Drawing MusicOff = new Drawing(24).Inset(Icons.Music, 12, 12, 22).Stroke("M3 3l18 18", 2.4f);

    public static readonly Drawing Pin = new Drawing(24)
        .Fill("M12 1.5a8 8 0 0 0-8 8c0 5.5 8 13 8 13s8-7.5 8-13a8 8 0 0 0-8-8zM8.8 9.5a3.2 3.2 0 1 0 0-.01z");

    public static readonly Drawing Ruby = new Drawing(24)
        .Fill("M6 3h12l5 6.5L12 22 1 9.5z", Color.Hex("#d62d4f"))
        .Fill("M6 3h12l5 6.5H1z", Color.Hex("#ff6f85"))
        .Fill("M7.5 9.5h9L12 22z", Color.Hex("#f2476a"))
        .Fill("M12 3l4.5 6.5h-9z", Color.Hex("#ffc2cc"));

    /// <summary>A bright light round a prize on the board.</summary>
    public static readonly Color Shine = Palette.Gold.WithAlpha(0.8f);

    /// <param name="color">By default the glow behind a prize on a card.</param>
    public static Picture TurningRays(Place place, Color? color = null) =>
        new TurningRays(14) { Place = place, Color = color ?? Palette.Glow };
}
