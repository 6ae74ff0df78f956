/*
 * Measures screens that get no input, by stepping the app through 20 seconds of play and drawing
 * only when it says a drawing is due. Measure visits the hub and then each game, and Report does
 * the counting and timing for one screen at a time.
 */
using System.Diagnostics;
using RagamKata.App;

namespace RagamKata.Bench;

/// <summary>What the hub and each game's first screen cost when nobody touches them.</summary>
internal static class RestFigures
{
    private const float Seconds = 20;

    public static void Measure(Figures figures)
    {
        using var app = HeadlessApp.Started();
        Report(figures, "hub", app);
        foreach (var game in RagamKataApp.Games)
        {
            app.OpenGame(game.Info);
            app.Wait(1);
            if (app.All<DialogFrame>().Count > 0)
            {
                // A first visit opens with how to play.
                Report(figures, $"{game.Info.Title}, how to play", app);
                // Closes the dialog, so that the next report covers the game's own screen.
                app.Back();
            }
            Report(figures, game.Info.Title, app);
        }
    }

    /// <summary>Draws as the window does, on a canvas that keeps its picture, and only the frames that are due.</summary>
    private static void Report(Figures figures, string name, HeadlessApp app)
    {
        // Waits past the quiet period, so that the frames counted are those of an app already at
        // rest.
        app.Wait(AppRun.QuietSeconds + 1);
        figures.Draw(app);
        var (drawn, whole, pixels) = (0, 0, 0.0);
        double stepT = 0, drawT = 0;
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        for (var frame = 0; frame < Seconds / HeadlessApp.FrameSeconds; frame++)
        {
            var t0 = Stopwatch.GetTimestamp();
            app.Step();
            stepT += Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            if (!app.Run.IsDrawDue)
                continue;

            drawn++;
            t0 = Stopwatch.GetTimestamp();
            var rects = figures.DrawKept(app);
            drawT += Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            whole += rects is null ? 1 : 0;
            // The share of the window that was redrawn: one rectangle of 54 x 96 adds 0.01, and
            // null, which stands for a whole redraw, adds 1.
            pixels += rects?.Sum(rect => (double)rect.Width * rect.Height) / (540 * 960) ?? 1;
        }

        // Processor time of the whole process over seconds of play, not of real time: 1 s spent on
        // the 20 s gives 5%.
        var share = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds / Seconds;
        figures.Print(
            $"{name}: frames drawn per second, left alone",
            $"{drawn / Seconds:0.0}, {whole / Seconds:0.0} of them whole; {pixels / drawn:0%} of the window each");
        figures.Print(
            $"{name}: left alone, per frame",
            $"update {stepT * HeadlessApp.FrameSeconds / Seconds:0.00} ms; drawing, when due, {drawT / drawn:0.00} ms");
        figures.Print($"{name}: CPU share, left alone", $"{share:0.0%} of a core, before the picture reaches a window");
    }
}
