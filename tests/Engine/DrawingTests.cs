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

    /// <summary>
    /// A sprite painted once shows what the same picture drawn afresh shows, but for a shade on smoothed edges, wherever
    /// it has moved to by whole pixels, and is painted again for a new colour, a new drawing and a new size.
    /// </summary>
    [Fact]
    public void ASpriteShowsWhatItsPictureShowsAfterItMovesAndChanges()
    {
        var sprite = new Sprite(Mascot.Cheering) { Place = Place.Center(200).Move(-160, 0) };
        var picture = new Picture(Mascot.Cheering) { Place = Place.Center(200).Move(160, 0) };
        app.Stage(sprite, picture);
        foreach (var change in new Action[]
        {
            () => { },
            () => (sprite.Y, picture.Y) = (sprite.Y + 60, picture.Y + 60),
            () => (sprite.Color, picture.Color) = (Palette.Rose, Palette.Rose),
            () => (sprite.Drawing, picture.Drawing) = (Mascot.Owl, Mascot.Owl),
            () => (sprite.Size, picture.Size) = (new Vector2(260), new Vector2(260)),
        })
        {
            change();
            app.Step();
            using var image = app.Screenshot();
            using var shown = SKBitmap.FromImage(image);
            // The window shows the canvas at half its size. Edges may be smoothed a shade apart, and nothing more.
            var (side, top) = ((int)sprite.Size.X / 4 + 2, 480 + (int)sprite.Y / 2);
            var (far, pixels) = (0, 0);
            for (var y = top - side; y < top + side; y++)
            {
                for (var x = -side; x < side; x++, pixels++)
                {
                    SKColor have = shown.GetPixel(190 + x, y), want = shown.GetPixel(350 + x, y);
                    var apart = Math.Max(Math.Abs(have.Red - want.Red), Math.Max(Math.Abs(have.Green - want.Green), Math.Abs(have.Blue - want.Blue)));
                    far += apart > Shades.Most ? 1 : 0;
                }
            }

            Assert.True(far < pixels / 100, $"{far} of {pixels} pixels are more than a shade apart from the picture's.");
        }
    }

    /// <summary>Whatever draws the picture leaves the canvas's matrix and clip as they were, for what is drawn after it.</summary>
    [Fact]
    public void DrawingThePictureLeavesTheCanvasAsItWas()
    {
        app.Stage(new Box { Place = Place.Center(200) });
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        foreach (var draw in new Action<SKCanvas>[] { canvas => app.Run.Draw(canvas), app.Run.DrawStraight, app.Run.DrawAfresh })
        {
            draw(surface.Canvas);
            Assert.Equal(SKMatrix.Identity, surface.Canvas.TotalMatrix);
            Assert.Equal(SKRectI.Create(540, 960), surface.Canvas.DeviceClipBounds);
        }
    }
}
