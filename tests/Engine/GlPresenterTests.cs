namespace RagamKata.Tests.Engine;

/// <summary>
/// Frames go through the OpenGL presenter into a real X window, on the display the tests run on or on a virtual one of
/// their own. After every frame, what the X server shows of the window is checked against a whole picture drawn afresh
/// by a separate renderer.
/// </summary>
[Collection(nameof(SdlVideo))]
public sealed class GlPresenterTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    /// <param name="throughEgl">
    /// Whether OpenGL is reached through EGL, where every frame swaps the whole picture, or through GLX, where a resting
    /// frame shows only its pieces.
    /// </param>
    [XDisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWindowShowsAfterEveryFrameWhatASeparateRendererDrawsAfreshThroughMotionRestAResizeAndAChangeOfOrder(
        bool throughEgl)
    {
        using var window = new GlxWindow(app, throughEgl);
        window.Play();

        Assert.True(window.Frames > 60, $"Only {window.Frames} frames were drawn on {display.Name}.");
        Assert.Empty(window.Faults);
    }
}
