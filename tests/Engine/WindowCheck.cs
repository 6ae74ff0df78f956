using RagamKata.Desktop;
using SkiaSharp;

namespace RagamKata.Tests.Engine;

/// <summary>
/// Pushes a running app's frames through a presenter into a real window, as the main loop does, drawing their pieces as
/// a player's window draws them, and after every frame compares what the window shows with a whole picture that a
/// separate renderer draws afresh: they may be no more than a shade apart (<see cref="Shades"/>).
/// </summary>
internal abstract class WindowCheck : IDisposable
{
    private readonly List<string> faults = [];
    private GRRecordingContext? card;

    protected WindowCheck(HeadlessApp app) => App = app;

    /// <summary>How many frames have been drawn and checked.</summary>
    public int Frames { get; private set; }

    /// <summary>Each frame after which the window showed another picture than a whole one, and how far it was off.</summary>
    public IReadOnlyList<string> Faults => faults;

    protected HeadlessApp App { get; }

    protected abstract IPresenter Presenter { get; }

    /// <summary>
    /// The hub moves and then rests; a game opens, and rests at another size; the order below the motion changes.
    /// </summary>
    public void Play()
    {
        App.AfterFrame = Present;
        App.Wait(AppRun.QuietSeconds + 1);
        App.Tap("Main");
        App.Wait(AppRun.QuietSeconds + 1);
        Resize(600, 900);
        App.Wait(2);
        var background = App.Run.Stage.Root.FindAll<Node>().First(node => node.MovesForEver);
        background.Children.First(child => child.Children.Count > 0).Children[0].BringToFront();
        App.Wait(1);
        App.AfterFrame = null;
    }

    /// <summary>Draws the frame, if one is due, and checks what the window then shows.</summary>
    public void Present()
    {
        if (!App.Run.IsDrawDue)
            return;

        var size = App.Run.Stage.PixelSize;
        Presenter.Present((int)size.X, (int)size.Y, Paint, whole: false);
        Frames++;
        using SKBitmap shown = Shown(), whole = DrawnAfresh((int)size.X, (int)size.Y);
        if (Shades.Fault(shown, whole, Rounding) is { } fault)
            faults.Add($"frame {Frames}: {fault}");
    }

    public void Dispose()
    {
        App.AfterFrame = null;
        Close();
    }

    /// <summary>How far apart a pixel may be as the window's own layout rounds a colour.</summary>
    protected virtual int Rounding => 0;

    /// <summary>What the window shows now, in <see cref="SKColorType.Bgra8888"/>.</summary>
    protected abstract SKBitmap Shown();

    protected abstract void SetWindowSize(int width, int height);

    protected abstract void Close();

    private IReadOnlyList<SKRectI>? Paint(SKCanvas canvas, bool keepsLastPicture)
    {
        card = canvas.Context;
        return App.Run.Draw(canvas, keepsLastPicture);
    }

    /// <summary>
    /// The whole picture, drawn afresh by a renderer of its own on a canvas of the presenter's kind: on the graphics card,
    /// in the presenter's own context and bottom row first, where the presenter draws there.
    /// </summary>
    private SKBitmap DrawnAfresh(int width, int height)
    {
        var whole = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var surface = card is { } gpu
            ? SKSurface.Create(gpu, false, whole.Info.WithColorType(SKColorType.Rgba8888), 0, GRSurfaceOrigin.BottomLeft)
            : SKSurface.Create(whole.Info);
        App.Run.DrawAfresh(surface.Canvas);
        Assert.True(surface.ReadPixels(whole.Info, whole.GetPixels(), whole.RowBytes, 0, 0));
        return whole;
    }

    /// <summary>
    /// The window and the stage take the new size before the next frame, which must then show all of the window at it,
    /// whether or not the window's buffers have followed yet.
    /// </summary>
    private void Resize(int width, int height)
    {
        SetWindowSize(width, height);
        App.Resize(width, height);
    }
}
