namespace RagamKata.Hub;

public static class ThemeCatalog
{
    public static readonly IReadOnlyList<Theme> Themes =
    [
        Make("Pagi", 0, ColorScheme.Default, Icons.Star, () => new Node()),
        Make("Malam", 0, ColorScheme.Of("#5560d0", "#171a3a", "#2c2358", "#2e3262", "#f5f2ff"), Icons.Star, () => new Node()),
    ];

    private static Theme Make(string name, int price, ColorScheme scheme, Drawing motif, Func<Node> background) =>
        new(name, price, scheme, motif, ThemeId.ItemsOf(scheme, motif, background));
}
