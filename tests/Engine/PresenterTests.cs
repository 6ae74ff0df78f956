using SkiaSharp;

namespace RagamKata.Tests.Engine;

/// <summary>
/// Frames go through the processor's presenter into a real window's own surface. After every frame, what the surface
/// holds is checked against a whole picture drawn afresh by a separate renderer.
/// </summary>
[Collection(nameof(SdlVideo))]
public sealed class PresenterTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheWindowHoldsAfterEveryFrameWhatASeparateRendererDrawsAfreshThroughMotionRestAResizeAndAChangeOfOrder()
    {
        using var window = new SurfaceWindow(app);
        window.Play();

        Assert.True(window.Frames > 60, $"Only {window.Frames} frames were drawn.");
        Assert.Empty(window.Faults);
    }

    /// <summary>
    /// A patch of 345 pixels each 25/255 apart from what it should show, as a piece left out would leave it, is caught,
    /// though fewer than a thousandth of the window's pixels are apart and an edge may be smoothed further apart.
    /// </summary>
    [Fact]
    public void AStalePatchInTheWindowIsAFault()
    {
        using var window = new SurfaceWindow(app);
        app.AfterFrame = window.Present;
        app.Wait(AppRun.QuietSeconds + 1);
        Assert.Empty(window.Faults);

        window.Stain(SKRectI.Create(500, 930, 15, 23), shade: 25);
        app.Wait(0.5f);
        app.AfterFrame = null;
        Assert.NotEmpty(window.Faults);
    }

    [Fact]
    public void AWindowPausedBetweenTwoQuietFramesShowsWhereTheMotionStopped()
    {
        using var window = new SurfaceWindow(app);
        app.AfterFrame = window.Present;
        app.Wait(AppRun.QuietSeconds + 1);
        app.AfterFrame = null;
        var frames = window.Frames;

        // Motion the quiet rate has not drawn yet, and then the focus goes.
        app.WaitUntil(() => app.Run.Stage.Repaint == Repaint.Motion && !app.Run.IsDrawDue);
        app.Step();
        app.Run.SetPaused(true);
        window.Present();

        Assert.Equal(frames + 1, window.Frames);
        Assert.Empty(window.Faults);
        Assert.False(app.Run.IsDrawDue, "A paused window is drawn again only for what changes while it is paused.");
    }
}

/// <summary>SDL's video runs one display at a time in a process, so the tests that open windows take turns.</summary>
[CollectionDefinition(nameof(SdlVideo))]
public sealed class SdlVideo;
