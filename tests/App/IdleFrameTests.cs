using RagamKata.Games.Crossword;
using SkiaSharp;

namespace RagamKata.Tests.App;

/// <summary>
/// A frame of a screen left alone, drawn as the window draws it, makes no garbage: whatever runs in every frame (the
/// scenes' director, the watch on the saves, what a dialog shows) allocates only when something changes.
/// </summary>
public sealed class IdleFrameTests
{
    private const float Seconds = 2;

    /// <summary>A few bytes are the runtime's own, now and then; one object made in every frame is 24 at the least.</summary>
    private const long MostBytesAFrame = 8;

    public static TheoryData<string> Screens => ["hub", "achievements", "crosswords"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void AFrameLeftAloneAllocatesNothing(string screen)
    {
        using var app = HeadlessApp.Started();
        if (screen == "achievements")
            app.Tap("Pencapaian");
        else if (screen == "crosswords")
            app.OpenGame(CrosswordGame.Card);

        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        var isNew = true;
        app.AfterFrame = () =>
        {
            if (app.Run.IsDrawDue)
                app.Run.Draw(kept.Canvas, keepsLastPicture: !isNew);
            isNew = false;
        };

        app.Wait(AppRun.QuietSeconds + Seconds);
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Wait(Seconds);
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / (long)(Seconds / HeadlessApp.FrameSeconds);

        Assert.True(allocated <= MostBytesAFrame, $"{allocated} bytes allocated in a frame of the {screen} left alone");
    }
}
