using RagamKata.App;

namespace RagamKata.Headless;

/// <summary>
/// A monkey. It taps, drags, backs out, pauses, resizes, restarts, stops a run at a change of the disk and changes the
/// date, the same way for the same seed, and throws when an error is logged, the next run after a stop tells of lost or
/// restored data, the balance goes below zero or it cannot find its way back to the hub.
/// </summary>
public sealed class RandomPlayer(HeadlessApp app, int seed)
{
    private const int InputsPerVisit = 250;
    private const int TriesToReachHub = 600;

    private readonly Random random = new(seed);
    private readonly DateTimeOffset startDate = app.Calendar.Now;

    public Dictionary<string, int> InputsByScene { get; } = [];

    /// <summary>The runs stopped at a change of the disk so far.</summary>
    public int Stops { get; private set; }

    /// <summary>Visits the scenes in turn, so that those behind many doors get their share too.</summary>
    public void Play(int inputs)
    {
        for (var visit = 0; visit * InputsPerVisit < inputs; visit++)
        {
            // Sometimes rich enough to win by hints alone, and sometimes broke.
            CurrencyController.SetBalance(random.Pick([0, 7, 100, 5000, 5000]));
            var scene = RagamKataApp.AllScenes[(seed + visit) % RagamKataApp.AllScenes.Count].Name;
            var game = RagamKataApp.Games.FirstOrDefault(candidate => candidate.SceneList.Any(own => own.Name == scene));
            if (game is not null)
                app.OpenGame(game.Info);
            if (game?.Info.EntryScene != scene && (game is null || scene.Contains("Home") || scene.Contains("Splash")))
                app.Load(scene);

            for (var input = 0; input < InputsPerVisit; input++)
                Act();
            FindHub();
        }
    }

    private void Act()
    {
        InputsByScene[app.Scene] = InputsByScene.GetValueOrDefault(app.Scene) + 1;
        switch (random.Next(1000))
        {
            case < 480: app.TapAt(Target()); break;
            case < 580: TapTwice(Target()); break;
            case < 620: app.TapAt(Anywhere()); break;
            case < 820: Drag(); break;
            case < 840: Interrupt(); break;
            case < 865: app.Back(); break;
            case < 885: app.Run.Input.Wheel(random.Range(-8, 8)); break;
            case < 895: app.Pause(); break;
            case < 903: Resize(); break;
            case < 908: ChangeDate(); break;
            case < 910: Restart(app.Close); break;
            case < 912: Restart(app.Kill); break;
            case < 920: StopDuring(); break;
            default: app.Wait(random.Range(0.3f, 2.5f)); break;
        }

        app.Wait(random.Pick([0, 0, 0.05f, 0.3f]));
        if (app.Machine.HasQuit)
            Restart(app.Close);
        if (CurrencyController.GetBalance() < 0)
            throw new PlayException($"The balance is negative in {app.Scene}.");
    }

    /// <summary>
    /// Taps, drags or backs out in a run that is stopped at one of the next few changes of the disk, if it makes them, and
    /// starts the next run.
    /// </summary>
    private void StopDuring()
    {
        if (app.PlayStoppedAt(random.Next(4), random.Pick<Action>([() => app.TapAt(Target()), Drag, app.Back])).Stopped)
            Stops++;
        if (new[] { SaveNotice.Lost, SaveNotice.PartLost, SaveNotice.Restored }.FirstOrDefault(app.Sees) is { } told)
            throw new PlayException($"A run stopped at a change of the disk left this to tell: {told}");
    }

    private void Drag() => app.Drag([.. Enumerable.Range(0, random.Next(2, 6)).Select(_ => Target())]);

    private void TapTwice(Vector2 point)
    {
        app.TapAt(point);
        app.TapAt(point);
    }

    /// <summary>Something else happens while the finger is down.</summary>
    private void Interrupt()
    {
        app.Press(Target());
        app.MoveTo(Target());
        random.Pick<Action>([app.Back, app.Pause, () => app.Wait(2)])();
        app.Release(Target());
    }

    /// <summary>
    /// Moves the date as a machine's clock does: mostly by hours, as a trip across time zones or a sleep does, and now and
    /// then by months, to the day that a clock with a dead battery starts at, or back to the date the play began on.
    /// </summary>
    private void ChangeDate()
    {
        var calendar = app.Calendar;
        calendar.Now = random.Next(10) switch
        {
            < 6 => calendar.Now.AddHours(random.Next(-50, 400)),
            6 => calendar.Now.AddDays(random.Next(-400, 400)),
            7 => new DateTimeOffset(random.Pick([1970, 2000]), 1, 1, 0, 0, 0, calendar.Now.Offset),
            _ => startDate,
        };
    }

    /// <summary>To any shape from a small window to one past the tallest phone's, 9:21, and a wide one.</summary>
    private void Resize()
    {
        app.Resize(random.Next(270, 900), random.Next(480, 1500));
        app.Screenshot().Dispose();
    }

    private void Restart(Action end)
    {
        // A balance that the disk has not taken yet may go with the run.
        var (balance, isStored) = (CurrencyController.GetBalance(), CurrencyController.IsStored);
        end();
        app.Start();
        if (isStored && CurrencyController.GetBalance() < balance)
            throw new PlayException($"A restart took the balance from {balance} to {CurrencyController.GetBalance()}.");
    }

    private void FindHub()
    {
        for (var tries = 0; app.Scene != SceneShell.HubScene; tries++)
        {
            if (tries == TriesToReachHub)
                throw new PlayException($"No way to the hub from {app.Scene}, which shows: {string.Join(" | ", app.Texts)}");

            if (random.Next(3) == 0)
                app.Back();
            else
                app.TapAt(Target());
            app.Wait(0.4f);
        }

        // The hub's own pop-ups aside, the host's video may still be up.
        app.Wait(6);
    }

    /// <summary>The middle of something that can be pressed: a button, or a letter of a board.</summary>
    private Vector2 Target()
    {
        var nodes = app.Run.Stage.Window.FindAll<Node>()
            .Where(node => node.IsActiveInTree && (node is Label { Text.Length: 1 } || node.Get<IInputHandler>() is not null))
            .ToArray();
        random.Shuffle(nodes);
        return nodes.FirstOrDefault(app.CanReach)?.WorldCenter ?? Anywhere();
    }

    private Vector2 Anywhere() => new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * Scenes.Viewport;
}
