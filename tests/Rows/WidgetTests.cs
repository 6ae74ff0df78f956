/*
 * Checks the drawing, scrolling, typing and text widgets of the row game one at a time, without
 * opening the game. A test builds its nodes, puts them on the stage of a freshly started app, then
 * taps, drags or steps a frame and reads the result from the nodes or from a screenshot. The
 * rounded path is plain geometry and is computed without the stage.
 */
using RagamKata.Games.Rows;
using SkiaSharp;

namespace RagamKata.Tests.Rows;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ALayerShowsWhatItsCameraSeesInTheSamePlace()
    {
        var subject = new Box { Place = Place.Center(200).Move(300, -400), Color = new Color(1, 0, 0) };
        var runner = new ParticleRunnerWordLine_();
        var camera = new ParticleCameraWordLine_(subject, runner);
        var layer = new TextureView { Layout = new CoverWindow(), Components = [new ParticleLayerWordLine_(camera)] };
        // The subject hangs under a node of zero alpha, so red can reach the screen through the
        // layer alone.
        app.Stage(new Box(), runner, camera, new Node { Alpha = 0, Children = [subject] }, layer);
        app.Resize(1000, 480);
        app.Step();

        using var picture = app.Screenshot();
        using var pixels = SKBitmap.FromImage(picture);
        // The picture is drawn at a quarter of the layout's scale: the offset (300, -400) becomes
        // (75, -100), and from the middle (500, 240) that leads to pixel (575, 140).
        Assert.Equal((SKColors.Red, SKColors.White), (pixels.GetPixel(575, 140), pixels.GetPixel(500, 240)));
        Assert.Equal(new Vector2(500, 240), camera.TargetTexture!.Size);
    }

    [Theory]
    [InlineData(120)]
    [InlineData(1000)]
    public void ARoundedPathGoesEvenlyFromEndToEndWithinItsCorners(float radius)
    {
        Vector2[] corners = [new(0, 900), new(100, 900), new(100, 0), new(-800, 0)];
        // The sides are 100, 900 and 900 long, so a radius of 1000 fits none of them and has to be
        // limited, while 120 is too large for the first side alone.
        var path = RoundedPath.Through(corners, radius, 44);

        Assert.Equal((corners[0], corners[^1]), (path[0], path[^1]));
        // A step round a bend is 44 along the curve, a little less straight across.
        var steps = path.Zip(path.Skip(1), Vector2.Distance).ToList();
        Assert.All(steps[..^1], step => Assert.InRange(step, 42, 44.01f));
        // The last step is whatever length remains after the steps of 44, so it may be short. The
        // lower bound rules out an end point that is there twice.
        Assert.InRange(steps[^1], 0.4f, 44.01f);
        Assert.All(path, point => Assert.True(point is { X: >= -800 and <= 100, Y: >= 0 and <= 900 }, $"{point} overshoots"));
    }

    [Theory]
    [InlineData(-300, -100, true)]
    [InlineData(-100, -300, false)]
    public void ANestedViewKeepsOnlyDragsAlongItsAxis(float x, float y, bool keeps)
    {
        var inner = new ScrollRectNestedWordLine_(new Node { Size = new Vector2(4000) }, horizontal: true);
        var outer = new ScrollView(new Node { Size = new Vector2(4000), Children = [inner] });
        app.Stage(outer);
        app.Drag(Vector2.Zero, new Vector2(x, y));
        // Exactly one view may move. A drag of (-300, -100) is mostly sideways and belongs to the
        // inner view, while (-100, -300) is mostly upright and passes to the outer one.
        Assert.Equal((keeps, !keeps), (inner.Offset > 0, outer.Offset > 0));
    }

    [Theory]
    [InlineData("de", "QWERTZUIOPASDFGHJKLYXCVBNM")]
    [InlineData("es", "QWERTYUIOPASDFGHJKLÑZXCVBNM")]
    [InlineData("id", "QWERTYUIOPASDFGHJKLZXCVBNM")]
    public void AKeyboardTypesTheLayoutOfItsLanguageOrElseTheEnglishOne(string language, string letters)
    {
        var typist = new Typist();
        app.Stage(new KeyboardControllerWordLine_(typist, language) { Place = PuzzleLayout.Keyboard });
        foreach (var key in app.All<KeyboardKeyControllerWordLine_>())
            app.Tap(key.Node);
        // The keys are tapped in the order in which they are found, so the text checks the
        // layout's order as well as its letters.
        Assert.Equal(letters, typist.Text);
    }

    [Fact]
    public void OnlyTextThatIsTooWideIsCutShort()
    {
        EllipsizeTextWordLine_ fits = new("Beringin", Fonts.Body), cut = new("Beringin tua", Fonts.Body);
        (fits.Place, cut.Place) = (Place.Center(180, 50), Place.Center(180, 50));
        app.Stage(fits, cut);
        Assert.Equal("Beringin", fits.Text);
        Assert.Matches(@"^Bering.*\.\.\.$", cut.Text);
        // The text is shortened at its full size and not shrunk to fit.
        Assert.Equal(Fonts.Body.Size, cut.FittedSize);
    }

    private sealed class Typist : IKeyboardKeyClickHandlerWordLine_
    {
        public string Text { get; private set; } = "";

        public void OnKeyBoardKeyClick(string key) => Text += key;
    }
}
