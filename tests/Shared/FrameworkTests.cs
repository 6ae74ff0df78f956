/*
 * Exercises the shared scene framework: singletons, pools, animations, animators, screens, popups,
 * workers and switches. Each test gets its own headless app, stages nodes in it, moves its clock
 * with Wait or Step, and then looks at the nodes. Stage replaces the current scene, so calling it
 * with no nodes ends the previous one.
 */
namespace RagamKata.Tests.Shared;

public sealed class FrameworkTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFirstSingletonOfASceneStaysAndEndsWithIt()
    {
        var first = new PopupManager();
        app.Stage(first, new PopupManager());
        Assert.Same(first, PopupManager.Instance);
        Assert.True(app.HasLogged("Instance already set for type PopupManager"));

        // Ending the scene must clear the static instance, or the next scene would find a manager
        // that is gone.
        app.Stage();
        Assert.Null(PopupManager.Instance);
    }

    [Theory]
    [InlineData(PoolBehaviour.Deactivate)]
    [InlineData(PoolBehaviour.CanvasGroup)]
    public void APoolHidesAndReusesItsCopiesAndEndsTheirTweens(PoolBehaviour behaviour)
    {
        app.Stage();
        // One copy is made in advance, so the first request reports nothing new and the second has
        // to make one.
        var pool = new ObjectPool(() => new Button(), 1, Scenes.Root, behaviour);
        var first = pool.GetObject(null, out var madeFirst);
        pool.GetObject(null, out var madeSecond);
        first.FadeTo(0.5f, 1);
        pool.ReturnAllObjectsToPool();
        Assert.Equal((false, true, false), (madeFirst, madeSecond, app.CanReach(first)));

        Assert.Same(first, pool.GetObject());
        // The wait outlasts the one second fade begun before the return. An alpha of 1 shows that
        // returning the copy ended that fade.
        app.Wait(2);
        Assert.Equal((1, true), (first.Alpha, app.CanReach(first)));
    }

    [Fact]
    public void AnAnimationIsReusedLoopsBackAndForthAndCallsBackOnlyAtAnEnd()
    {
        var (node, ends) = (new Node(), 0);
        app.Stage(node);
        // Easing out covers 1 - 0.5³ = 87.5% of the way at half time, so X is near 87.5 after 0.5
        // s and near 12.5 half way back at 1.5 s. The tolerance allows for the clock advancing in
        // steps.
        var slide = UIAnimation.PositionX(node, 0, 100, 1);
        (slide.loopType, slide.style, slide.OnAnimationFinished) =
            (UIAnimation.LoopType.Reverse, UIAnimation.Style.EaseOut, _ => ends++);
        slide.Play();
        app.Wait(0.5f);
        Assert.Equal(87.5, node.X, tolerance: 1.5);
        app.Wait(1);
        Assert.Equal(12.5, node.X, tolerance: 1.5);

        // Asking again for the same property of the same node returns the existing animation with
        // new settings, so its callback stays attached.
        Assert.Same(slide, UIAnimation.PositionX(node, 40, 0));
        (slide.loopType, slide.destroyOnFinish) = (UIAnimation.LoopType.None, true);
        slide.Play();
        app.Step();
        // One ending is counted although the loop turned round at 1 s, so a turn does not call
        // back. destroyOnFinish has removed the component.
        Assert.Equal((40, 1, 0), (node.X, ends, node.Components.Count));
    }

    [Fact]
    public void AnimationsAreFoundPlayedAndStoppedByTheirId()
    {
        var node = new Node();
        app.Stage(node);
        UIAnimation.Width(node, 0, 100, 1).id = UIAnimation.Height(node, 0, 100, 1).id = "grow";
        UIAnimation.Alpha(node, 0, 1).id = "vanish";
        UIAnimation.PlayAllById(node, "grow");
        // Half of the way from 0 to 100 is 50. The further second after stopping proves that both
        // sizes hold, and alpha is still 1 because its animation has another id.
        app.Wait(0.5f);
        UIAnimation.StopAllById(node, "grow");
        app.Wait(1);
        Assert.Equal((50, 50, 1), (MathF.Round(node.Size.X), MathF.Round(node.Size.Y), node.Alpha));

        UIAnimation.PlayAllById(node, "vanish");
        UIAnimation.DestroyAllAnimations(node);
        app.Wait(1);
        Assert.Equal(1, node.Alpha);
    }

    [Fact]
    public void AnAnimatorPlaysATriggeredStateForItsLengthAndMovesOn()
    {
        var node = new Node();
        var show = new AnimatorState("Show", 0.5f, t => node.Alpha = t) { Trigger = "show", Next = "Idle" };
        var animator = node.Attach(new Animator(new AnimatorState("Idle"), show));
        app.Stage(node);
        animator.SetTrigger("show");
        // Triggering applies the state's first pose at once, before time moves, so no frame shows
        // the node in its old look.
        Assert.Equal(("Show", 0), (animator.State.Name, node.Alpha));

        app.Wait(animator.LengthOf("Show"));
        // The final pose, t = 1, must be applied before moving on to Idle, or the node would stay
        // slightly faded.
        Assert.Equal(("Idle", 1), (animator.State.Name, node.Alpha));
    }

    [Fact]
    public void TheSmallHelpersAgreeWithTheEnginesGeometry()
    {
        // The layer is shifted by 30 and scaled by 2, so the item at (50, -40) lies at ((50 - 30)
        // / 2, -40 / 2) = (10, -20) in it.
        Node item = new() { Place = Place.Center(10) }, layer = new() { Place = Place.Center(100).Move(30, 0), Scale = new(2) };
        var line = new UILine(4);
        app.Stage(item, layer, line);
        item.SetLocalX(50);
        item.SetLocalY(-40);
        item.LookAt2D(new Vector2(500, -40));
        // The repeated point is dropped, which leaves two.
        line.SetPoints([Vector2.Zero, Vector2.Zero, Vector2.UnitX]);
        Utilities.SetAlpha(line, 0.5f);

        Assert.Equal((new Vector2(10, -20), 90), (Utilities.SwitchToRectTransform(item, layer), item.Rotation));
        Assert.Equal((2, Color.White.WithAlpha(0.5f)), (line.LinePoints.Count, line.Color));
        Assert.Equal(app.Calendar.Now.ToUnixTimeMilliseconds(), Utilities.SystemTimeInMilliseconds);
    }

    [Theory]
    [InlineData(TransitionType.Fade)]
    [InlineData(TransitionType.Swipe)]
    public void TheBackKeyRetracesTheScreensAndLeavesAtHome(TransitionType type)
    {
        var transition = new TransitionInfo { AnimationType = type };
        var leavings = 0;
        var screens = new[] { "main", "a", "b" }
            .Select(id => new Screen(id) { ShowTransition = transition, HideTransition = transition });
        var manager = new NewScreenManager([.. screens]) { LeaveHome = () => leavings++ };
        app.Stage(manager);
        // Showing b while it is already on top must not add a second step, so one press of back
        // leads to a.
        foreach (var id in new[] { "a", "b", "b" })
            manager.Show(id);

        app.Back();
        app.Wait(1);
        // Only one screen may remain after the transition, and it must rest at X = 0, which a
        // swipe could miss.
        Assert.Equal(("a", 0), (Assert.Single(app.All<Screen>()).Id, app.Find<Screen>().Node.X));

        app.Back();
        Assert.Equal(0, leavings);
        // This press follows the last without a wait, so back has to work in mid-transition. At
        // home it calls LeaveHome instead of quitting.
        app.Back();
        Assert.Equal((1, false), (leavings, app.Machine.HasQuit));
    }

    [Fact]
    public void APopupReportsEachClosingOnceAndCanReopenWhileItFades()
    {
        var (popup, closings) = (new Popup("Judul"), new List<bool>());
        var manager = new PopupManager(new PopupInfo("id", popup));
        app.Stage(manager);
        manager.Show("id", null, (cancelled, _) => closings.Add(cancelled));
        app.Wait(0.5f);
        // The second tap lands while the popup is already closing and must not report again.
        // Reopening straight away has to overrule the fade that is still running.
        app.DoubleTap(app.Find("close"));
        manager.Show("id");
        app.Wait(1);

        Assert.Equal([true], closings);
        Assert.True(app.CanReach(app.Find("close")));
    }

    [Fact]
    public void AWorkerThatFailsIsStillDeliveredOnceOnTheMainThread()
    {
        var threads = new List<int>();
        app.ExpectError("boom");
        WorkerBehaviour.StartWorker(new FailingWorker(), _ => threads.Add(Environment.CurrentManagedThreadId));
        app.Wait(0.1f);

        // The list holds one entry, the test's own thread, so the callback ran once and not on the
        // worker's thread.
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwitchKeepsWhatItsOwnerSetAndFlipsOnlyForItsOtherHalf(bool followsMouse)
    {
        var toggle = new ToggleSlider { HandleFollowsMouse = followsMouse };
        toggle.SetToggle(true, animate: false);
        app.Stage(toggle);
        // The switch is on, and a tap on the half it already stands on changes nothing; only the
        // drag to the far left turns it off.
        app.TapAt(new Vector2(60, 0));
        Assert.True(toggle.IsOn);

        app.Drag(new Vector2(60, 0), new Vector2(-300, 0));
        Assert.False(toggle.IsOn);
    }

    private sealed class FailingWorker : Worker
    {
        protected override void Begin() { }

        protected override void DoWork() => throw new InvalidOperationException("boom");
    }
}
