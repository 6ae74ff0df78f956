/*
 * Plays presses, drags, wheel turns and the back key into a headless app and checks who answers.
 * Buttons and back handlers append names to one list, which so shows both who answered and in what
 * order. xUnit makes a new instance for each case, so the app and the list start afresh.
 */
namespace RagamKata.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();
    private readonly List<string> clicks = [];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 700)]
    public void AClickNeedsPressAndReleaseOnTheSameUncoveredButton(int width, int height)
    {
        Button left = ButtonAt("left", -300), covered = ButtonAt("covered", 300);
        app.Resize(width, height);
        // Staged last, the card lies over the covered button: 300 units about the same centre
        // against 200.
        app.Stage(left, covered, new Card { Place = Place.Center(300).Move(300, 0) });

        // Released at the stage's centre, 200 units beyond the button's right edge at -200, so
        // this press is no click.
        app.Drag(left.Node.WorldCenter, Vector2.Zero);
        app.TapAt(covered.Node.WorldCenter);
        app.Tap(left);

        Assert.Equal(["left"], clicks);
        Assert.Throws<PlayException>(() => app.Tap(covered));
    }

    [Fact]
    public void AScrollViewTakesADragFromItsButtonsGlidesOnAndHidesWhatItClips()
    {
        var rows = Enumerable.Range(0, 30).Select(row => ButtonAt($"row {row}", 0)).ToArray();
        var view = new ScrollView(new Node { Layout = new Column { Hug = true }, Children = [.. rows] })
        {
            Place = Place.Center(600),
        };
        app.Stage(view);
        Assert.False(app.CanReach(rows[4]));

        app.Drag(rows[2].Node.WorldCenter, rows[0].Node.WorldCenter);
        var released = view.Offset;
        app.Wait(4);
        Assert.Empty(clicks);
        // The lower bound shows that the view went on after the release, the upper that it stayed
        // within its content.
        Assert.InRange(view.Offset, released + 1, view.MaxOffset);

        app.Wheel(view, 1000);
        app.Tap(rows[^1]);
        Assert.Equal(["row 29"], clicks);
    }

    [Fact]
    public void OnePressOfTheBackKeyGoesDownFromTheTopmostActiveHandlerToTheFirstThatUsesIt()
    {
        var hidden = new BackKey(() => clicks.Add("hidden"));
        hidden.Node.Active = false;
        // The last staged is asked first: the inactive one is skipped, Declines returns false,
        // "dialog" takes the key and "scene" is not asked.
        app.Stage(new BackKey(() => clicks.Add("scene")), new BackKey(() => clicks.Add("dialog")), new Declines(clicks), hidden);
        app.Back();

        Assert.Equal(["declined", "dialog"], clicks);
    }

    [Fact]
    public void APauseEndsThePressWithoutAClickAndStopsTheClock()
    {
        var button = ButtonAt("button", 0);
        app.Stage(button);
        app.Press(Vector2.Zero);
        app.Run.SetPaused(true);
        var time = Clock.Time;
        app.Wait(1);
        Assert.Equal(time, Clock.Time);

        app.Run.SetPaused(false);
        // The release is over the button that was pressed, so only the pause can have kept it from
        // clicking.
        app.Release(Vector2.Zero);
        Assert.Empty(clicks);
    }

    private Button ButtonAt(string name, float x) => new(() => clicks.Add(name)) { Place = Place.Center(200).Move(x, 0) };
}

/// <summary>Is offered the back key and leaves it to those below.</summary>
file sealed class Declines(List<string> offers) : Component, IBackHandler
{
    public bool OnBack()
    {
        offers.Add("declined");
        return false;
    }
}
