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
    /// it has moved to by whole pixels, and is painted again for a new colour, a new drawing, a new size and a new opacity.
    /// </summary>
    [Fact]
    public void ASpriteShowsWhatItsPictureShowsAfterItMovesAndChanges()
    {
        // Both move on their own, as a sprite is copied from its picture only where it moves.
        var sprite = new Sprite(Mascot.Cheering) { Place = Place.Center(200).Move(-160, 0), MovesForEver = true };
        var picture = new Picture(Mascot.Cheering) { Place = Place.Center(200).Move(160, 0), MovesForEver = true };
        app.Stage(sprite, picture);
        foreach (var change in new Action[]
        {
            () => { },
            () => (sprite.Y, picture.Y) = (sprite.Y + 60, picture.Y + 60),
            () => (sprite.Color, picture.Color) = (Palette.Rose, Palette.Rose),
            () => (sprite.Drawing, picture.Drawing) = (Mascot.Owl, Mascot.Owl),
            () => (sprite.Size, picture.Size) = (new Vector2(260), new Vector2(260)),
            () => (sprite.Alpha, picture.Alpha) = (0.4f, 0.4f),
        })
        {
            change();
            app.Step();
            using var image = app.Screenshot();
            using var shown = SKBitmap.FromImage(image);
            // The window shows the canvas at half its size. Edges may be smoothed a shade apart, and nothing more.
            var (side, top) = ((int)sprite.Size.X / 4 + 2, 480 + (int)sprite.Y / 2);
            var (far, pixels) = FarApart(shown, (190, 350), top, side);

            Assert.True(far < pixels / 100, $"{far} of {pixels} pixels are more than a shade apart from the picture's.");
        }
    }

    /// <summary>
    /// A group painted once and copied while it moves shows, frame by frame, what the same group drawn as it is shows:
    /// after it moves by whole pixels, and after something below it changes colour, goes, comes back, or moves within it,
    /// and while it is turned or faded, as one shape alone too, which is faded as it is copied.
    /// </summary>
    [Fact]
    public void AGroupPaintedOnceShowsWhatItsGraphicsShowAfterEachChange()
    {
        Box Group(float x, bool once) => new()
        {
            Place = Place.Center(200, 160).Move(x, 0),
            Color = Palette.Accent,
            Radius = 40,
            Lip = 14,
            MovesForEver = true,
            PaintedOnce = once,
            Children = [new Box { Place = Place.Center(80), Color = Palette.Gold, Radius = 20 }, new Label("Aa", Fonts.Title)],
        };
        Box group = Group(-160, once: true), twin = Group(160, once: false);
        app.Stage(group, twin);
        var changes = new Action<Box>[]
        {
            _ => { },
            box => box.Y += 40,
            box => ((Box)box.Children[0]).Color = Palette.Rose,
            box => box.Children[1].Active = false,
            box => box.Children[1].Active = true,
            box => box.Children[0].X += 20,
            box => box.Rotation = 30,
            box => box.Alpha = 0.5f,
            box => (box.Lip, box.Children[0].Active, box.Children[1].Active) = (0, false, false),
            box => box.Alpha = 0.8f,
        };
        for (var i = 0; i < changes.Length; i++)
        {
            changes[i](group);
            changes[i](twin);
            app.Step();
            using var image = app.Screenshot();
            using var shown = SKBitmap.FromImage(image);
            var (far, pixels) = FarApart(shown, (190, 350), 480 + (int)group.Y / 2, 70);
            Assert.True(
                far < pixels / 100,
                $"After change {i}, {far} of {pixels} pixels are more than a shade from the group drawn as it is.");
        }
    }

    /// <summary>
    /// A group copied from its picture lies within half a pixel of its place, wherever within a pixel it was painted: the
    /// picture is moved by the whole pixels nearest to how far the group went.
    /// </summary>
    [Fact]
    public void AGroupCopiedFromItsPictureLiesWithinHalfAPixelOfItsPlace()
    {
        var box = new Box { Place = Place.Center(100), Color = Palette.Gold, MovesForEver = true, PaintedOnce = true };
        app.Stage(box);
        var unitsPerPixel = 1 / app.Run.Stage.PixelsPerUnit;
        double? first = null;
        for (var tenths = 4; tenths <= 14; tenths++)
        {
            box.X = tenths / 10f * unitsPerPixel;
            app.Step();
            using var image = app.Screenshot();
            using var shown = SKBitmap.FromImage(image);
            var (ground, inside) = (shown.GetPixel(20, 480).Red, shown.GetPixel(270 + tenths / 10, 480).Red);
            var (covered, centre) = (0.0, 0.0);
            for (var x = 0; x < shown.Width; x++)
            {
                var share = Math.Clamp((shown.GetPixel(x, 480).Red - ground) / (double)(inside - ground), 0, 1);
                (covered, centre) = (covered + share, centre + share * (x + 0.5));
            }

            // Measured from where the first frame, which paints the picture where the box is, shows it.
            var apart = centre / covered - (shown.Width / 2f + tenths / 10f);
            first ??= apart;
            Assert.InRange(apart - first.Value, -0.52, 0.52);
        }
    }

    /// <summary>
    /// A group painted once is painted again when what it shows changes, not as it moves or as it fades: a lone shape's
    /// opacity is laid on as it is copied. A fade of something inside it changes what it shows.
    /// </summary>
    [Fact]
    public void AGroupPaintedOnceIsPaintedAgainOnlyWhenWhatItShowsChanges()
    {
        var inner = new Counted { Place = Place.Center(40), Color = Palette.Gold };
        var lone = new Counted
        {
            Place = Place.Center(120).Move(-150, 0),
            Color = Palette.Accent,
            MovesForEver = true,
            PaintedOnce = true,
        };
        var group = new Node
        {
            Place = Place.Center(120).Move(150, 0),
            MovesForEver = true,
            PaintedOnce = true,
            Children = [inner],
        };
        app.Stage(lone, group);
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        void Frame()
        {
            app.Step();
            app.Run.Draw(window.Canvas, keepsLastPicture: true);
        }

        Frame();
        (int Lone, int Inner) Paints() => (lone.Paints, inner.Paints);
        var painted = Paints();
        for (var frame = 1; frame <= 6; frame++)
        {
            (lone.Y, lone.Alpha, group.Y, group.Alpha) = (frame * 10, 1 - frame * 0.1f, frame * 10, 1 - frame * 0.1f);
            Frame();
        }

        Assert.Equal(painted, Paints());
        (lone.Color, inner.Alpha) = (Palette.Rose, 0.5f);
        Frame();
        Assert.Equal((painted.Lone + 1, painted.Inner + 1), Paints());
    }

    /// <summary>
    /// A piece of motion that an opaque still box hides all of below starts from the box's picture: what moves under it is
    /// not painted there, and the window shows what a whole picture shows.
    /// </summary>
    [Fact]
    public void APieceThatAnOpaqueStillBoxHidesDrawsNothingFromBelowIt()
    {
        var under = new Counted { Place = Place.Center(400), Color = Palette.Gold, MovesForEver = true };
        var over = new Counted { Place = Place.Center(60), Color = Palette.Rose, MovesForEver = true };
        app.Stage(under, new Box { Place = Place.Center(440), Color = Palette.Accent, Radius = 30 }, over);
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        app.Run.Draw(window.Canvas);
        var painted = under.Paints;
        for (var frame = 1; frame <= 6; frame++)
        {
            over.X = frame * 12;
            app.Step();
            Assert.NotNull(app.Run.Draw(window.Canvas, keepsLastPicture: true));
        }

        Assert.Equal(painted, under.Paints);
        using var whole = app.Screenshot();
        using var shown = window.Snapshot();
        Assert.Equal(Pixels(whole), Pixels(shown));
    }

    /// <summary>
    /// A change of what a live colour reads, such as the theme, shows in the next frame of a still screen drawn in pieces:
    /// no node reports it, and nothing else need say so.
    /// </summary>
    [Fact]
    public void AStillBoxInALiveColourShowsANewValueOfWhatItReadsInTheNextFrame()
    {
        var tint = new LookSetting<Color>(Palette.Gold);
        app.Stage(new Box { Place = Place.Center(200), Color = Color.Live(() => tint.Value) });
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        app.Run.Draw(window.Canvas);
        app.Step();
        app.Run.Draw(window.Canvas, keepsLastPicture: true);

        tint.Value = Palette.Rose;
        app.Step();
        app.Run.Draw(window.Canvas, keepsLastPicture: true);
        using var whole = app.Screenshot();
        using var shown = window.Snapshot();
        Assert.Equal(Pixels(whole), Pixels(shown));
    }

    /// <summary>
    /// A pill copied from its picture as it slides along its length is drawn again only at its ends, where its picture
    /// shows other pixels than before, and the window goes on showing what a whole picture shows.
    /// </summary>
    [Fact]
    public void APillSlidingAlongItsLengthIsDrawnAgainOnlyAtItsEnds()
    {
        var pill = new Box
        {
            Place = Place.Center(400, 90).Move(-200, -200),
            Color = Palette.Gold.WithAlpha(0.4f),
            Radius = Box.Round,
            Rotation = 45,
            MovesForEver = true,
            PaintedOnce = true,
        };
        app.Stage(new Box { Place = Place.Center(900, 1500), Color = Palette.Accent }, pill);
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        app.Run.Draw(window.Canvas);
        var drawn = new List<float>();
        for (var frame = 0; frame < 24; frame++)
        {
            pill.Position += new Vector2(5 + frame % 3);
            app.Step();
            drawn.Add(app.Run.Draw(window.Canvas, keepsLastPicture: true)!.Sum(PixelRects.Area));
        }

        // The pill, 200 x 45 pixels at a slant, is marked as four squares along it, which with where it was take 24,000
        // pixels; its ends at the slant lie in squares of 68 x 68 and 84 x 68. Each of its few moves is drawn whole the
        // first time that it comes.
        Assert.True(drawn.Skip(8).Max() < 14000, $"Pixels drawn in the frames: {string.Join(", ", drawn)}");
        using var whole = app.Screenshot();
        using var shown = window.Snapshot();
        Assert.Equal(Pixels(whole), Pixels(shown));
    }

    private static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Select(color => (uint)color)];
    }

    /// <summary>
    /// A group painted once relies on every change below it being reported. A graphic that draws from a property of its
    /// own and changes it without saying so leaves the picture stale, and the checking mode says so.
    /// </summary>
    [Fact]
    public void AChangeBelowAGroupPaintedOnceThatIsNotReportedIsAFault()
    {
        var quiet = new Unreported { Place = Place.Center(80) };
        var group = new Node { Place = Place.Center(120), MovesForEver = true, PaintedOnce = true, Children = [quiet] };
        app.Stage(group);
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        app.ExpectError("without reporting it");
        var found = -1;
        for (var frame = 0; frame < 60 && found < 0; frame++)
        {
            group.X = frame % 2 * 10;
            quiet.Shade = frame >= 20 ? Palette.Rose : Palette.Gold;
            app.Step();
            app.Run.Draw(window.Canvas, keepsLastPicture: frame > 0);
            found = app.HasLogged("without reporting it") ? frame : -1;
        }

        Assert.InRange(found, 20, 59);
    }

    /// <summary>A square whose colour can be changed behind the engine's back.</summary>
    private sealed class Unreported : Graphic
    {
        public Color Shade { get; set; } = Palette.Gold;

        protected override void Draw(Painter painter, Vector2 extent) => painter.Rect(Vector2.Zero, extent, 0, Shade);
    }

    /// <summary>A box that counts how many times it is painted.</summary>
    private sealed class Counted : Box
    {
        public int Paints { get; private set; }

        protected override void Draw(Painter painter, Vector2 extent)
        {
            Paints++;
            base.Draw(painter, extent);
        }
    }

    /// <summary>
    /// Turning rays are copied from pictures painted once a step, half of them mirrored: at each step of a whole sector,
    /// mirrored ones included, they show what the rays turned that far and drawn afresh show.
    /// </summary>
    [Fact]
    public void TurningRaysShowAtEachStepWhatTheRaysTurnedThatFarShow()
    {
        // 60 degrees a second turns 5 degrees in a frame at the quiet rate, so a sector of 30 has six steps.
        const float speed = 60;
        var sprite = new TurningSprite(Effects.Rays, speed, Effects.RayCount, mirrored: true)
        {
            Place = Place.Center(400).Move(-230, 0),
            Color = Palette.Gold,
        };
        var turned = new Turned(speed) { Place = Place.Center(400).Move(230, 0), Color = Palette.Gold };
        app.Stage(sprite, turned);
        HashSet<int> seen = [];
        for (var frame = 0; seen.Count < 6 && frame < 600; frame++)
        {
            app.Step();
            var degrees = Clock.Time * speed;
            if (Math.Abs(degrees / 5 - Math.Round(degrees / 5)) > 1e-3)
                continue;

            seen.Add((int)Math.Round(degrees / 5) % 6);
            using var image = app.Screenshot();
            using var shown = SKBitmap.FromImage(image);
            // A mirrored step smooths its edges a shade apart from the same edges drawn turned, and nothing more.
            var (far, pixels) = FarApart(shown, (155, 385), 480, 100);
            Assert.True(
                far < pixels / 100,
                $"At {degrees % 30:0} degrees, {far} pixels are more than a shade from the turned rays'.");
        }

        Assert.Equal(6, seen.Count);
    }

    /// <summary>
    /// How many pixels of a square about the row <paramref name="top"/> are more than a shade apart between two columns of
    /// the picture, of how many.
    /// </summary>
    private static (int Far, int Pixels) FarApart(SKBitmap shown, (int Have, int Want) columns, int top, int side)
    {
        var (far, pixels) = (0, 0);
        for (var y = top - side; y < top + side; y++)
        {
            for (var x = -side; x < side; x++, pixels++)
            {
                SKColor have = shown.GetPixel(columns.Have + x, y), want = shown.GetPixel(columns.Want + x, y);
                var apart = Math.Max(Math.Abs(have.Red - want.Red),
                    Math.Max(Math.Abs(have.Green - want.Green), Math.Abs(have.Blue - want.Blue)));
                far += apart > Shades.Most ? 1 : 0;
            }
        }

        return (far, pixels);
    }

    /// <summary>The rays turned as they were before they turned in steps: drawn afresh, turned by the clock.</summary>
    private sealed class Turned(float degreesPerSecond) : Picture(Effects.Rays)
    {
        protected override bool IsAnimated => true;

        protected override void Draw(Painter painter, Vector2 extent)
        {
            using var _ = painter.Transformed(Vector2.Zero, degrees: (float)(Clock.Time * degreesPerSecond % 360));
            base.Draw(painter, extent);
        }
    }

    /// <summary>
    /// Whatever draws the picture leaves the canvas's matrix and clip as they were, for what is drawn after it.
    /// </summary>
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
