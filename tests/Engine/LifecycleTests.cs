/*
 * Drives a headless run of the game frame by frame and checks the order in which components are
 * created, started, updated and torn down, and how routines, tweens, timed waits, the log and
 * scene changes behave around that. A test stages nodes through app, moves time on with Step or
 * Wait, and compares the outcome. Probe writes a line to the shared events list for each callback
 * it gets, so the order of the list is the order of the calls; several tests clear it to look at
 * one frame alone. xUnit makes a new instance for each case, so app and list start fresh.
 */
namespace RagamKata.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();
    private readonly List<string> events = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void AllAreCreatedThenStartedThenUpdatedAndTheSceneEndsWhileWhole()
    {
        var sleeper = new Probe("c", events);
        // An inactive node is still created, told of the ending and destroyed, but it gets neither
        // start nor update, so c is absent from the middle of the expected string.
        sleeper.Node.Active = false;
        app.Stage(new Probe("a", events), new Probe("b", events), sleeper);
        app.Step();
        app.Close();

        Assert.Equal(
            "create a, create b, create c, start a, start b, update a, update b, "
            + "ending a, ending b, ending c, destroy a, destroy b, destroy c",
            string.Join(", ", events));
    }

    [Fact]
    public void APassSurvivesNodesThatFailVanishOrArriveDuringIt()
    {
        var victim = new Probe("victim", events);
        var meddler = new Probe("meddler", events, () =>
        {
            victim.Node.Destroy();
            Scenes.Root.Add(new Probe("newcomer", events));
            // Thrown last, when the destroy and the add are already done; the pass must still go
            // on to the node named last.
            throw new InvalidOperationException("boom");
        });
        app.ExpectError("boom");
        app.Stage(meddler, victim, new Probe("last", events));
        // Staging has already created and started the three probes; clearing leaves the lines of
        // the next frame alone.
        events.Clear();
        app.Step();

        // The victim goes before its turn and is not updated. The newcomer is created at once but
        // started only after the pass, so it has no update in this frame.
        Assert.Equal(["update meddler", "destroy victim", "create newcomer", "update last", "start newcomer"], events);
        Assert.True(app.HasLogged("boom"));
    }

    [Fact]
    public void RoutinesAndTweensWaitForTheirNodeAndEndWithIt()
    {
        var node = new Node { Place = Place.Center(10) };
        app.Stage(node);
        node.Run(Steps());
        app.Wait(0.5f);
        node.Active = false;
        app.Wait(5);
        // Half of the one-second move to 100 has run, so X is near 50; the five seconds spent
        // inactive add nothing.
        Assert.Equal(50, node.X, tolerance: 2);

        node.Active = true;
        // 0.5 s before the pause and 0.55 s after it make 1.05 s: just past the move, and well
        // short of the end of the wait that follows it.
        app.Wait(0.55f);
        Assert.Equal(["arrived at 100"], events);

        node.Destroy();
        // Long enough for the remaining wait to run out, so a routine that outlived its node would
        // add its second line here.
        app.Wait(2);
        Assert.Single(events);

        IEnumerable<Wait> Steps()
        {
            yield return node.MoveTo(new Vector2(100, 0), 1);
            events.Add($"arrived at {node.X}");
            yield return Wait.Seconds(1);
            events.Add("too late");
        }
    }

    [Fact]
    public void AfterTheTreeStoodStillAFrameUpdatesWhatCameAndNotWhatWent()
    {
        var (early, sleeper, holder) = (new Probe("a", events), new Probe("b", events), new Node("holder"));
        sleeper.Node.Active = false;
        app.Stage(early, sleeper, holder);
        app.Wait(1);

        events.Clear();
        sleeper.Node.Active = true;
        app.Step();
        Assert.Equal(["start b", "update a", "update b"], events);

        events.Clear();
        // Attached between frames, c is created, started and updated in one frame, unlike a node
        // that arrives in the middle of a pass.
        holder.Attach(new Probe("c", events));
        app.Step();
        Assert.Equal(["create c", "start c", "update a", "update b", "update c"], events);

        events.Clear();
        early.Node.Destroy();
        app.Step();
        Assert.Equal(["destroy a", "update b", "update c"], events);

        var ticks = 0;
        holder.Tween(10, _ => ticks++);
        app.Step();
        Assert.Equal(1, ticks);

        events.Clear();
        sleeper.Remove();
        app.Step();
        Assert.Equal(["destroy b", "update c"], events);
    }

    [Theory]
    [InlineData(0.03f, 0.1f)]
    [InlineData(0.07f, 0.05f)]
    public void TimedWaitsAddUpToTheirSumAndNotToWholeFrames(float frame, float wait)
    {
        var node = new Node();
        app.Stage(node);
        app.FrameLength = frame;
        var (start, end) = (Clock.Time, 0.0);
        node.Run(Steps());
        app.WaitUntil(() => end > 0, limit: 5);

        // Rounded up to whole frames, a wait of 0.1 s at 0.03 s a frame would take 0.12 s, and
        // twenty of them 2.4 s. The range allows 2 s plus a single frame, about 2.03 s.
        Assert.InRange(end - start, 20 * wait, 20 * wait + frame + 1e-3);

        IEnumerable<Wait> Steps()
        {
            for (var step = 0; step < 20; step++)
                yield return Wait.Seconds(wait);
            end = Clock.Time;
        }
    }

    [Theory]
    [InlineData("a terminal that was closed")]
    [InlineData("a full disk")]
    [InlineData("no console at all")]
    public void AConsoleThatRefusesTheLogFailsNothingThatLogs(string console)
    {
        app.ConsoleFailure = console switch
        {
            "a terminal that was closed" => new IOException("Input/output error"),
            "a full disk" => new IOException("No space left on device"),
            _ => new UnauthorizedAccessException("Access to the path is denied.", new IOException("Bad file descriptor")),
        };
        var balance = CurrencyController.GetBalance();
        app.Tap("PLAY VIDEO");
        app.WatchVideo();
        Log.Info("after the console went");
        app.Close();
        app.Start();

        // The reward of 25 was paid while the console refused the log, and it was saved across the
        // close and the start.
        Assert.Equal(balance + 25, CurrencyController.GetBalance());
        Assert.Contains("after the console went", File.ReadAllText(app.FileAt("log.prev.txt")));
        Assert.Contains("Scene loaded", File.ReadAllText(app.FileAt("log.txt")));
    }

    [Fact]
    public void TheLogOfTheRunBeforeIsKeptBesideTheNewOne()
    {
        Log.Info("the last words of a run that crashed");
        // Kill gives no orderly close, so the line must have reached the file by itself.
        app.Kill();
        app.Start();
        Log.Info("the second run");
        app.Kill();

        Assert.Contains("crashed", File.ReadAllText(app.FileAt("log.prev.txt")));
        Assert.Equal((false, true), (Read("log.txt").Contains("crashed"), Read("log.txt").Contains("the second run")));

        // With something in the way of the log before, the new one goes on after the old one in the same file.
        File.Delete(app.FileAt("log.prev.txt"));
        Directory.CreateDirectory(app.FileAt("log.prev.txt"));
        app.Start();
        Log.Info("the third run");
        app.Kill();
        Assert.Equal((true, true), (Read("log.txt").Contains("the second run"), Read("log.txt").Contains("the third run")));

        // A folder in the log's own place goes aside with what it holds, and the log is written all the same.
        File.Delete(app.FileAt("log.txt"));
        Directory.CreateDirectory(app.FileAt("log.txt"));
        File.WriteAllText(app.FileAt("log.txt/mine.txt"), "the player's");
        app.Start();
        Log.Info("the fourth run");
        app.Kill();
        Assert.Equal((true, "the player's"), (Read("log.txt").Contains("the fourth run"), Read("log.txt.bad/mine.txt")));

        string Read(string name) => File.ReadAllText(app.FileAt(name));
    }

    [Fact]
    public void ANewTweenOfAValueReplacesTheOldOneAndItsCallback()
    {
        var node = new Node();
        app.Stage(node);
        node.FadeTo(0, 1).Then(node.Destroy);
        app.Wait(0.5f);
        node.FadeTo(1, 0.1f);
        // 1.5 s in all is past the end of the first fade, whose callback would have destroyed the
        // node had it survived.
        app.Wait(1);

        Assert.Equal((false, 1), (node.IsDestroyed, node.Alpha));
    }

    [Fact]
    public void KeptNodesOutliveScenesAndAnUnknownOrBrokenSceneLeavesAWayOn()
    {
        var kept = new Node();
        Scenes.Kept.Add(kept);
        app.ExpectError("There is no scene");
        app.Load("Nowhere");
        Assert.Equal(SceneShell.HubScene, app.Scene);
        Assert.True(app.HasLogged("Nowhere"));

        var unusable = new Node();
        // Staging a node that is already destroyed makes the scene fail, and the app must find its
        // way back to the hub.
        unusable.Destroy();
        app.ExpectError("has been destroyed");
        app.Stage(unusable);
        app.WaitForScene(SceneShell.HubScene);
        Assert.True(kept.IsActiveInTree);
    }

    private sealed class Probe(string name, List<string> events, Action? update = null) : Component
    {
        protected override void OnCreate() => events.Add($"create {name}");

        protected override void OnStart() => events.Add($"start {name}");

        protected override void OnSceneEnding() => events.Add($"ending {name}");

        protected override void OnDestroy() => events.Add($"destroy {name}");

        protected override void OnUpdate()
        {
            // Written before the action runs, so the update is on record even when the action
            // throws.
            events.Add($"update {name}");
            update?.Invoke();
        }
    }
}
