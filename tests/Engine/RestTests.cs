/*
 * Runs a headless app frame by frame and checks which frames are drawn, which parts of them are
 * drawn again and which layouts run. The constructor hooks DrawAsTheWindowDoes to the app's
 * AfterFrame, so a test only stages nodes, waits or steps, and the hook does the drawing. When a
 * draw is due, DrawInPieces paints onto one surface kept for the whole test and, if pieces came
 * back, compares that surface with a fresh whole screenshot. It also adds to counters that tests
 * set to zero once the scene has settled, then read after a measured wait. The small nodes,
 * components and layouts at the end count calls, or break a rule on purpose so that the failure
 * itself can be tested.
 */
using RagamKata.App;
using RagamKata.Tests.App;
using SkiaSharp;

namespace RagamKata.Tests.Engine;

/// <summary>
/// Every frame is drawn as the window draws it: only when due, on a canvas that keeps the last picture. Each frame that
/// was drawn in pieces is checked, pixel for pixel, against a whole picture of the same moment; the pieces are drawn
/// exactly, so that what is checked is which of them are drawn, and that what is kept has not changed.
/// </summary>
public sealed class RestTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();
    /// <summary>
    /// Holds the last picture between frames. A fresh surface for each frame would leave nothing
    /// outside the drawn pieces to compare.
    /// </summary>
    private readonly SKSurface kept = SKSurface.Create(new SKImageInfo(540, 960));
    /// <summary>
    /// A due frame raises drawn; inPieces rises only if Draw returned a list of pieces. Equal
    /// counts therefore mean that no frame since the reset came back without one.
    /// </summary>
    private int drawn, inPieces;
    /// <summary>
    /// Pixels covered by the pieces, summed over frames. Divided by inPieces it gives the mean area
    /// drawn again per frame.
    /// </summary>
    private double piecesArea;
    private readonly List<SKRectI> pieces = [];
    /// <summary>
    /// The first is switched off by tests that count layout calls, because the check in
    /// DrawAsTheWindowDoes lays out the tree once more and would add to their counts. The second is
    /// true only while the kept surface is drawn, which lets CountedBox ignore the drawing done for
    /// screenshots.
    /// </summary>
    private bool checksLayout = true, drawsAsTheWindow;

    /// <summary>
    /// Exact drawing is the default here, so the comparison is byte for byte; a test that wants the
    /// window's own drawing sets DrawsPiecesExactly to false itself.
    /// </summary>
    public RestTests() => (app.AfterFrame, app.Run.DrawsPiecesExactly) = (DrawAsTheWindowDoes, true);

    public static TheoryData<int> Themes => [.. Enumerable.Range(0, ThemeCatalog.Themes.Count)];

    public void Dispose()
    {
        app.Dispose();
        kept.Dispose();
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void TheHubLeftAloneDrawsOnlyItsBackgroundAtTheQuietRateAndShowsWhatAWholePictureShows(int theme)
    {
        ThemeManager.Instance!.SetActiveTheme(theme);
        // The quiet rate starts only after QuietSeconds without input, so the wait goes half a
        // second past it before the counters are cleared.
        app.Wait(AppRun.QuietSeconds + 0.5f);
        (drawn, inPieces) = (0, 0);
        pieces.Clear();

        app.Wait(3);
        // One frame either way is allowed, since the three seconds need not begin on a frame of
        // the quiet rate.
        Assert.InRange(drawn, 3 / AppRun.QuietFramePeriod - 1, 3 / AppRun.QuietFramePeriod + 1);
        Assert.Equal(drawn, inPieces);

        // A part of a drifting pill outside the window is nothing to draw, and the window is told of no pixel beyond it.
        Assert.DoesNotContain(pieces, piece => piece.Right <= 2 && piece.Bottom <= 2);
        // The window is 540 by 960 pixels from the origin, and Contains asks for the whole piece
        // to lie in it, not just a part.
        Assert.All(pieces, piece => Assert.True(SKRectI.Create(540, 960).Contains(piece), $"{piece} is outside the window."));

        // After the long rest a tap must still be answered: the page it opens has to show its
        // text, and its frames pass through the same picture check.
        app.Tap("Tema");
        app.Wait(2);
        Assert.True(app.Sees("Malam"));
    }

    [Theory]
    [MemberData(nameof(GameTitles.All), MemberType = typeof(GameTitles))]
    public void AGameLeftAloneDrawsOnlyWhatMovesAtTheQuietRate(string title)
    {
        // Single throws if no game or more than one carries the title, so a bad title fails here
        // and not later as a puzzling count.
        var game = RagamKataApp.Games.Single(candidate => candidate.Info.Title == title).Info;
        IGamePlayer.Of(game, app).Open();
        app.Wait(AppRun.QuietSeconds + 0.5f);
        (drawn, inPieces) = (0, 0);

        // Longer than any "look here" shake takes to come round again.
        app.Wait(15);
        Assert.InRange(drawn, 15 / AppRun.QuietFramePeriod - 1, 15 / AppRun.QuietFramePeriod + 1);
        Assert.Equal(drawn, inPieces);
    }

    [Fact]
    public void SparksThatRiseForEverAndATracedLineAreDrawnInPiecesAtTheQuietRateAndIdleSparksAddNoFrame()
    {
        var sparks = new Particles(Effects.Sparks) { Place = Place.Center(200), Rate = 9 };
        // No Rate is set, so this one stands for sparks at rest; if it asked for frames of its
        // own, the count below would leave its range.
        var idle = new Particles(Effects.Sparks) { Place = Place.Center(60).Move(0, 300) };
        var line = new Line { Place = Place.Center(0).Move(-200, -300), Thickness = 16, Color = Palette.Gold };
        app.Stage(new SceneShell(null), sparks, idle, line);
        // The list of points is emptied and refilled in place, never replaced, so the change has
        // to be noticed from the list's content. The points run from 0 to 152 along Y in steps of
        // 8, while X swings within 100 either way.
        line.Tween(2, t =>
        {
            line.Points.Clear();
            line.Points.AddRange(Enumerable.Range(0, 20).Select(i => new Vector2(100 * MathF.Sin(t * i), 8 * i)));
        }).Looping(Loop.Restart);
        app.Wait(AppRun.QuietSeconds + 0.5f);
        (drawn, inPieces) = (0, 0);

        app.Wait(3);
        Assert.InRange(drawn, 3 / AppRun.QuietFramePeriod - 1, 3 / AppRun.QuietFramePeriod + 1);
        Assert.Equal(drawn, inPieces);

        // With the sparks stopped, the traced line alone still moves, so the rate must stay where
        // it was and not fall or rise.
        sparks.Rate = 0;
        app.Wait(2);
        drawn = 0;
        app.Wait(3);
        Assert.InRange(drawn, 3 / AppRun.QuietFramePeriod - 1, 3 / AppRun.QuietFramePeriod + 1);
    }

    [Fact]
    public void AMovingSlantedPillIsDrawnAgainAlongItsBandAndNotInTheSquareAroundIt()
    {
        var pill = new Box { Place = Place.Center(480, 90), Rotation = 45, Radius = Box.Round, Color = Palette.Gold };
        // The parent is what moves and what carries MovesForEver; the slanted pill inside never
        // changes its own place, so its area has to be worked out through the parent.
        var drifting = new Node("drifting") { MovesForEver = true, Children = [pill] };
        app.Stage(new Backdrop(), drifting, new Label("diam", Fonts.Title) { Place = Place.Center(400, 80).Move(0, 400) });
        drifting.Tween(100, t => drifting.X = 20 * t);
        app.Wait(AppRun.QuietSeconds + 0.5f);
        (inPieces, piecesArea) = (0, 0);

        app.Wait(2);
        // A 480 by 90 box turned by 45 degrees fits a square of side (480 + 90) × √0.5, about 403
        // units, or 162,450 square units. The pill itself covers at most 43,200 of them, about 27
        // percent, so a limit of 60 percent leaves room for margins but fails if the whole square
        // is drawn.
        var square = MathF.Pow((480 + 90) * MathF.Sqrt(0.5f) * app.Run.Stage.PixelsPerUnit, 2);
        // Comes before the mean is taken, which would be no number at all if no frame had been
        // drawn in pieces.
        Assert.True(inPieces > 20, $"Only {inPieces} frames were drawn in pieces.");
        Assert.InRange(piecesArea / inPieces, 0, 0.6 * square);
    }

    [Fact]
    public void ANodeThatStartsToMoveOnItsOwnIsDrawnInPiecesWithoutBeingToldOfIt()
    {
        // MovesForEver is left unset on purpose: the only sign of motion is the answer that Turner
        // gives through MovesItsNode.
        var wheel = new Box { Place = Place.Center(120), Color = Palette.Gold, Components = [new Turner()] };
        app.Stage(new Backdrop(), wheel, new Label("diam", Fonts.Title) { Place = Place.Center(400, 80).Move(0, 400) });
        app.Wait(AppRun.QuietSeconds + 0.5f);

        // Turns is a plain property that notifies nobody, so the app has to find the new answer by
        // asking the component again.
        wheel.Get<Turner>()!.Turns = true;
        // The second in which the motion is discovered is left out of the counts; from then on no
        // frame may come back without pieces.
        app.Wait(1);
        (inPieces, drawn) = (0, 0);
        app.Wait(2);
        Assert.True(drawn > 20, $"Only {drawn} frames were drawn.");
        Assert.Equal(drawn, inPieces);
    }

    [Fact]
    public void MotionUnderAnOpaqueCardIsNotDrawnAgainAndMotionUnderATranslucentOneIs()
    {
        Box Mover(float y) => new() { Place = Place.Center(80).Move(0, y), Color = Palette.Gold, MovesForEver = true };
        // Opaque unless an alpha is given. The cards are staged after the movers and so lie above
        // them.
        Box Card(float x, float y, float alpha = 1) =>
            new() { Place = Place.Center(500, 300).Move(x, y), Color = Palette.Surface, Radius = 40, Shadow = 12, Alpha = alpha };
        Box hidden = Mover(-500), crossing = Mover(0), seen = Mover(500);
        Box over = Card(0, -500), edge = Card(-200, 0), veil = Card(0, 500, alpha: 0.9f);
        app.Stage(new Backdrop(), hidden, crossing, seen, over, edge, veil);
        // The mover swings 120 units either way and is 80 wide, so it reaches 160 from the middle,
        // well within the 250 that the card above it covers.
        hidden.Tween(100, t => hidden.X = 120 * MathF.Sin(t * 40));
        // This one straddles a border. The card named edge ends at x = 50, while the mover's right
        // side swings between 30 and 150, so part of it shows in some frames and part is always
        // covered.
        crossing.Tween(100, t => crossing.X = 50 + 60 * MathF.Sin(t * 400));
        seen.Tween(100, t => seen.X = 120 * MathF.Sin(t * 40));
        app.Wait(AppRun.QuietSeconds + 0.5f);
        (inPieces, drawn) = (0, 0);
        pieces.Clear();

        app.Wait(2);
        Assert.Equal(drawn, inPieces);
        // Motion below an opaque card must be cut out of the pieces, also where the mover is only
        // partly covered.
        Assert.DoesNotContain(pieces, piece => piece.IntersectsWith(Inside(over)) || piece.IntersectsWith(Inside(edge)));
        Assert.Contains(pieces, piece => piece.IntersectsWith(Inside(veil)));
        // Widening by 20 pixels undoes the sideways shrinking done by Inside, so this strip
        // reaches the card's real border. A piece has to touch it, which shows that the uncovered
        // part of the mover is still drawn.
        Assert.Contains(pieces, piece => piece.IntersectsWith(SKRectI.Inflate(Inside(edge), 20, 0)));
    }

    [Fact]
    public void WhatStandsStillInAMovingGroupIsNotDrawnAgainUntilItChangesMovesOrGoes()
    {
        var board = new Box { Place = Place.Center(560), Color = Palette.Surface, Radius = 40, Shadow = 12 };
        var dot = new Box { Place = Place.Center(40), Color = Palette.Gold, Radius = Box.Round };
        var mark = new Box { Place = Place.Center(80).Move(-150, 150), Color = Palette.Rose };
        var badge = new Label("7", Fonts.Title) { Place = Place.Center(120).Move(150, 150), Color = Palette.Ink };
        // All four share one moving group, but the tween below changes them at different times:
        // the dot in every update, the others only when t passes a threshold.
        var group = new Node("group") { Place = Place.Center(600), Children = [board, dot, mark, badge] };
        app.Stage(new Backdrop(), group);
        group.Tween(4, t =>
        {
            dot.X = 200 * MathF.Sin(t * 6);
            // These assign the same value again in most updates. Only a real change may cause
            // drawing, or the board would be drawn again in every frame.
            mark.Y = t < 0.5f ? 150 : -150;
            badge.Active = t < 0.75f;
            board.Color = t < 0.25f ? Palette.Surface : Palette.Tile;
        }).Looping(Loop.Restart);
        app.Wait(AppRun.QuietSeconds + 0.5f);
        (inPieces, drawn, piecesArea) = (0, 0, 0);

        // Two rounds of the four-second tween, so that the jumps, the badge's going and coming and
        // both colour changes of the board all fall into the mean.
        app.Wait(8);
        var boardPixels = MathF.Pow(560 * app.Run.Stage.PixelsPerUnit, 2);
        Assert.Equal(drawn, inPieces);
        // The few frames that redraw the whole board are averaged with many that redraw only the
        // dot. Drawing the board each time would bring the mean to about 1 of its area, far above
        // 0.4.
        Assert.InRange(piecesArea / inPieces, 0, 0.4 * boardPixels);
    }

    /// <summary>The pixels well inside a node, away from its rounded corners and smoothed edges.</summary>
    private SKRectI Inside(Node node)
    {
        // Two opposite corners are turned into pixels and sorted by Min and Max, so it does not
        // matter which one comes out lower. This holds for nodes that are not rotated, and the
        // node must be more than 40 pixels wide and high, or the shrinking by 20 on each side
        // leaves no area.
        var stage = app.Run.Stage;
        Vector2 low = stage.ToPixel(node.ToWorld(-node.Extent / 2)), high = stage.ToPixel(node.ToWorld(node.Extent / 2));
        var bounds = SKRectI.Round(new SKRect(
            MathF.Min(low.X, high.X), MathF.Min(low.Y, high.Y), MathF.Max(low.X, high.X), MathF.Max(low.Y, high.Y)));
        return SKRectI.Inflate(bounds, -20, -20);
    }

    [Theory]
    [InlineData("to the front")]
    [InlineData("moved to another parent")]
    [InlineData("taken again from a pool")]
    public void AChangeOfDrawOrderBelowMotionIsDrawn(string change)
    {
        // The cards are 300 wide and 120 apart, so they share a strip 180 wide from -90 to 90. The
        // colour seen there tells which one is on top.
        Box Card(float x, Color color) => new() { Place = Place.Center(300).Move(x, 0), Color = color, Radius = 30 };
        Box low = Card(-60, Palette.Gold), high = Card(60, Palette.Rose);
        var beside = new Node("beside") { Place = Place.Center(600).Move(0, 400) };
        // The dot keeps to y = -300, clear of the cards, which end at 150 from the middle. Its
        // motion alone would therefore never bring the strip up to date, and a missed change of
        // order stays visible to the comparison.
        var dot = new Box { Place = Place.Center(40).Move(0, -300), Color = Palette.Ink, Radius = Box.Round };
        // beside comes after high in the list, so whatever is moved into it is drawn above high.
        var group = new Node("group") { Place = Place.Center(800), MovesForEver = true, Children = [low, high, beside, dot] };
        app.Stage(new Backdrop(), group);
        dot.Tween(100, t => dot.X = 200 * MathF.Sin(t * 40));
        app.Wait(AppRun.QuietSeconds + 0.5f);

        Action act = change switch
        {
            "to the front" => low.BringToFront,
            "moved to another parent" => () => beside.Add(low),
            _ => TakeAgainFromThePool,
        };
        // None of the three changes a colour or a size; only the order of drawing differs. The
        // count is cleared afterwards, so at least one compared frame must follow the change.
        act();
        inPieces = 0;
        app.Wait(0.5f);
        Assert.True(inPieces > 0, "No frame was drawn in pieces.");

        // As a pool does: a copy put away comes back in another place in the order.
        void TakeAgainFromThePool()
        {
            // All three steps happen between two frames. High is active before and after, so
            // comparing its active state from frame to frame would show nothing; it now lies below
            // low.
            high.Active = false;
            group.Insert(0, high);
            high.Active = true;
        }
    }

    [Fact]
    public void StillContentBetweenMotionsIsNotDrawnAgainWhileOnlyTheMotionRuns()
    {
        var low = new Box { Place = Place.Center(60), Color = Palette.Gold, MovesForEver = true };
        var high = new Box { Place = Place.Center(40).Move(0, 60), Color = Palette.Rose, MovesForEver = true };
        // The counting is tied to drawsAsTheWindow, as the screenshot taken for comparison also
        // calls Draw on these boxes and would spoil an expected count of zero.
        CountedBox between = new(() => drawsAsTheWindow)
        {
            Place = Place.Center(400, 200),
            Color = Palette.Surface,
            Shadow = 12,
            Alpha = 0.8f,
        },
            clipped = new(() => drawsAsTheWindow)
            {
                Place = Place.Center(300, 60).Move(0, 60),
                Color = Palette.Ink,
                Alpha = 0.5f,
            },
            over = new(() => drawsAsTheWindow)
            {
                Place = Place.Center(200, 300),
                Color = Palette.Tile,
                Alpha = 0.6f,
                Radius = 30,
            };
        // The moving box swings 250 units to each side inside a clip that ends at 180, so it is
        // cut off at the window's border, and the still box after it shares that clip.
        var window = new Node("window") { Place = Place.Center(360, 360), ClipsChildren = true, Children = [high, clipped] };
        // The order makes layers that alternate: motion, still, then motion and still within the
        // clip, then still on top. The still parts cannot be kept as one picture, because motion
        // lies between them.
        app.Stage(new SceneShell(null), low, between, window, over);
        low.Tween(100, t => low.X = 300 * MathF.Sin(t * 40));
        high.Tween(100, t => high.X = 250 * MathF.Cos(t * 30));
        app.Wait(AppRun.QuietSeconds + 0.5f);
        (inPieces, between.Draws, clipped.Draws, over.Draws) = (0, 0, 0, 0);

        app.Wait(2);
        Assert.True(inPieces > 20, $"Only {inPieces} frames were drawn in pieces.");
        // The moving boxes pass below and through these three, and the pixels still match a whole
        // picture, so their look must come from what was kept and not from calling Draw again.
        Assert.Equal((0, 0, 0), (between.Draws, clipped.Draws, over.Draws));
    }

    [Fact]
    public void AChangeOfStillContentRecordsAgainOnlyTheRunItTouches()
    {
        var drifting = new Box { Place = Place.Center(60), Color = Palette.Gold, MovesForEver = true };
        CountedBox untouched = new(() => drawsAsTheWindow)
        {
            Place = Place.Center(300, 200).Move(0, -300),
            Color = Palette.Surface,
            Radius = 30,
        },
            changing = new(() => drawsAsTheWindow) { Place = Place.Center(300, 200).Move(0, 300), Color = Palette.Tile };
        // The drifting box lies between the two still ones in drawing order, which puts them into
        // separate runs; a change of one must leave the other's run alone.
        app.Stage(new SceneShell(null), untouched, drifting, changing);
        drifting.Tween(100, t => drifting.X = 300 * MathF.Sin(t * 40));
        app.Wait(1);
        (untouched.Draws, changing.Draws) = (0, 0);

        for (var i = 0; i < 10; i++)
        {
            // The box starts as Tile and the first step sets Rose, so all ten steps bring a real
            // change and exactly ten draws are due.
            changing.Color = i % 2 == 0 ? Palette.Rose : Palette.Tile;
            app.Step();
        }

        Assert.Equal((0, 10), (untouched.Draws, changing.Draws));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("style")]
    [InlineData("colour")]
    [InlineData("position")]
    [InlineData("size")]
    [InlineData("alpha")]
    [InlineData("fill")]
    [InlineData("border")]
    [InlineData("drawing")]
    [InlineData("points")]
    [InlineData("progress")]
    [InlineData("child")]
    [InlineData("group")]
    [InlineData("clip")]
    [InlineData("inactive")]
    [InlineData("theme")]
    public void OneChangeToStillContentUnderMotionIsDrawn(string change)
    {
        var drifting = new Box { Place = Place.Center(60), Color = Palette.Gold, MovesForEver = true };
        var label = new Label("diam", Fonts.Body) { Place = Place.Center(400, 80).Move(0, -300), Color = Palette.Ink };
        var card = new Box { Place = Place.Center(420, 160).Move(-60, 330), Color = Palette.Tile, Shadow = 10, Radius = 24 };
        // Overlaps the card staged before it: the box spans y 250 to 350, the card 250 to 410.
        // Moving the box by 40 uncovers a part of the card that must then be drawn, though the
        // card itself has not changed.
        var box = new Box { Place = Place.Center(300, 100).Move(0, 300), Color = Palette.Surface, BorderColor = Palette.Ink };
        var picture = new Picture(Icons.Coin) { Place = Place.Center(120).Move(-300, 0) };
        var line = new Line { Points = { new(-40, 0), new(40, 0) }, Place = Place.Center(100).Move(300, 0) };
        var bar = new ProgressBar { Place = Place.Center(400, 24).Move(0, 500) };
        var group = new Node("group")
        {
            Place = Place.Center(200, 100).Move(-150, 150),
            Children = [new Box { Place = Place.Center(80, 40).Move(90, 0), Color = Palette.Ink }],
        };
        // The child is 400 by 160 and the frame clips it to 240 by 100. Shrinking the frame to 120
        // by 60 changes the picture without touching the child.
        var frame = new Node("frame")
        {
            Place = Place.Center(240, 100).Move(150, 150),
            ClipsChildren = true,
            Children = [new Box { Place = Place.Center(400, 160), Color = Palette.Tile, Radius = 20 }],
        };
        app.Stage(new SceneShell(null), drifting, label, card, box, picture, line, bar, group, frame);
        drifting.Tween(100, t => drifting.X = 300 * MathF.Sin(t * 40));
        app.Wait(AppRun.QuietSeconds + 0.5f);

        // Each word picks one change. The last arm takes whatever is not named above it, so a
        // misspelt word in the data would test the theme instead.
        Action act = change switch
        {
            "text" => () => label.Text = "berubah",
            "style" => () => label.Style = Fonts.Title,
            "colour" => () => box.Color = Palette.Rose,
            "position" => () => box.Y -= 40,
            "size" => () => box.Size += new Vector2(0, 40),
            "alpha" => () => picture.Alpha = 0.4f,
            "fill" => () => box.FillAmount = 0.5f,
            "border" => () => box.BorderWidth = 8,
            "drawing" => () => picture.Drawing = Icons.Trophy,
            "points" => () => line.Points.Add(new Vector2(40, 60)),
            "progress" => () => bar.Value = 0.7f,
            "child" => () => box.Add(new Box { Place = Place.Center(40), Color = Palette.Ink }),
            "group" => () => group.X += 70,
            "clip" => () => frame.Size -= new Vector2(120, 40),
            "inactive" => () => label.Active = false,
            _ => () => ThemeManager.Instance!.SetActiveTheme(1),
        };
        act();
        // Only frames after the change count. What proves the change was drawn is the comparison
        // in DrawInPieces, and it takes place only for frames that came back in pieces, hence the
        // check below.
        inPieces = 0;
        app.Wait(1);
        Assert.True(inPieces > 0, "No frame was drawn in pieces.");
    }

    [Theory]
    [MemberData(nameof(GameTitles.EachBothWays), MemberType = typeof(GameTitles))]
    public void AWonLevelShowsInEveryFrameWhatAWholePictureShows(string title, bool exactly)
    {
        app.Run.DrawsPiecesExactly = exactly;
        var game = RagamKataApp.Games.Single(candidate => candidate.Info.Title == title).Info;
        var player = IGamePlayer.Of(game, app);
        player.Open();
        // The game is left to reach the quiet rate first, so the winning moves also test the way
        // back from rest to full motion.
        app.Wait(AppRun.QuietSeconds + (exactly ? 0.5f : 1.5f));
        player.WinLevel();
        Assert.True(inPieces > 0, "No frame was drawn in pieces.");
    }

    [Fact]
    public void AChangeLaysOutOnlyWhatItTouchesOnceAndAFrameOfMotionLaysOutNothing()
    {
        // The extra layout after each frame would raise the very counts this test compares.
        checksLayout = false;
        Counted rows = new(new Row(10)), columns = new(new Column(10)), aside = new(new Row(10));
        var inner = new Node("inner")
        {
            Size = new Vector2(100, 40),
            Layout = rows,
            Children = [new Node { Size = new Vector2(20) }],
        };
        Node first = new() { Size = new Vector2(100, 50) }, second = new() { Size = new Vector2(100, 50) };
        var column = new Node("column") { Place = Place.Center(300, 600), Layout = columns, Children = [first, second, inner] };
        var other = new Node("other")
        {
            Place = Place.Center(300, 100).Move(0, 500),
            Layout = aside,
            Children = [new Node { Size = new Vector2(20) }],
        };
        var drifting = new Box { Place = Place.Center(60), Color = Palette.Gold, MovesForEver = true };
        // Its colour and alpha change all the time and it has a layout of its own, so it shows
        // that a change of looks alone runs no layout.
        var bobbing = new Box { Place = Place.Center(40).Move(0, 100), Color = Palette.Rose, Layout = new Counted(new Row(0)) };
        app.Stage(new SceneShell(null), drifting, column, other, bobbing);
        drifting.Tween(100, t => drifting.X = 300 * MathF.Sin(t * 40));
        bobbing.Tween(1, t => (bobbing.Color, bobbing.Alpha) = (t < 0.5f ? Palette.Rose : Palette.Gold, 0.5f + t / 2))
            .Looping(Loop.PingPong);
        app.Wait(1);

        // Read through a function so that each call takes the numbers anew; the tuple's order is
        // column, inner row, the row aside, the bobbing box.
        var calls = () => (columns.Calls, rows.Calls, aside.Calls, ((Counted)bobbing.Layout).Calls);
        var before = calls();
        app.Wait(1);
        Assert.Equal(before, calls());
        // The content is 50 + 10 + 50 + 10 + 40 = 160 high, centred in 600, so it starts at 220.
        // The second child spans 280 to 330, with its middle at 305.
        Assert.Equal(305, second.Y);

        first.Size = new Vector2(100, 80);
        app.Step();
        // The content is now 190 high and starts at 205. The first child ends at 285, and after
        // the gap of 10 the second spans 295 to 345, with its middle at 320.
        Assert.Equal(320, second.Y);
        // The column runs once for its changed child, and the inner row once as the column places
        // its node anew. The row aside and the bobbing box have no part in it.
        Assert.Equal((before.Item1 + 1, before.Item2 + 1, before.Item3, before.Item4), calls());
        app.Step();
        // A further frame adds nothing, so the layouts have settled and do not set each other off
        // again.
        Assert.Equal((before.Item1 + 1, before.Item2 + 1, before.Item3, before.Item4), calls());
    }

    [Theory]
    [InlineData("text")]
    [InlineData("sibling")]
    [InlineData("sibling in a row")]
    public void SizesComeUpBeforeAParentArrangesSoEachLayoutRunsOnce(string change)
    {
        checksLayout = false;
        var label = new Label("kata", Fonts.Body) { Place = Place.Center(0, 60) };
        // The counter wraps the sizing that fits the label to its text, so a second measuring in
        // the same frame would show.
        var labelSizing = new Counted(Label.HugWidth);
        label.Layout = labelSizing;
        var after = new Node("after") { Size = new Vector2(30, 0) };
        var row = new Counted(new Row(10));
        var icon = new Node("icon") { Place = Place.Center(40) };
        var fitted = new Counted(new BesideIcon(icon));
        var beside = new Node("beside")
        {
            Place = Place.Center(400, 40).Move(0, 200),
            Children = [icon, new Node("fitted") { Place = Place.Center(0, 40), Layout = fitted }],
        };
        if (change == "text")
        {
            app.Stage(
                new SceneShell(null), new Node("row") { Place = Place.Center(600, 60), Layout = row, Children = [label, after] });
        }
        else
        {
            // Without a layout on the parent, the fitted node must be measured because its sibling
            // changed; with the row, the parent has to be arranged as well, after that measuring.
            beside.Layout = change == "sibling" ? null : row;
            app.Stage(new SceneShell(null), beside);
        }

        app.Wait(1);
        var before = (row.Arranges, labelSizing.Measures, fitted.Measures);
        if (change == "text")
            label.Text = "kata yang jauh lebih panjang";
        else
            icon.Size = new Vector2(90, 40);
        app.Step();

        var ran = (row.Arranges - before.Item1, labelSizing.Measures - before.Item2, fitted.Measures - before.Item3);
        // The order is arrangements of the row, measurings of the label, measurings of the fitted
        // node. A 2 would mean that the parent was arranged before its child's size was known and
        // had to be done again.
        Assert.Equal(change switch { "text" => (1, 1, 0), "sibling" => (0, 0, 1), _ => (1, 0, 1) }, ran);
        // The counts alone could hide a layout that ran too early, so the result is checked too:
        // the fitted node gets 400 - 90 = 310.
        if (change == "text")
            Assert.Equal(MathF.Ceiling(label.PreferredWidth), label.Width);
        else
            Assert.Equal(310, beside.Children[1].Width);
        var placed = Places(beside, label.Parent ?? label);
        // Stands in for the check that is switched off here: laying out the whole tree once more
        // must leave each place as it was.
        app.Run.Stage.Window.LayOut();
        Assert.Equal(placed, Places(beside, label.Parent ?? label));
    }

    [Fact]
    public void AGraphicThatDrawsPastItsReachFailsInsteadOfLeavingStalePixels()
    {
        var spilling = new Spilling { Place = Place.Center(60), Color = Palette.Gold, MovesForEver = true };
        var failure = Assert.ThrowsAny<Exception>(() =>
        {
            // Staging is inside the guarded call because the failure may come with the very first
            // frame.
            app.Stage(new Backdrop(), spilling);
            spilling.Tween(100, t => spilling.X = 300 * MathF.Sin(t * 40));
            app.Wait(AppRun.QuietSeconds + 1);
        });
        Assert.Contains("outside its reach", failure.Message);
    }

    [Fact]
    public void AGraphicThatSaysItHidesWhatLiesBelowButLetsItThroughFails()
    {
        var moving = new Box { Place = Place.Center(80), Color = Palette.Gold, MovesForEver = true };
        // Half transparent, yet Cover claims the whole rectangle. The mover reaches at most 60
        // from the middle and the veil 100, so the false claim always concerns it.
        var veil = new Veil { Place = Place.Center(200), Color = Palette.Accent.WithAlpha(0.5f) };
        var failure = Assert.ThrowsAny<Exception>(() =>
        {
            app.Stage(new Backdrop(), moving, veil);
            moving.Tween(100, t => moving.X = 20 * MathF.Sin(t * 40));
            app.Wait(AppRun.QuietSeconds + 1);
        });
        Assert.Contains("is not opaque there", failure.Message);
    }

    [Fact]
    public void AChangeRaisedWhileThePictureIsDrawnFailsAndIsNotLost()
    {
        var restless = new Restless { Place = Place.Center(100), Color = Palette.Gold };
        app.Stage(new SceneShell(null), restless);
        app.Wait(0.5f);

        // Setting this changes nothing by itself; the colour changes only when Draw next runs and
        // reads it, which puts the change in the middle of drawing.
        restless.Restyles = true;
        var failure = Assert.ThrowsAny<Exception>(() => app.Wait(0.5f));
        Assert.Contains("changed while the picture was drawn", failure.Message);
    }

    [Theory]
    [InlineData("own size")]
    [InlineData("parent size")]
    [InlineData("sibling")]
    [InlineData("flex")]
    [InlineData("new layout")]
    [InlineData("activated")]
    [InlineData("text")]
    [InlineData("ancestor scale")]
    public void AChangeUnderMotionReachesEveryLayoutThatReadsIt(string change)
    {
        var icon = new Node("icon") { Place = Place.Center(40) };
        // Its width depends on a sibling, neither parent nor child, so a change of the icon has to
        // reach it across the tree.
        var fitted = new Node("fitted") { Place = Place.Center(0, 40), Layout = new BesideIcon(icon) };
        var label = new Label("kata", Fonts.Body) { Layout = Label.HugWidth, Place = Place.Center(0, 60) };
        Node flexible = new() { Flex = 1 }, fixedPart = new() { Size = new Vector2(80, 0) },
            late = new() { Size = new Vector2(50, 0), Active = false };
        var row = new Node("row")
        {
            Place = Place.Center(500, 60).Move(0, -300),
            Layout = new Row(10),
            Children = [label, new Node { Size = new Vector2(30, 0) }, flexible, fixedPart, late],
        };
        // Inset by 10 on its parent's sides, so its own size, and with it the row inside, follows
        // from the holder's size.
        var stretched = new Node("stretched") { Place = Place.Inset(10), Layout = new Row(5) };
        stretched.Add(new Node { Size = new Vector2(40) }, new Node { Size = new Vector2(40) });
        var holder = new Node("holder") { Place = Place.Center(200, 200), Children = [stretched] };
        var dim = new Node("dim") { Layout = new CoverWindow() };
        var dialog = new Node("dialog") { Place = Place.Center(300, 300).Move(0, 300), Children = [dim] };
        var beside = new Node("beside") { Place = Place.Center(400, 40).Move(0, 200), Children = [icon, fitted] };
        var drifting = new Box { Place = Place.Center(60), Color = Palette.Gold, MovesForEver = true };
        app.Stage(new SceneShell(null), drifting, row, holder, beside, dialog);
        drifting.Tween(100, t => drifting.X = 300 * MathF.Sin(t * 40));
        app.Wait(AppRun.QuietSeconds + 0.5f);

        Action act = change switch
        {
            "own size" => () => fixedPart.Size = new Vector2(120, 0),
            "parent size" => () => holder.Size = new Vector2(300, 120),
            "sibling" => () => icon.Size = new Vector2(90, 40),
            "flex" => () => fixedPart.Flex = 2,
            "new layout" => () => row.Layout = new Column(4),
            "activated" => () => late.Active = true,
            "text" => () => label.Text = "kata yang jauh lebih panjang",
            _ => () => dialog.Scale = new Vector2(0.5f),
        };
        var before = Places(row, holder, beside, dialog);
        act();
        app.Wait(0.5f);
        // This shows only that something moved or changed size or scale. Whether all layouts
        // concerned have run is judged in each frame by DrawAsTheWindowDoes, as checksLayout stays
        // on here.
        Assert.NotEqual(before, Places(row, holder, beside, dialog));
    }

    /// <summary>
    /// Writes places and scales as one text, so that two moments can be compared as a whole and a
    /// failure shows the values.
    /// </summary>
    private static string Places(params Node[] nodes) =>
        string.Join(" ", nodes.SelectMany(node => node.FindAll<Node>()).Select(node => $"{node.Place} {node.Scale}"));

    /// <summary>
    /// Runs after each frame of the app. Drawing comes first and the extra layout second, so that a
    /// layout the frame forgot cannot be made good before its picture is compared.
    /// </summary>
    private void DrawAsTheWindowDoes()
    {
        if (app.Run.IsDrawDue)
            DrawInPieces();

        if (!checksLayout)
            return;

        // Laying out all of the tree again must find nothing that the frame's own layout left undone.
        var stage = app.Run.Stage;
        // Repaint is read before and after. A layout that still had something to move or resize
        // would change it, and the test fails in the frame where that happened.
        var left = stage.Repaint;
        stage.Window.LayOut();
        Assert.True(stage.Repaint == left, $"A layout was left undone in {app.Scene}.");
    }

    private void DrawInPieces()
    {
        drawn++;
        drawsAsTheWindow = true;
        // The pieces come back as pixel rectangles, or null when the frame was not drawn in
        // pieces; then there is no partial drawing to check, and only drawn has been raised.
        var drawnPieces = app.Run.Draw(kept.Canvas, keepsLastPicture: true);
        drawsAsTheWindow = false;
        if (drawnPieces is null)
            return;

        inPieces++;
        // A pixel that lies in two pieces of one frame counts twice, so overlapping pieces also
        // push the mean up.
        piecesArea += drawnPieces.Sum(piece => (double)piece.Width * piece.Height);
        pieces.AddRange(drawnPieces);
        // Taken after drawsAsTheWindow is false again, because this draws the whole scene anew.
        // The app does not step in between, so both pictures show the same moment.
        using var whole = app.Screenshot();
        using var picture = kept.Snapshot();
        using SKBitmap expected = SKBitmap.FromImage(whole), actual = SKBitmap.FromImage(picture);
        if (app.Run.DrawsPiecesExactly)
        {
            Assert.True(
                expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan()),
                $"A picture drawn in pieces differs from the whole picture in {app.Scene}.");
            return;
        }

        // Drawn as the window draws them, the pieces may differ on a few smoothed edges, by a shade.
        var fault = Shades.Fault(actual, expected);
        Assert.True(fault is null, $"The pieces differ from a whole picture in {app.Scene}: {fault}.");
    }
}

