using RagamKata.Games.Crossword;
using RagamKata.Games.Search;
using SkiaSharp;

namespace RagamKata.Tests.App;

/// <summary>
/// A frame of a screen left alone, drawn as the window draws it, makes no garbage: whatever runs in every frame (the
/// scenes' director, the watch on the saves, what a dialog shows) allocates only when something changes.
/// </summary>
[Collection(nameof(AllocationCount))]
public sealed class IdleFrameTests
{
    private const float Seconds = 2;

    /// <summary>A few bytes are the runtime's own, now and then; one object made in every frame is 24 at the least.</summary>
    private const long MostBytesAFrame = 8;

    public static TheoryData<string> Screens => ["hub", "achievements", "crosswords", "rows board"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void AFrameLeftAloneAllocatesNothing(string screen)
    {
        using var app = HeadlessApp.Started();
        if (screen == "achievements")
            app.Tap("Pencapaian");
        else if (screen == "crosswords")
            app.OpenGame(CrosswordGame.Card);
        else if (screen == "rows board")
            new RowsPlayer(app).Open();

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

    /// <summary>
    /// A timed board's clock ticks on its own: a tick draws the clock again and not the whole picture, which would make
    /// the pictures of all that stands still again. Its new text is all that a tick allocates.
    /// </summary>
    [Fact]
    public void AClockThatTicksOnATimedBoardLeftAloneRedrawsOnlyItself()
    {
        using var app = HeadlessApp.Started();
        app.OpenGame(SearchGame.Card);
        var player = new SearchPlayer(app);
        player.Start("Negara", "Berwaktu", "Sulit");
        var corner = player.CellAt(new Position(0, 0)).WorldCenter;
        app.Drag([corner, corner + new Vector2(0, 40)]);
        var clock = app.Run.Stage.Root.FindAll<Chip>().Single(chip => chip.Name == "clock");
        var (ticks, whole, shown) = (0, 0, clock.Text);
        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        app.AfterFrame = () =>
        {
            (ticks, shown) = (ticks + (clock.Text != shown ? 1 : 0), clock.Text);
            if (!app.Run.IsDrawDue)
                return;

            whole += app.Run.Stage.Repaint == Repaint.Whole ? 1 : 0;
            app.Run.Draw(kept.Canvas);
        };

        app.Wait(AppRun.QuietSeconds);
        (ticks, whole) = (0, 0);
        app.Wait(3);

        Assert.InRange(ticks, 2, 4);
        Assert.Equal(0, whole);
    }
}

/// <summary>
/// A thread's own count of the bytes it allocated is not exact while other threads allocate: it can jump by up to 8 KB,
/// the rest of the thread's allocation area, in a stretch in which the thread made nothing. So the tests that count it
/// run alone, with no other test's threads beside them.
/// </summary>
[CollectionDefinition(nameof(AllocationCount), DisableParallelization = true)]
public sealed class AllocationCount;
