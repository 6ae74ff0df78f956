/*
 * Tests the building blocks of the search game apart from its play: tweens, background tasks,
 * layouts, bar colours, screens and theme colours. The constructor puts one empty node on the
 * stage, and tests use it as the tween's target or as the parent of what they add. Time passes
 * only through the app's Wait and Step, so the positions and callbacks follow from the seconds
 * given there.
 */
using RagamKata.Games.Search;
using Tween = RagamKata.Games.Search.Tween;

namespace RagamKata.Tests.Search;

public sealed class KitTests : IDisposable
{
    private readonly HeadlessApp app = new HeadlessApp().Launch();
    private readonly Node node = new();

    public KitTests() => app.Stage(node);

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASecondTweenRetargetsTheFirstWithoutRestartingItsClock()
    {
        var ends = 0;
        Tween.PositionX(node, Ease.Linear, 0, 100, 1000).SetFinishCallback(_ => ends++);
        app.Wait(0.5f);
        Tween.PositionX(node, Ease.Linear, 0, 300, 1000);
        // This makes 1.02 s since the first call. On the first clock the 1000 ms are over, so X is
        // 300 and the first call's callback has run once. A restarted clock would be about half
        // way, with no end reported.
        app.Wait(0.52f);

        Assert.Equal((300, 1), (node.X, ends));
        Assert.Null(Tween.GetTween(node, TweenType.PositionX));
    }

    [Theory]
    [InlineData(LoopType.Reset, 0.25f)]
    [InlineData(LoopType.Reverse, 0.75f)]
    public void ALoopStartsOverOrTurnsBack(LoopType loop, float brightness)
    {
        var box = new Box();
        node.Add(box);
        Tween.Colour(box, Ease.Linear, Color.Black, Color.White, 1000, loop);
        // A quarter of the second round has passed: starting over gives 0.25, and turning back
        // from white gives 1 - 0.25 = 0.75.
        app.Wait(1.25f);

        Assert.Equal(brightness, box.Color.Channels.X, 0.03);
    }

    [Fact]
    public void ATaskThatThrowsStillReportsBack()
    {
        app.ExpectError("[Worker]");
        var results = new List<string?>();
        // Slicing an empty string from index 1 throws inside the task. The callback must still
        // run, with null, or a caller would wait without end.
        AsyncTask.Run("", text => text[1..], results.Add);
        app.Wait(0.1f);

        Assert.Equal([null], results);
    }

    [Fact]
    public void TheEntryThatCrossesARowsShareEndsThatRow()
    {
        // The widths add up to 790, so a row's share is roughly 263. Two entries and a gap reach
        // 210, and the third takes the row to 410 and ends it. The entry of 300 crosses the share
        // alone, and the last two form the third row.
        float[] widths = [100, 100, 190, 300, 50, 50];
        (node.Place, node.Layout) = (Place.Center(0), new WordListLayoutGroup(10) { Rows = 3 });
        node.Add([.. widths.Select(width => new Node { Place = Place.Center(width, 40) })]);
        app.Step();

        Vector2[] corners = [new(0, 0), new(110, 0), new(220, 0), new(0, 50), new(0, 100), new(60, 100)];
        Assert.Equal(corners, node.Children.Select(child => child.Position));
        // The widest row gives 410, and three rows of 40 with two gaps of 10 give 140.
        Assert.Equal(new Vector2(410, 140), node.Size);
    }

    [Fact]
    public void CellsFitTheirRoomWithGapsFromTheSecondBoardOn()
    {
        var style = SearchScene.Values.Grid with { MaxCellSize = 200, Spacing = new Vector2(20), Padding = 0 };
        var (board, room) = (Board.Blank(2, 5), new Vector2(500, 900));

        var first = default(GridGeometry).Refit(board, room, style);
        var second = first.Refit(board, room, style);

        // The first fit has no earlier cell size to go by and leaves no gaps: 500 / 5 = 100. In
        // the second, four gaps of 10 leave 460 / 5 = 92. The gap is half of the 20 set, as 100 is
        // half of the largest cell size.
        Assert.Equal((100, 92), (first.CellSize, second.CellSize));
        // A point 50 away from the centre lies past the cell's half of 46 but within 51, half the
        // distance between centres, so a touch in a gap still finds its nearest cell.
        Assert.All(board.Cells, cell => Assert.Equal(cell, second.CellAt(second.CenterOf(cell) + new Vector2(50, -50))));
        Assert.Null(second.CellAt(new Vector2(0, 110)));
    }

    [Fact]
    public void BarColoursKeepToTheirRule()
    {
        // Each channel's range holds a single value, which makes the random colour of the Range
        // type predictable.
        var colors = new HighlightColors(0.5f, []) { Red = (255, 255), Green = (0, 0), Blue = (255, 255) };
        Assert.Equal(new Color(1, 0, 1, 0.5f), (colors with { Type = HighlightType.Range }).Next());
        Assert.Equal(0.5f, (colors with { Type = HighlightType.Random }).Next().A);

        app.ExpectError("Custom Colors is empty");
        Assert.Equal(Color.White.WithAlpha(0.5f), colors.Next());
    }

    [Fact]
    public void AnOverlayLeavesTheScreenUnderItAndBringsItsWorldObjectsAlong()
    {
        var screens = new UIScreenController(400);
        Blank main = new("main"), help = new("help") { WorldObjects = [new Node()] };
        screens.Add(main, help);
        node.Add(screens, help.WorldObjects[0]);
        app.Step();
        Assert.Equal(-1080, help.WorldObjects[0].X);

        var arrivals = 0;
        screens.Show("help", overlay: true, onTweenFinished: () => arrivals++);
        // This request comes before the overlay has finished arriving, and it must change nothing:
        // help stays the current screen and its arrival is reported once.
        screens.Show("main");
        app.Wait(0.5f);

        Assert.Equal([main, help], app.All<Blank>());
        Assert.Equal(("help", 1, 0), (screens.CurrentScreenId, arrivals, help.WorldObjects[0].X));
    }

    [Fact]
    public void ASelectedOptionTakesTheThemesColour()
    {
        var button = new OptionButton("Santai", Icons.Star, 0, _ => { }) { IsSelected = true };
        button.Node.Attach(new ThemeColorButton(ThemeId.Primary));
        app.Stage(new SceneShell(SearchGame.Card), button);

        // The theme changes after the option was selected, so the face has to follow the theme and
        // not just take its colour at the moment of selection.
        ThemeManager.Instance!.SetActiveTheme(1);
        app.Step();

        Assert.Equal(ThemeCatalog.Themes[1].Scheme.Primary, button.Face.Color);
    }

    private sealed class Blank(string id) : UIScreen(id);
}
