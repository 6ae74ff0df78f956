using RagamKata.Gallery;
using SkiaSharp;

namespace RagamKata.Tests.App;

/// <summary>
/// Every screen of the gallery, left alone as a player leaves it: drawn as the window draws, only when due, on a canvas
/// that keeps the last picture. After the quiet delay it draws only its motion, at the quiet rate, and the canvas then
/// holds, after every frame, what a separate renderer draws afresh.
/// </summary>
public sealed class LeftAloneTests
{
    private const float Seconds = 2;

    /// <summary>The longest that what a screen was doing may go on before it is left alone.</summary>
    private const float MostSeconds = 20;

    private readonly List<string> faults = [];

    public static TheoryData<string> Chapters => [.. Gallery.Chapters.All.Keys];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void EveryScreenLeftAloneDrawsOnlyItsMotionAtTheQuietRateAndShowsTheWholePicture(string chapter)
    {
        var folder = Directory.CreateTempSubdirectory("ragamkata-album-").FullName;
        try
        {
            Gallery.Chapters.All[chapter](new Album(folder, chapter, 540, 960, theme: 0) { Look = LeaveAlone });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private void LeaveAlone(HeadlessApp app, string screen)
    {
        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        var (drawn, whole, apart, isNew) = (0, 0, 0, true);
        var checks = false;
        app.AfterFrame = () =>
        {
            if (!app.Run.IsDrawDue)
                return;

            drawn++;
            whole += app.Run.Stage.Repaint == Repaint.Whole ? 1 : 0;
            app.Run.Draw(kept.Canvas, keepsLastPicture: !isNew);
            isNew = false;
            if (checks && !ShowsTheWholePicture(app, kept))
                apart++;
        };

        try
        {
            // An animation that something began, such as a win's, runs to its end, and then the screen rests.
            app.Run.DrawsPiecesExactly = true;
            app.Wait(AppRun.QuietSeconds + 0.5f);
            checks = true;
            for (var waited = 0f; waited < MostSeconds; waited += Seconds)
            {
                (drawn, whole) = (0, 0);
                app.Wait(Seconds);

                // A clock that shows the seconds changes the whole picture once a second.
                if (whole <= Seconds && drawn <= Seconds / AppRun.QuietFramePeriod + whole + 1)
                    break;
            }
        }
        finally
        {
            (app.AfterFrame, app.Run.DrawsPiecesExactly) = (null, false);
        }

        if (whole > Seconds || drawn > Seconds / AppRun.QuietFramePeriod + whole + 1)
            faults.Add($"{screen}: {drawn} frames in {Seconds} s left alone, {whole} of them for a change of the whole picture");
        if (apart > 0)
            faults.Add($"{screen}: {apart} frames differ from a whole picture drawn afresh");
    }

    private static bool ShowsTheWholePicture(HeadlessApp app, SKSurface kept)
    {
        using var whole = app.Screenshot();
        using var picture = kept.Snapshot();
        using SKBitmap expected = SKBitmap.FromImage(whole), actual = SKBitmap.FromImage(picture);
        return expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan());
    }
}
