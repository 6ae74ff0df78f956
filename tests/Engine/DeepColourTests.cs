using SDL;

namespace RagamKata.Tests.Engine;

/// <summary>A screen of ten bits a channel, as one set to a depth of 30 is, shows the colours that the game draws.</summary>
[Collection(nameof(SdlVideo))]
public sealed class DeepColourTests(DeepXDisplay display) : IClassFixture<DeepXDisplay>, IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    [OwnXDisplayFact]
    public void AWindowOfTenBitsAChannelShowsWhatASeparateRendererDrawsAfresh()
    {
        using var window = new XSurfaceWindow(app);
        Assert.Equal(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010, window.Format);
        window.Play();

        Assert.True(window.Frames > 60, $"Only {window.Frames} frames were drawn on {display.Name}.");
        Assert.Empty(window.Faults);
    }
}
