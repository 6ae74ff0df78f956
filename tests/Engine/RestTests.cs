using RagamKata.App;
using SkiaSharp;

namespace RagamKata.Tests.Engine;

/// <summary>
/// Every frame is drawn as the window draws it: only when due, on a canvas that keeps the last picture. Each frame that
/// was drawn in pieces is checked against a whole picture of the same moment.
/// </summary>
public sealed class RestTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();
    private readonly SKSurface kept = SKSurface.Create(new SKImageInfo(540, 960));
    private int drawn, inPieces;

    public RestTests() => app.AfterFrame = DrawAsTheWindowDoes;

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
