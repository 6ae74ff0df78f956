using SkiaSharp;

namespace RagamKata.Tests.App;

public class MonkeyTests
{
    /// <summary>Of the frames drawn in pieces, one in so many is held to a whole picture of the same moment.</summary>
    private const int CheckedFrame = 10;

    /// <summary>Enough to visit every scene once. tools/monkey plays for as long as it is told.</summary>
    [Fact]
    public void RandomInputBreaksNothing()
    {
        using var app = HeadlessApp.Started();
        new RandomPlayer(app, seed: 1).Play(4000);
    }

    /// <summary>
    /// Drawn as the window draws, on a canvas that keeps the last picture, what the pieces leave is what a whole picture
    /// shows, in whatever state random input leaves a screen: halfway through a dialog's coming, a drag, a resize.
    /// </summary>
    [Fact]
    public void RandomInputDrawnInPiecesShowsWhatAWholePictureShows()
    {
        using var app = HeadlessApp.Started();
        using var window = new KeptPicture(app);
        app.AfterFrame = window.DrawAndCheck;
        new RandomPlayer(app, seed: 2).Play(800);
        Assert.True(window.Checked > 0);
    }

    /// <summary>A window's own picture, drawn again only in pieces while the run, and the window's size, stay the same.</summary>
    private sealed class KeptPicture(HeadlessApp app) : IDisposable
    {
        private SKSurface? kept;
        private AppRun? run;
        private int inPieces;

        public int Checked { get; private set; }

        public void DrawAndCheck()
        {
            if (!app.Run.IsDrawDue)
                return;

            var size = new SKSizeI((int)app.Run.Stage.PixelSize.X, (int)app.Run.Stage.PixelSize.Y);
            var isNew = run != app.Run || kept?.Canvas.DeviceClipBounds.Size != size;
            if (isNew)
            {
                run = app.Run;
                run.DrawsPiecesExactly = true;
                kept?.Dispose();
                kept = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            }

            if (app.Run.Draw(kept!.Canvas, keepsLastPicture: !isNew) is null || ++inPieces % CheckedFrame != 0)
                return;

            Checked++;
            using var whole = app.Screenshot();
            using var picture = kept.Snapshot();
            using SKBitmap expected = SKBitmap.FromImage(whole), actual = SKBitmap.FromImage(picture);
            Assert.True(
                expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan()),
                $"A picture drawn in pieces differs from the whole picture in {app.Scene}.");
        }

        public void Dispose() => kept?.Dispose();
    }
}
