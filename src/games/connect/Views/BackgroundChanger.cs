namespace RagamKata.Games.Connect;

/// <summary>The landscape along the bottom of the window, which changes as the levels go by.</summary>
/// <param name="levelIndexes">The first level of each sprite, ascending.</param>
public sealed class BackgroundChanger(IReadOnlyList<Drawing> sprites, IReadOnlyList<int> levelIndexes) : Component
{
    public Drawing SpriteFor(int level) => sprites[Math.Max(0, levelIndexes.Count(first => level >= first) - 1)];

    protected override void OnStart() => Node.Add(new Horizon(SpriteFor(WheelGame.Current.Prefs.CurrentLevel))
    {
        Layout = new CoverWindow(),
        Color = Color.Live(() => Palette.Scheme.IsDark ? Color.Black.WithAlpha(0.35f) : Palette.Accent.WithAlpha(0.16f)),
    });

    /// <summary>Repeats a drawing as far as the window is wide.</summary>
    private sealed class Horizon(Drawing sprite) : Graphic
    {
        /// <summary>The copies on either side pass the window's edges.</summary>
        protected override Vector2 Reach(Vector2 extent)
        {
            var (copies, bottom) = (Copies(extent), new Vector2(0, (extent.Y - sprite.Size.Y) / 2));
            var ends = Vector2.Max(
                sprite.Reach(bottom + new Vector2(copies * sprite.Size.X, 0), sprite.Size),
                sprite.Reach(bottom - new Vector2(copies * sprite.Size.X, 0), sprite.Size));
            return Vector2.Max(extent / 2, ends);
        }

        protected override void Draw(Painter painter, Vector2 extent)
        {
            var copies = Copies(extent);
            for (var x = -copies; x <= copies; x++)
                sprite.Draw(painter, new Vector2(x * sprite.Size.X, (extent.Y - sprite.Size.Y) / 2), sprite.Size, Color);
        }

        /// <summary>How many copies go on either side of the middle one.</summary>
        private float Copies(Vector2 extent) => MathF.Ceiling(extent.X / sprite.Size.X / 2 - 0.501f);
    }
}

/// <summary>Silhouettes whose two ends meet: hills, volcanoes, the sea, temples and a city.</summary>
public static class Sceneries
{
    public static readonly IReadOnlyList<int> FirstLevels = [0, 20, 50, 150, 300];

    public static readonly IReadOnlyList<Drawing> All =
    [
        Skyline("V70C60 70 80 20 170 20s120 70 210 70S480 10 570 10s90 60 150 60"),
        Skyline("V100C50 90 80 50 108 8h44c40 70 110 110 220 110S520 80 560 22h36c30 48 70 74 124 78"),
        Skyline("V50" + string.Concat(Enumerable.Repeat("q30 0 45-26 15 26 45 26", 8))),
        Skyline("V110" + string.Concat(Enumerable.Repeat("h30V88h24q0-44 30-48l6-36 6 36q30 4 30 48h24v22h30", 4))),
        Skyline("V90h30V40h50v40h24V10h56v90h40V56h60v54h60V30h70v70h60V64h50v36h40V24h30V4h8v20h30v60h26V46h54v44h32"),
    ];

    private static Drawing Skyline(string path) => new Drawing(720, 470).Fill($"M0 470{path}V470z");
}
