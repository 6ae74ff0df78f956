using RagamKata.App;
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
    private readonly SKSurface kept = SKSurface.Create(new SKImageInfo(540, 960));
    private int drawn, inPieces;

    public RestTests() => (app.AfterFrame, app.Run.DrawsPiecesExactly) = (DrawAsTheWindowDoes, true);

    public static TheoryData<int> Themes => [.. Enumerable.Range(0, ThemeCatalog.Themes.Count)];

    public static TheoryData<string> Games => [.. RagamKataApp.Games.Select(game => game.Info.Title)];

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
        app.Wait(AppRun.QuietSeconds + 0.5f);
        (drawn, inPieces) = (0, 0);

        app.Wait(3);
        Assert.InRange(drawn, 3 / AppRun.QuietFramePeriod - 1, 3 / AppRun.QuietFramePeriod + 1);
        Assert.Equal(drawn, inPieces);

        app.Tap("Tema");
        app.Wait(2);
        Assert.True(app.Sees("Malam"));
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
    [InlineData("inactive")]
    [InlineData("theme")]
    public void OneChangeToStillContentUnderAmbientMotionIsDrawn(string change)
    {
        var drifting = new Box { Place = Place.Center(60), Color = Palette.Gold, IsAmbient = true };
        var label = new Label("diam", Fonts.Body) { Place = Place.Center(400, 80).Move(0, -300), Color = Palette.Ink };
        var box = new Box { Place = Place.Center(300, 100).Move(0, 300), Color = Palette.Surface, BorderColor = Palette.Ink };
        var picture = new Picture(Icons.Coin) { Place = Place.Center(120).Move(-300, 0) };
        var line = new Line { Points = { new(-40, 0), new(40, 0) }, Place = Place.Center(100).Move(300, 0) };
        var bar = new ProgressBar { Place = Place.Center(400, 24).Move(0, 500) };
        app.Stage(new SceneShell(null), drifting, label, box, picture, line, bar);
        drifting.Tween(100, t => drifting.X = 300 * MathF.Sin(t * 40));
        app.Wait(AppRun.QuietSeconds + 0.5f);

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
            "inactive" => () => label.Active = false,
            _ => () => ThemeManager.Instance!.SetActiveTheme(1),
        };
        act();
        inPieces = 0;
        app.Wait(1);
        Assert.True(inPieces > 0, "No frame was drawn in pieces.");
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void AWonLevelShowsInEveryFrameWhatAWholePictureShows(string title)
    {
        var game = RagamKataApp.Games.Single(candidate => candidate.Info.Title == title).Info;
        var player = IGamePlayer.Of(game, app);
        player.Open();
        app.Wait(AppRun.QuietSeconds + 0.5f);
        player.WinLevel();
        Assert.True(inPieces > 0, "No frame was drawn in pieces.");
    }

    private void DrawAsTheWindowDoes()
    {
        if (!app.Run.IsDrawDue)
            return;

        drawn++;
        if (app.Run.Draw(kept.Canvas, keepsLastPicture: true) is null)
            return;

        inPieces++;
        using var whole = app.Screenshot();
        using var picture = kept.Snapshot();
        using SKBitmap expected = SKBitmap.FromImage(whole), actual = SKBitmap.FromImage(picture);
        Assert.True(
            expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan()),
            $"A picture drawn in pieces differs from the whole picture in {app.Scene}.");
    }
}