/// <summary>Counts how often it is drawn while it <paramref name="counts"/>.</summary>
file sealed class CountedBox(Func<bool> counts) : Box
{
    public int Draws { get; set; }

    protected override void Draw(Painter painter, Vector2 extent)
    {
        // The condition is asked at each draw and not once at construction, since it turns true
        // and false again within a single frame.
        Draws += counts() ? 1 : 0;
        base.Draw(painter, extent);
    }
}

/// <summary>Turns its node in every frame once asked to, and says so only by its answer.</summary>
file sealed class Turner : Component
{
    public bool Turns { get; set; }

    protected override bool MovesItsNode => Turns;

    protected override void OnUpdate()
    {
        // A fixed three degrees for each update, whatever time has passed, so the node differs in
        // each frame while it turns.
        if (Turns)
            Node.Rotation += 3;
    }
}

/// <summary>Draws a circle twice as wide as its rectangle, and says nothing of it.</summary>
file sealed class Spilling : Graphic
{
    /// <summary>
    /// The second value is a radius: a node 60 wide gets a circle 120 wide, which spills 30 units
    /// past each side.
    /// </summary>
    protected override void Draw(Painter painter, Vector2 extent) => painter.Circle(Vector2.Zero, extent.X, Color);
}

/// <summary>Says that it hides all that lies below it, whatever its colour.</summary>
file sealed class Veil : Graphic
{
    /// <summary>
    /// Answers from the size alone and never looks at Color, so the claim stays the same for a
    /// colour that lets things through.
    /// </summary>
    protected override Vector2 Cover(Vector2 extent) => extent / 2;

    protected override void Draw(Painter painter, Vector2 extent) => painter.Rect(Vector2.Zero, extent, 0, Color);
}

