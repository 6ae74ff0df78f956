namespace RagamKata.Tests.Engine;

/// <summary>
/// Frames go through the OpenGL presenter into a real X window. After every frame, what the X server shows of the
/// window is checked against a whole picture drawn afresh by a separate renderer.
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
    [InlineData(false, false)]
    [InlineData(false, true, Skip = "After resting frames shown in pieces, Mesa's GLX draws the first frame at a new size "
        + "at the old one, and the window keeps that until the next whole frame.")]
    [InlineData(true, true)]
    public void TheWindowShowsAfterEveryFrameWhatASeparateRendererDrawsAfresh(bool throughEgl, bool resizes)
    {
        using var window = new GlxWindow(app, throughEgl);
        window.Play(resizes);

        Assert.True(window.Frames > 60, $"Only {window.Frames} frames were drawn on {display.Name}.");
        Assert.Empty(window.Faults);
    }
}
