using RagamKata.Games.Connect;
using RagamKata.Games.Rows;
using ConnectCell = RagamKata.Games.Connect.Cell;
using CrosswordCell = RagamKata.Games.Crossword.CellTTS;
using SearchCell = RagamKata.Games.Search.CharacterGridItem;
using StackCell = RagamKata.Games.Stack.GridLetterTile;
using Xunit.Abstractions;

namespace RagamKata.Tests.App;

/// <summary>
/// A taller window's room goes to what is played: between the blocks of a screen it leaves no bare band taller than a
/// tenth of the window, and a board's cells grow with it.
/// </summary>
public sealed class RoomTests(ITestOutputHelper output)
{
    private static readonly int[] Heights = [960, 1170, 1260];

    /// <summary>
    /// The screens, each opened from a fresh start at the hub, and the cells of a board on it: whether the room may make
    /// them larger, where the width of the window does not hold them already.
    /// </summary>
    private static readonly Dictionary<string, (Action<HeadlessApp> Open, Func<HeadlessApp, Node>? Cell, bool Grows)> Screens =
        new()
        {
            ["hub"] = (app => app.Wait(1), null, false),
            ["hub Tema"] = (app => Open(app, "Tema"), null, false),
            ["hub Pencapaian"] = (app => Open(app, "Pencapaian"), null, false),
            [AchievmentPrefs.RIVORAVA] = (app => new SearchPlayer(app).Open(), app => app.Find<SearchCell>(), false),
            [AchievmentPrefs.RADIRERUDIR] = (app => ConnectPlayer.RadiRerudir(app).Open(), ConnectCellOf, true),
            [$"{AchievmentPrefs.RADIRERUDIR} 3"] = (app => ConnectPlayer.RadiRerudir(app).JumpTo(3), ConnectCellOf, false),
            [$"{AchievmentPrefs.RADIRERUDIR} won"] = (WonRadiRerudir, ConnectCellOf, false),
            [$"{AchievmentPrefs.RADIRERUDIR} home"] =
                (app => Home(app, ConnectPlayer.RadiRerudir(app), RadiRerudirGame.Home), null, false),
            [AchievmentPrefs.VEVIVODORIZOVU] =
                (app => new CrosswordPlayer(app).Open(), app => app.Find<CrosswordCell>().Node, false),
            [AchievmentPrefs.DUDUDAZOVO] = (app => new StackPlayer(app).Open(), app => app.Find<StackCell>().Node, false),
            [AchievmentPrefs.ROREVUVEV] = (app => ConnectPlayer.ZovedOdid(app).Open(), ConnectCellOf, true),
            [$"{AchievmentPrefs.ROREVUVEV} 3"] = (app => ConnectPlayer.ZovedOdid(app).JumpTo(3), ConnectCellOf, false),
            [$"{AchievmentPrefs.ROREVUVEV} home"] =
                (app => Home(app, ConnectPlayer.ZovedOdid(app), ZovedOdidGame.Home), null, false),
            [AchievmentPrefs.VEDOZADEVADA] =
                (app => new RowsPlayer(app).Open(), app => app.Find<SlotControllerWordLine_>().Node, false),
            [$"{AchievmentPrefs.VEDOZADEVADA} levels"] = (OpenLevels, null, false),
        };

    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    /// <summary>
    /// In a taller window no band is taller than a tenth of it, or than the design's shape already leaves, which stays as
    /// it is, grown in proportion to the window; and the cells of a board grow with the room, up to their limit.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void TheRoomOfATallerWindowGoesToWhatIsPlayed(string screen)
    {
        var (open, cellOf, grows) = Screens[screen];
        float? designed = null, cell = null;
        foreach (var height in Heights)
        {
            using var app = Opened(open, height);
            var bands = Bands(app);
            var tallest = bands.Select(band => band.Bottom - band.Top).DefaultIfEmpty(0).Max();
            output.WriteLine($"{screen} at {height}: {string.Join(", ", bands.Select(band => $"{band.Top:0}-{band.Bottom:0}"))}");
            designed ??= tallest / height;
            Assert.True(
                tallest <= height * MathF.Max(0.1f, designed.Value) + 1,
                $"{screen} at 540 x {height} has a bare band of {tallest} pixels.");

            if (cellOf?.Invoke(app) is not { } node)
                continue;
            var side = Edge(app, node, 1) - Edge(app, node, -1);
            output.WriteLine($"{screen} at {height}: cells of {side:0.0} pixels");
            if (cell is { } before)
            {
                Assert.True(side >= before - 0.5f, $"{screen}'s cells shrink from {before} to {side} pixels at 540 x {height}.");
                Assert.True(
                    !grows || height > 1170 || side > before + 1,
                    $"{screen}'s cells stay {side} pixels at 540 x {height}.");
            }

            cell = side;
        }
    }