/// <summary>Changes its own colour while it is drawn, once asked to.</summary>
file sealed class Restless : Box
{
    public bool Restyles { get; set; }

    protected override void Draw(Painter painter, Vector2 extent)
    {
        // The switch is cleared together with the colour change, so a later draw does not change
        // it again.
        if (Restyles)
            (Restyles, Color) = (false, Palette.Rose);
        base.Draw(painter, extent);
    }
}

/// <summary>Counts the calls of the layout it stands for.</summary>
file sealed class Counted(ILayout layout) : ILayout
{
    /// <summary>
    /// Counts arrangements only; measurings have their own number, so a test can tell the two
    /// passes apart.
    /// </summary>
    public int Calls => Arranges;

    public int Arranges { get; private set; }

    public int Measures { get; private set; }

    public void Measure(Node node)
    {
        Measures++;
        layout.Measure(node);
    }

    public void Arrange(Node node)
    {
        Arranges++;
        layout.Arrange(node);
    }
}

/// <summary>Takes the width that a sibling leaves, as a button's label does beside its icon.</summary>
file sealed class BesideIcon(Node icon) : ILayout
{
    /// <summary>
    /// Keeps the height and sets the width to what the icon leaves of the parent: 400 - 40 = 360,
    /// or 310 once the icon is 90 wide. The node must have a parent when it is measured.
    /// </summary>
    public void Measure(Node node) => node.Size = node.Size with { X = node.Parent!.Width - icon.Size.X };

    /// <summary>
    /// Empty because only the node's own size is decided here, and that is done in Measure, before
    /// a parent arranges.
    /// </summary>
    public void Arrange(Node node) { }
}
