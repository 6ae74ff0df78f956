using BoardView = RagamKata.Games.Crossword.BoardView;
using GameQuestionController = RagamKata.Games.Crossword.GameQuestionController;
using RagamKata.Games.Rows;

namespace RagamKata.Tests.App;

public sealed class WindowShapeTests : IDisposable
{
    private readonly HeadlessApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(540, 1170)]
    [InlineData(600, 1400)]
    public void InATallWindowTheBarsKeepToItsEdgesAndTheirButtonsWork(int width, int height)
    {
        app.Resize(width, height);
        app.Start();
        var settings = app.Find("Pengaturan").Parent!;
        Assert.InRange(Edge(settings, 1), height - 0.06f * width, height);
        app.Tap("Pengaturan");
        Assert.True(app.Sees("Suara"));
        app.Back();

        // The guide and the row are typed on the keyboard, which sits just above the bottom bar.
        var player = new RowsPlayer(app);
        player.Open();
        var keyboard = app.Find<KeyboardControllerWordLine_>().Node;
        Assert.InRange(Edge(keyboard, 1), height - 0.2f * width, height - 0.12f * width);
        player.SolveRow();
        Assert.True(player.Puzzle.Cifras.Count(row => row.Correto) >= 2);
        player.WaitForInput();

        var back = app.Find("back");
        Assert.InRange(Edge(back, -1), 0, 0.06f * width);
        app.Tap(back);
        app.WaitForScene(MenuScene.Name);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    [InlineData(540, 1260)]
    [InlineData(600, 1400)]
    public void TheHubsCardsTakeTheRoomOfATallWindow(int width, int height)
    {
        app.Resize(width, height);
        app.Start();
        app.Wait(1);
        var cards = app.All<ContentGameScript>().ConvertAll(card => card.Node);
        var logo = app.Find<Logo>();
        var offer = app.Find<ButtonRewardHandler>().Node;

        // Bare background above the cards, between their rows and below them, in window pixels: no more than the
        // design's own shape leaves.
        var rows = cards.Select(card => (Top: Edge(card, -1), Bottom: Edge(card, 1))).Distinct().Order().ToList();
        float[] bands =
        [
            rows[0].Top - Edge(logo, 1),
            .. rows.Zip(rows.Skip(1), (above, below) => below.Top - above.Bottom),
            Edge(offer, -1) - rows[^1].Bottom,
        ];
        Assert.All(bands, band => Assert.InRange(band, 0, 0.03f * width));
    }

    [Theory]
    [InlineData(1170)]
    [InlineData(1260)]
    public void VedoZadevadasLevelsTakeTheRoomOfATallWindow(int height)
    {
        using var designed = new HeadlessApp();
        var (levels, least) = (LevelList(app, height), LevelList(designed, 960));

        // In the design's shape a group's levels reach down to the video offer; a taller window leaves no more bare.
        Assert.InRange(levels.Band, 0, least.Band + 1);
        Assert.True(levels.TileHeight > least.TileHeight, $"{levels.TileHeight} against {least.TileHeight} pixels");
    }

    [Theory]
    [InlineData(1170)]
    [InlineData(1260)]
    public void VeviVodoRizovusCluePanelGrowsUpToItsLimitAndTheRestIsSharedAroundTheBoard(int height)
    {
        using var designed = new HeadlessApp();
        var (tall, least) = (CrosswordBands(app, height), CrosswordBands(designed, 960));
        Assert.InRange(tall.Panel, least.Panel + 1, least.Panel * 1.35f + 1);
        Assert.True(tall.AboveBoard > least.AboveBoard + 1, $"{tall.AboveBoard} against {least.AboveBoard} pixels");
        // The bands above the board and below it are as wide in the design, and grow alike.
        var grown = tall.AboveBoard - least.AboveBoard;
        Assert.InRange(tall.BelowBoard - least.BelowBoard, grown - 1, grown + 1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 300)]
    [InlineData(0, 900)]
    [InlineData(700, 0)]
    public void NoTextFallsUnderElevenPixelsInTheSmallestWindowOfAnyShape(int wider, int taller)
    {
        var least = Legibility.SmallestWindow;
        app.Resize((int)least.X + wider, (int)least.Y + taller);
        app.Start();
        app.Wait(2);
        Assert.All(app.All<Label>().Where(label => label.Text.Length > 0), label => Assert.True(
            PixelSize(label) >= Legibility.LeastPixels - 0.01f, $"{label} is {PixelSize(label)} pixels"));
        Assert.InRange(Legibility.LeastShare * app.Run.Scenes.Root.Width * app.Run.Stage.PixelsPerUnit, 11 - 0.01f, 11 + wider);

        // A pixel less on either side, and the smallest text allowed would be under the line.
        foreach (var smaller in (Vector2[])[least - Vector2.UnitX, least - Vector2.UnitY])
        {
            app.Resize((int)smaller.X, (int)smaller.Y);
            Assert.True(Legibility.LeastShare * app.Run.Scenes.Root.Width * app.Run.Stage.PixelsPerUnit < 11);
        }
    }

    /// <summary>The first group's levels: the bare band below them, and how tall a level's tile is, in pixels.</summary>
    private static (float Band, float TileHeight) LevelList(HeadlessApp app, int height)
    {
        app.Resize(540, height);
        app.Start();
        new RowsPlayer(app).OpenMenu();
        app.Tap(app.All<PaketItemGroupScriptWordLine>()[0].Node);
        app.Wait(1);
        var tiles = app.All<ItemWordLineScript>().ConvertAll(level => level.Node);
        var offer = app.Find<ButtonRewardHandler>().Node;
        return (Edge(app, offer, -1) - tiles.Max(tile => Edge(app, tile, 1)), Edge(app, tiles[0], 1) - Edge(app, tiles[0], -1));
    }

    /// <summary>The bare bands of VEVI VODO RIZOVU's first crossword: above its board and below it, in pixels.</summary>
    private static (float AboveBoard, float BelowBoard, float Panel) CrosswordBands(HeadlessApp app, int height)
    {
        app.Resize(540, height);
        app.Start();
        new CrosswordPlayer(app).Open();
        app.Wait(1);
        var (bar, board, panel) = (app.Find<TopBar>(), app.Find<BoardView>(), app.Find<GameQuestionController>().Node);
        var (boardTop, boardBottom, panelTop) = (Edge(app, board, -1), Edge(app, board, 1), Edge(app, panel, -1));
        return (boardTop - Edge(app, bar, 1), panelTop - boardBottom, Edge(app, panel, 1) - panelTop);
    }

    /// <summary>The pixel row of a node's top (-1) or bottom (1) edge.</summary>
    private float Edge(Node node, int side) => Edge(app, node, side);

    private static float Edge(HeadlessApp app, Node node, int side) =>
        app.Run.Stage.ToPixel(node.ToWorld(new Vector2(0, side * node.Height / 2))).Y;

    private float PixelSize(Label label)
    {
        var transform = label.WorldTransform;
        return label.FittedSize * new Vector2(transform.M11, transform.M12).Length() * app.Run.Stage.PixelsPerUnit;
    }
}