    /// <summary>
    /// The notice of a failing save takes its strip from the top of the window, and below it the screen is laid out as in
    /// a window that much shorter: a tall window gives the strip from its spare room, and only one with none shrinks.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void BelowTheNoticeOfAFailingSaveAScreenIsAsInAWindowThatMuchShorter(string screen)
    {
        var (open, cellOf, _) = Screens[screen];
        foreach (var height in Heights)
        {
            using var app = Opened(open, height);
            app.Disk.IsFull = true;
            app.ExpectError("cannot be written");
            DataSaver.saveData(new PlayerAppInfo(), "sample");
            app.Wait(1);
            var strip = app.Run.Stage.TopRoom * app.Run.Stage.PixelsPerUnit;
            using var shorter = Opened(open, height - (int)MathF.Round(strip));

            // A cell of the board, or on a screen without one its first text.
            Node Marker(HeadlessApp shown) =>
                cellOf?.Invoke(shown) ?? shown.All<Label>().First(label => label.IsActiveInTree && label.Text.Length > 0);
            (float Top, float Side) Span(HeadlessApp shown) =>
                (Edge(shown, Marker(shown), -1), Edge(shown, Marker(shown), 1) - Edge(shown, Marker(shown), -1));
            var ((top, side), (expectedTop, expectedSide)) = (Span(app), Span(shorter));
            expectedTop += strip;
            output.WriteLine($"{screen} at {height}: {side:0.0} pixels below the notice, {expectedSide:0.0} in a shorter window");
            Assert.InRange(side, expectedSide - 0.5f, expectedSide + 0.5f);
            Assert.InRange(top, expectedTop - 1, expectedTop + 1);
        }
    }

    private static Node ConnectCellOf(HeadlessApp app) => app.Find<ConnectCell>().Node;

    /// <summary>A level won and its dialog closed, which leaves a way onward in the place of the wheel.</summary>
    private static void WonRadiRerudir(HeadlessApp app)
    {
        var player = ConnectPlayer.RadiRerudir(app);
        player.Open();
        player.WinLevel();
        app.Back();
    }

    /// <summary>A wheel game's front page, which its pause dialog leads to.</summary>
    private static void Home(HeadlessApp app, ConnectPlayer player, string home)
    {
        player.Open();
        app.Tap("pause");
        app.Tap("Beranda");
        app.WaitForScene(home);
    }

    private static void OpenLevels(HeadlessApp app)
    {
        new RowsPlayer(app).OpenMenu();
        app.Tap(app.All<PaketItemGroupScriptWordLine>()[0].Node);
    }

    private static HeadlessApp Opened(Action<HeadlessApp> open, int height)
    {
        var app = new HeadlessApp();
        app.Resize(540, height);
        app.Start();
        open(app);
        app.Wait(1);
        return app;
    }

    private static void Open(HeadlessApp app, string button)
    {
        app.Tap(button);
        app.Wait(1);
    }

    /// <summary>
    /// The rows of window pixels between blocks that nothing of the scene covers but a background or a panel. A block is a
    /// graphic on show, a text being as tall as its lines; one tall enough to hold a band that lies under others, a panel,
    /// is a block only at its edges, so that the room left empty inside a panel counts as a band too.
    /// </summary>
    private static List<(float Top, float Bottom)> Bands(HeadlessApp app)
    {
        var height = app.Run.Stage.PixelSize.Y;
        var shown = app.Run.Stage.Root.FindAll<Graphic>()
            .Where(graphic => HeadlessApp.IsShown(graphic) && graphic.Color.A > 0 && graphic is not Label { Text.Length: 0 })
            .ToList();

        // What lies under the last cover of the whole window, such as a sheet's scrim, is no block of the screen on show.
        var graphics = shown.Skip(shown.FindLastIndex(graphic => graphic.Layout is CoverWindow) + 1)
            .Where(graphic => !IsBackground(graphic))
            .Select(graphic => Rows(app, graphic))
            .Select(rows => (Top: Math.Clamp(rows.Top, 0, height), Bottom: Math.Clamp(rows.Bottom, 0, height)))
            .Where(block => block.Bottom > block.Top)
            .ToList();
        var blocks = graphics
            .SelectMany((block, index) => block.Bottom - block.Top < height / 10 || !graphics.Skip(index + 1).Any(above =>
                above.Top >= block.Top && above.Bottom <= block.Bottom && above != block)
                ? [block]
                : new[] { (Top: block.Top, Bottom: block.Top + 1), (Top: block.Bottom - 1, Bottom: block.Bottom) })
            .OrderBy(block => block.Top)
            .ToList();

        var bands = new List<(float, float)>();
        var reached = blocks.Count > 0 ? blocks[0].Bottom : 0;
        foreach (var (top, bottom) in blocks)
        {
            if (top > reached)
                bands.Add((reached, top));
            reached = MathF.Max(reached, bottom);
        }

        return bands;
    }

    private static bool IsBackground(Node node) =>
        node is Backdrop || node.Layout is CoverWindow || (node.Parent is { } parent && IsBackground(parent));

    /// <summary>The pixel rows that a graphic covers: a text only those of its lines.</summary>
    private static (float Top, float Bottom) Rows(HeadlessApp app, Graphic graphic)
    {
        if (graphic is not Label label)
            return (Edge(app, graphic, -1), Edge(app, graphic, 1));

        var lines = MathF.Min(label.PreferredHeight, label.Height);
        var middle = (label.Height - lines) * (label.Align.Y - 0.5f);
        float Row(float y) => app.Run.Stage.ToPixel(label.ToWorld(new Vector2(0, y))).Y;
        return (Row(middle - lines / 2), Row(middle + lines / 2));
    }

    /// <summary>The pixel row of a node's top (-1) or bottom (1) edge.</summary>
    private static float Edge(HeadlessApp app, Node node, int side) =>
        app.Run.Stage.ToPixel(node.ToWorld(new Vector2(0, side * node.Height / 2))).Y;
}
