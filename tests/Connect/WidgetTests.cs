/*
 * Exercises the reusable widgets and components of the Connect games one by one: paging, timers,
 * toasts, choices, camera fitting, movers, spawners, pools and collisions. The constructor starts
 * a headless app on an empty scene for each test case, and Dispose closes it. A test attaches a
 * component with Put, which also adds its node to the scene root, then drives the app with Step,
 * Wait or touches and reads the state left behind. Distances are in design pixels from the centre,
 * with y growing downward.
 */
using RagamKata.Games.Connect;

namespace RagamKata.Tests.Connect;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessApp app = new();

    public WidgetTests()
    {
        // The scene is registered before the app starts and is then loaded by name. The test of
        // kept objects loads it a second time to clear away what Put has added.
        app.MoreScenes.Add(new RadiRerudirGame().Scene("empty", () => []));
        app.Start().Load("empty");
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void PagesSnapAfterSlowAndFastSwipes()
    {
        var pages = Pages(4);
        // A page is 400 wide, so a slow swipe of 480 ends a little past page 1 and has to snap
        // back to offset 400.
        Swipe(-480, seconds: 0.5f);
        Assert.Equal((1, 400), (pages.Index, pages.Offset));
        // PageAfterSwipe is asked directly, without a touch. Forward, the turning point lies
        // between 0.36 and 0.45; backward, 0.2 already leads to page 0.
        Assert.Equal([1, 2, 0], [pages.PageAfterSwipe(0.36f, 1), pages.PageAfterSwipe(0.45f, 1), pages.PageAfterSwipe(0.2f, -1)]);

        // Held for no time, a swipe of 120 turns the page although it covers less than a third of
        // it.
        Swipe(-120, seconds: 0);
        Assert.Equal(2, pages.Index);
        // A page number past the end is held to the last page: index 3, offset 3 x 400 = 1200.
        pages.SetPage(7);
        Assert.Equal((3, 1200), (pages.Index, pages.Offset));

        var single = Pages(1);
        Swipe(-120, seconds: 0);
        Assert.Equal((0, 0), (single.Index, single.Offset));

        // The strip is 400 wide and stands for four pages, so each has 100. It runs from -200 to
        // 200, and x 50 falls in the third part, page 2.
        Put(new ScrollViewContent(pages, 4), Dot(side: 400));
        app.TapAt(new Vector2(50, 0));
        Assert.Equal(2, pages.Index);
    }

    [Theory]
    [InlineData(false, 0, -120, 2)]
    [InlineData(false, 0, 120, 0)]
    [InlineData(true, 120, 0, 0)]
    [InlineData(true, 0, -120, 1)]
    public void AFastSwipeTurnsOnePageAlongTheViewsOwnAxis(bool horizontal, float x, float y, int page)
    {
        var pages = Pages(4, horizontal);
        // Starting on page 1 leaves a page free on both sides. The last case drags across the
        // view's axis and must stay there.
        pages.SetPage(1);
        app.Drag(Vector2.Zero, new Vector2(x, y));
        app.Wait(1.5f);

        Assert.Equal((page, page * 400), (pages.Index, pages.Offset));
    }

    [Fact]
    public void ACountdownEndsASecondAfterZeroAndAClockFollowsItsAction()
    {
        var (label, seen) = (Text(), new List<string>());
        var timer = Put(new TimerText { CountUp = false }, label);
        timer.onCountDownComplete += () => seen.Add("done");
        timer.SetTime(2);
        timer.Run();
        // Each wait is slightly longer than a second, so that one tick falls within it. 00:00
        // stays for a full second before the action fires, which is why "done" comes fourth and
        // not together with the zero.
        for (var second = 0; second < 3; second++)
        {
            seen.Add(label.Text);
            app.Wait(1.02f);
        }

        Assert.Equal(["00:02", "00:01", "00:00", "done"], seen);

        // 3700 seconds are 1 hour, 1 minute and 40 seconds. With AvailableFirstTime off, the clock
        // counts down although the action was never taken; once the time has passed, the label
        // shows the finishing text.
        Put(new ClockText("gift", 3700) { AvailableFirstTime = false, ContentWhenComplete = "Siap" }, label).ShowClockText();
        Assert.Equal("01:01:40", label.Text);
        app.Calendar.Advance(TimeSpan.FromSeconds(3700));
        app.Wait(1.1f);
        Assert.Equal("Siap", label.Text);
    }

    [Fact]
    public void TimedActionsFireWhenTheirPeriodHasPassed()
    {
        // The minutes are steps, not totals: the rounds run at 0, 5, 15 and 1455 minutes. The
        // first repeat is due after 600 seconds, so it fires at 15 minutes; the last step exceeds
        // both the 3600 seconds and a day.
        Assert.Equal(["day", "", "repeat", "repeat day"], new[] { 0, 5, 10, 24 * 60 }.Select(minutes =>
        {
            app.Calendar.Advance(TimeSpan.FromMinutes(minutes));
            var fired = new List<string>();
            // New components are made in each round under the same names, so the time of the last
            // firing has to outlive them. The handlers are added after Put, and Step then gives
            // the actions their chance to fire.
            Put(new RepeatingAction("a", 3600, inTimeSeconds: 600)).onActionReached += () => fired.Add("repeat");
            Put(new DayAction("b")).onActionReached += () => fired.Add("day");
            app.Step();
            return string.Join(' ', fired);
        }));

        // Setting the action time to now acts as a video just taken, which hides the offer until
        // five minutes have passed.
        CUtils.SetActionTime(CoolDown.ACTION_NAME);
        Scenes.Root.Add(new RewardedVideoGroup());
        app.Wait(1.1f);
        Assert.False(app.Sees("+30"));
        app.Calendar.Advance(TimeSpan.FromMinutes(5));
        app.Wait(1.1f);
        Assert.True(app.Sees("+30"));
    }

    [Fact]
    public void TheLandscapeIsThatOfTheLastThresholdReached()
    {
        var all = Sceneries.All;
        var changer = new BackgroundChanger(all, [5, 20, 50]);

        // A threshold counts from its own value on: 19 still gives the first landscape and 20 the
        // second. Below the first threshold the first landscape is used as well.
        Assert.Equal([all[0], all[0], all[1], all[2]], new[] { 0, 19, 20, 75 }.Select(changer.SpriteFor));
    }

    [Fact]
    public void AToastThatWaitedTooLongIsDropped()
    {
        // The messages queue up for half a second each. The second may wait for one message, but
        // the third would wait for two and is given up.
        foreach (var message in new[] { "satu", "dua", "tiga" })
            Toast.instance.ShowMessage(message, 0.5f);

        app.WaitUntil(() => app.Sees("dua"), limit: 2);
        app.WaitUntil(() => !app.Sees("dua"), limit: 2);
        Assert.False(app.Sees("tiga"));
    }

    [Fact]
    public void NumbersAndChoicesKeepTheirLimitsAndTheirState()
    {
        var (label, plain) = (Text(), Text());
        var stepper = Put(new UpDownNumber(max: 5, hasLimit: true), label);
        stepper.OnNumberChanged(9);
        Put(new CTextNumber(12), plain);
        Assert.Equal(("5/5", "12"), (label.Text, plain.Text));

        // The targets lie at 5 and 9 of 10. Six reaches the first, and falling back to 2 does not
        // take it away, while the width follows the value: 200 x 2 / 10 = 40.
        var bar = Put(new CProgress([(0.5f, Dot()), (0.9f, Dot())], 10), Dot(side: 200));
        app.Step();
        bar.Current = 6;
        bar.Current = 2;
        Assert.Equal((1, 40), (bar.GetReachedTarget(), bar.Node.Width));

        var radio = Put(new RadioGroup([Dot(), Dot()], "choice"));
        radio.OnItemClick(1);
        radio.SaveChanged();
        Node[] marks = [Dot(), Dot()], faces = [Dot(), Dot()];
        // A second group under the same key must pick up the saved choice, its second mark. The
        // toggle button starts on its second face, so one Toggle shows the first.
        Put(new RadioGroup(marks, "choice"));
        Put(new ToggleButton(faces[0], faces[1])).Toggle();
        app.Step();
        Assert.Equal([false, true, true, false], marks.Concat(faces).Select(node => node.Active));

        var (button, icon) = (new Button(), new Picture());
        Put(new CButton(button, label) { Images = [(icon, Icons.Play, Icons.Lock)] }).SetActiveSprite(false);
        Assert.Equal((false, Icons.Lock, Color.White), (button.Interactable, icon.Drawing, label.Color));
    }

    [Fact]
    public void AGuideHidesItselfAndRemembersIt()
    {
        var guides = Put(new GuideController());
        // Guide and controller sit on separate nodes, and Show finds the guide by its type. The
        // stored key is built from that type, so renaming the type would make players see the
        // guide again.
        Put(new Guide(Guide.Type.TipSkipBall, Dot(), autoHideAfterTime: 1));
        guides.Show(Guide.Type.TipSkipBall);
        Assert.True(guides.IsShowing(Guide.Type.TipSkipBall));

        app.Wait(1.1f);
        Assert.False(guides.IsShowing(Guide.Type.TipSkipBall));
        Assert.True(CPlayerPrefs.GetBool("is_guide_TipSkipBall_done"));
    }

    [Theory]
    [InlineData(1920, 6.4f, 1280, false)]
    [InlineData(2160, 7.2f, 1440, false)]
    [InlineData(2400, 7.8f, 1600, true)]
    public void FittersFollowTheCamera(int screenHeight, float height, float virtualHeight, bool hasBars)
    {
        // The width is fixed at 720, so a 1080-wide screen shows 720 / 1080 of its height: 1280,
        // 1440 or 1600. The area allows at most 1560, so the last case needs bars above and below.
        // Camera height is half the visible height in hundredths: 1560 / 200 = 7.8.
        var area = new DesignArea(720, 1280, 720, 1560);
        var (camera, copy) = (Put(new UICamera(area)), Put(new CCamera(new DesignArea(100, 100, 100, 100))));
        Node above = Dot(), left = Dot(), canvas = Dot();
        Put(new CopyCamera(copy, camera));
        Put(new Cover(left, Dot(), above, Dot()));
        Put(new RefineCanvas([canvas], []));
        Node[] designed = [canvas, Put(new LimitRectSize(area)), Put(new DDOLCameraUI())];
        var (full, pinned) = (Put(new CanvasRefiner(isFullScreen: true)), Put(new MarginObject(right: 10, top: 20)));
        // The components first start at the old size, so that the resize tests whether they follow
        // a change and not just how they begin.
        app.Step();
        app.Resize(1080, screenHeight);
        app.Wait(0.05f);

        // The pinned node sits 10 from the right and 20 from the top of 720 x 1280: 360 - 10 = 350
        // and -640 + 20 = -620. No bar appears at the side, since the width fits in all cases.
        Assert.Equal((hasBars, false, new Vector2(350, -620)), (above.Active, left.Active, pinned.Node.Position));
        Assert.Equal(height, camera.Height, 0.001f);
        Assert.Equal(virtualHeight / 200, copy.OrthographicSize, 0.001f);
        // The full-screen node covers the bars too, so it gets the whole 1600, while the designed
        // nodes stop at 1560.
        Assert.Equal(virtualHeight, full.Node.Height, 0.1f);
        Assert.All(designed, node => Assert.Equal(height * 200, node.Height, 0.1f));
    }

    [Fact]
    public void MoversKeepToTheirWays()
    {
        // In 3.5 seconds at speed 100 a mover covers 350. On the path of 200, PingPong is 150 into
        // its way back, at x 50. Restart closes its path of 250 with a straight leg from (200, 50)
        // to (0, 0), and 100 along that leg is about (103, 26). The circle has made a quarter
        // turn, 3.5 x pi / 7.
        Vector2[] path = [new(0, 0), new(100, 0), new(200, 0)];
        (Component Mover, Vector2 Expected)[] cases =
        [
            (new MoveOnPath(path, new TweenArgs(100)), new(200, 0)),
            (new MoveOnPath(path, new TweenArgs(100, Loop.PingPong)), new(50, 0)),
            (new MoveOnPath([.. path, new(200, 50)], new TweenArgs(100, Loop.Restart)), new(103, 26)),
            (new MoveOnLine(path[1], path[2]) { Speed = 100 }, new(150, 0)),
            (new MoveOnCircle(path[1], 50, MathF.PI / 7), new(100, -50)),
            (new LimitPosition(new(10, -5), new(20, 5)), new(10, 0)),
        ];
        Array.ForEach(cases, item => Put(item.Mover));
        app.Wait(3.5f);

        // Frames do not end exactly at 3.5 seconds, so a mover may be off by 8, which is 0.08
        // seconds at speed 100.
        Assert.All(cases, item => Assert.InRange(Vector2.Distance(item.Expected, item.Mover.Node.Position), 0, 8));
    }

    [Fact]
    public void SpawnersMakeAsManyCopiesAsAsked()
    {
        // The third case repeats without a gap time; it must log this message and make no copy.
        // NumRepeat counts the copies after the first, so 2 gives three.
        app.ExpectError("You must set gap time between each repeat.");
        (Component Spawner, int Copies)[] cases =
        [
            (new InstantiateObject(() => Dot()), 1),
            (new InstantiateObject(() => Dot()) { Repeat = true, GapTime = 0.1f, NumRepeat = 2 }, 3),
            (new InstantiateObject(() => Dot()) { Repeat = true }, 0),
            (new SpawnAndMoveObjects(() => Dot(), [new(0, 0), new(70, 0)], quality: 4, gapTime: 0.1f), 4),
            (new GridTile(() => Dot(), numRight: 2, numTop: 3), 24),

            // Of four shots, the first two have arrived and gone.
            (new PathedProjectileSpawner(() => Dot(), Dot(x: 100), speed: 100, fireRate: 0.5f), 2),
        ];
        Array.ForEach(cases, item => Put(item.Spawner));
        // A shot needs one second for its 100 pixels. Those fired at 0.5 and 1.0 have arrived by
        // 2.3 seconds, while those of 1.5 and 2.0 are still on their way.
        app.Wait(2.3f);

        Assert.Equal(cases.Select(item => item.Copies), cases.Select(item => item.Spawner.Node.Children.Count));
    }

    [Fact]
    public void AShotReturnsToItsPoolWhenItLeavesTheScreen()
    {
        var pools = new MultiPooler(() => Dot(), () => new Projectile { Place = Place.Center(10) });
        Scenes.Root.Add(pools);
        var shot = pools.GetPooledObject(1).Get<Projectile>()!;
        // The pool does not take the shot back by itself here: this handler pushes it, under the
        // same index 1 it was taken from, and is added before the shot is fired.
        shot.onDestroy += gone => pools.Push(gone, 1);
        Put(new Shooter(Scenes.Root, Vector2.UnitX, 400)).Shoot(shot);

        // The shot is at 400 after one second and at 440 after the next tenth, and between the two
        // it must be given back.
        app.Wait(1);
        Assert.True(shot.Node.Active);
        app.Wait(0.1f);
        Assert.Same(shot.Node, pools.GetPooledObject(1));
    }

    [Fact]
    public void OnlyTheFirstKeptObjectOutlivesItsScene()
    {
        var (first, second) = (Put(new DonotDestroyOnLoad()), Put(new DonotDestroyOnLoad()));
        // The second object gives way as soon as it is added, without waiting for a scene to load.
        Assert.True(second.IsDestroyed);

        app.Load("empty");
        Assert.False(first.IsDestroyed);
    }

    [Fact]
    public void AFastBodyTripsTheTriggerItJumpsAndStopsAtTheWall()
    {
        var events = new List<string>();
        Node target = Dot(), ball = Dot(), gate = Dot(x: 100), wall = Dot(x: 300);
        ball.Attach(new Body());
        ball.Attach(new Rb2DFollowTarget(target));
        // The target jumps 200 in one go, so the ball never rests on the gate at 100. This
        // component has to notice what lies between two positions.
        ball.Attach(new DontGoThroughThings());
        gate.Attach(new Body { IsTrigger = true });
        gate.Attach(new CollisionTrigger { onTriggerEnter = _ => events.Add("gate") });
        wall.Attach(new Body());
        wall.Attach(new CollisionTrigger { onCollisionEnter = _ => events.Add("in"), onCollisionExit = _ => events.Add("out") });
        Put(new PhysicsWorld()).Node.Add(ball, gate, wall);

        // The wall's near side is at 290 and the ball reaches 10 from its centre, so it stops at
        // 281, just short of touching at 280, although the target is at 500. Going back to 200
        // ends the contact without crossing the gate again.
        Assert.Equal([0, 200, 281, 200], new[] { 0, 200, 500, 200 }.Select(x =>
        {
            target.X = x;
            app.Wait(0.1f);
            return MathF.Round(ball.X);
        }));
        Assert.Equal(["gate", "in", "out"], events);
    }

    private static Node Dot(float x = 0, float side = 20) => new() { Place = Place.Center(side).Move(x, 0) };

    private static Label Text() => new("", Fonts.Body);

    /// <summary>
    /// Attaches the component before the node enters the scene, and makes a small square if no node
    /// is given. A node may be passed more than once, as the countdown test does with its label.
    /// </summary>
    private static T Put<T>(T component, Node? node = null) where T : Component
    {
        (node ??= Dot()).Attach(component);
        Scenes.Root.Add(node);
        return component;
    }

    private SnapScrollRect Pages(int count, bool horizontal = true)
    {
        var strip = new Node { Children = [.. new int[count].Select(_ => Dot(side: 400))] };
        strip.Layout = horizontal ? new Row { Hug = true } : new Column { Hug = true };
        var pages = new SnapScrollRect(strip, horizontal) { Place = Place.Center(400), Speed = 120 };
        Scenes.Root.Add(pages);
        // One step lays out the strip, so that the pages have their places before a swipe or
        // SetPage needs them.
        app.Step();
        return pages;
    }

    private void Swipe(float distance, float seconds)
    {
        app.Press(Vector2.Zero);
        app.MoveTo(new Vector2(distance, 0));
        // The finger rests at its end point for this time, and that alone makes a swipe slow or
        // fast. The wait after the release lets the page settle.
        app.Wait(seconds);
        app.Release(new Vector2(distance, 0));
        app.Wait(1.5f);
    }
}
