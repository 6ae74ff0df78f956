using System.Diagnostics;
using SkiaSharp;

namespace RagamKata.Bench;

/// <summary>Takes and prints measurements. Frames are drawn into memory at 540 x 960, without a GPU.</summary>
internal sealed class Figures : IDisposable
{
    private const int FrameCount = 400;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));
    private readonly SKSurface kept = SKSurface.Create(new SKImageInfo(540, 960));
    private readonly Floor floor = new();

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Percentile(IEnumerable<double> samples, double fraction)
    {
        var sorted = samples.Order().ToArray();
        return sorted[(int)Math.Round((sorted.Length - 1) * fraction)];
    }

    public void Print(string name, string value) => Console.WriteLine($"  {name,-46} {value}");

    public void Print(string name, IReadOnlyCollection<double> times) => Print(
        name, $"median {Percentile(times, 0.5):0.00} ms, 99th {Percentile(times, 0.99):0.00} ms, most {times.Max():0.00} ms");

    /// <summary>Times an action, which is told the number of its run.</summary>
    public void Time(string name, int runs, Action<int> action) =>
        Print(name, [.. Enumerable.Range(0, runs).Select(run => Milliseconds(() => action(run)))]);

    /// <summary>
    /// Times the app's frames in its present state, turn about with the floor, and then what an idle frame allocates.
    /// </summary>
    /// <param name="keepBusy">
    /// Given the frame's number, it does whatever keeps the screen at its busiest. It is not timed.
    /// </param>
    public void Frames(string name, HeadlessApp app, Action<int>? keepBusy = null)
    {
        List<double> updates = [], frames = [], floors = [];
        for (var frame = -FrameCount / 4; frame < FrameCount; frame++)
        {
            keepBusy?.Invoke(frame + FrameCount / 4);
            var update = Milliseconds(app.Step);
            var draw = Milliseconds(() => Draw(app));
            var bare = Milliseconds(() => floor.Draw(surface.Canvas));
            if (frame < 0)
                continue;

            updates.Add(update);
            frames.Add(update + draw);
            floors.Add(bare);
        }

        var (least, median, worst) = (Percentile(floors, 0.5), Percentile(frames, 0.5), Percentile(frames, 0.99));
        Print(
            $"{name}: whole frame",
            $"median {median:0.00} ms = {median / least:0.00} x floor, 99th {worst / least:0.00} x (floor {least:0.00} ms)");
        Print($"{name}: update and layout", updates);
        Print($"{name}: allocation in an idle frame", $"{IdleAllocation(app)} bytes");
    }

    /// <summary>
    /// Times the frames that follow a change of still content, as the window draws them, turn about with the same
    /// pictures drawn straight onto the window with no display list.
    /// </summary>
    /// <param name="change">Given the frame's number, it changes still content. It is not timed.</param>
    public void AfterStillChanges(string name, HeadlessApp app, Action<int> change)
    {
        List<double> listed = [], straight = [];
        DrawKept(app);
        for (var frame = -FrameCount / 4; frame < FrameCount; frame++)
        {
            change(frame + FrameCount / 4);
            app.Step();
            var drawn = Milliseconds(() => DrawKept(app));
            var bare = Milliseconds(() => app.Run.DrawStraight(surface.Canvas));
            if (frame < 0)
                continue;

            listed.Add(drawn);
            straight.Add(bare);
        }

        var (median, yardstick) = (Percentile(listed, 0.5), Percentile(straight, 0.5));
        Print(
            $"{name}: a frame after a change of still content",
            $"median {median:0.00} ms = {median / yardstick:0.00} x drawing straight onto the window ({yardstick:0.00} ms)");
    }

    public void Draw(HeadlessApp app) => app.Run.Draw(surface.Canvas);

    /// <summary>Draws on a canvas that keeps the picture from one frame to the next, as a window does.</summary>
    public IReadOnlyList<SKRectI>? DrawKept(HeadlessApp app) => app.Run.Draw(kept.Canvas, keepsLastPicture: true);

    public void Dispose()
    {
        surface.Dispose();
        kept.Dispose();
        floor.Dispose();
    }

    private long IdleAllocation(HeadlessApp app)
    {
        app.Run.Input.Cancel();
        app.Wait(4);
        Draw(app);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < FrameCount; frame++)
        {
            app.Step();
            Draw(app);
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / FrameCount;
    }
}
