using SkiaSharp;

namespace RagamKata.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A scene that makes room for a notice, a little at a time, covers the same pixels with more units each time: a cached
    /// picture follows it.
    /// </summary>
    [Fact]
    public void ACachedPictureFollowsTheScaleOfItsScene()
    {
        app.Stage(new Node { Layout = new FitCanvas(Stage.StandardCanvas), Children = [new Backdrop()] });
        for (var room = 0; room <= 240; room += 40)
        {
            app.Run.Stage.TopRoom = room;
            app.Step();
            app.Screenshot().Dispose();
        }

        using var scaled = SKBitmap.FromImage(app.Screenshot());

        // A window a pixel wider for a moment paints the picture again, at the scale it has now.
        app.Resize(541, 960);
        app.Step();
        app.Screenshot().Dispose();
        app.Resize(540, 960);
        app.Step();
        using var afresh = SKBitmap.FromImage(app.Screenshot());
        Assert.True(scaled.GetPixelSpan().SequenceEqual(afresh.GetPixelSpan()));
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, -40, 40, 40, 40)]
    [InlineData(FillMode.BottomToTop, 40, 40, 40, -40)]
    [InlineData(FillMode.Radial, 40, -40, -40, -40)]
    public void AFillAmountShowsOnlyItsPart(FillMode mode, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        app.Stage(new Box { Place = Place.Center(200), FillMode = mode, FillAmount = 0.3f });
        using var image = app.Screenshot();
        using var picture = SKBitmap.FromImage(image);

        Assert.Equal(SKColors.White, picture.GetPixel(270 + shownX, 480 + shownY));
        Assert.Equal(SKColors.Black, picture.GetPixel(270 + hiddenX, 480 + hiddenY));
    }

    [Fact]
    public void TextWrapsThenShrinksAndOwnsUpWhenItStillDoesNotFit()
    {
        var label = new Label("Hewan berbelalai panjang yang hidup di Sumatra", Fonts.Body) { Place = Place.Center(500, 200) };
        app.Stage(label);
        Assert.Equal(Fonts.Body.Size, label.FittedSize);
        Assert.True(label.PreferredWidth > 500);

        label.Size = new Vector2(400, 70);
        Assert.InRange(label.FittedSize, label.MinSize, Fonts.Body.Size - 1);
        Assert.False(label.Overflows);

        label.Size = new Vector2(120, 30);
        Assert.True(label.Overflows);
    }
}
