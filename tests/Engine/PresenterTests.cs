using RagamKata.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RagamKata.Tests.Engine;

/// <summary>
/// Frames go through the processor's presenter into a real window's own surface, on a display of SDL's that keeps its
/// pixels in memory. After every frame, what the surface holds is checked against a whole picture drawn afresh by a
/// separate renderer.
/// </summary>
public sealed unsafe class PresenterTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();
    private SDL_Window* window;
    private int frames, apart;

    public void Dispose()
    {
        app.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    [Fact]
    public void TheWindowHoldsAfterEveryFrameWhatASeparateRendererDrawsAfreshThroughMotionRestAResizeAndAChangeOfOrder()
    {
        using var presenter = OpenWindow();
        app.AfterFrame = () => Present(presenter);

        // The hub moves and then rests; a game opens, and rests at another size; the order below the motion changes.
        app.Wait(AppRun.QuietSeconds + 1);
        app.Tap("Main");
        app.Wait(AppRun.QuietSeconds + 1);
        SDL_SetWindowSize(window, 600, 900);
        app.Resize(600, 900);
        app.Wait(2);
        var background = app.Run.Stage.Root.FindAll<Node>().First(node => node.MovesForEver);
        background.Children.FirstOrDefault(child => child.Children.Count > 0)?.Children[0].BringToFront();
        app.Wait(1);

        Assert.True(frames > 60, $"Only {frames} frames were drawn.");
        Assert.Equal(0, apart);
    }

    [Fact]
    public void AWindowPausedBetweenTwoQuietFramesShowsWhereTheMotionStopped()
    {
        using var presenter = OpenWindow();
        app.AfterFrame = () => Present(presenter);
        app.Wait(AppRun.QuietSeconds + 1);
        app.AfterFrame = null;
        frames = 0;

        // Motion the quiet rate has not drawn yet, and then the focus goes.
        app.WaitUntil(() => app.Run.Stage.Repaint == Repaint.Motion && !app.Run.IsDrawDue);
        app.Step();
        app.Run.SetPaused(true);
        Present(presenter);

        Assert.Equal((1, 0), (frames, apart));
        Assert.False(app.Run.IsDrawDue, "A paused window is drawn again only for what changes while it is paused.");
    }

    private SoftwarePresenter OpenWindow()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        window = SDL_CreateWindow("presenter", 540, 960, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        app.Run.DrawsPiecesExactly = true;
        return new SoftwarePresenter(window);
    }

    private void Present(SoftwarePresenter presenter)
    {
        if (!app.Run.IsDrawDue)
            return;

        var size = app.Run.Stage.PixelSize;
        presenter.Present((int)size.X, (int)size.Y, (canvas, keeps) => app.Run.Draw(canvas, keeps), whole: false);
        frames++;
        apart += ShowsTheWholePicture() ? 0 : 1;
    }

    private bool ShowsTheWholePicture()
    {
        var surface = SDL_GetWindowSurface(window);
        using var expected = app.Screenshot();
        var info = new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var shown = SKImage.FromPixelCopy(info, (nint)surface->pixels, surface->pitch);
        using SKBitmap want = SKBitmap.FromImage(expected), have = SKBitmap.FromImage(shown);
        return want.Width == have.Width && want.Height == have.Height && want.GetPixelSpan().SequenceEqual(have.GetPixelSpan());
    }
}
