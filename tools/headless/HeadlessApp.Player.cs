using RagamKata.App;

namespace RagamKata.Headless;

// What a player sees and does. All input goes through the real hit test, and each action takes at least one frame.
public sealed partial class HeadlessApp
{
    /// <summary>Every text on show, back to front.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    public static bool IsShown(Node node) =>
        node is { IsActiveInTree: true, Alpha: > 0 } && (node.Parent is null || IsShown(node.Parent));

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The nodes or components of a type that are on show, back to front.</summary>
    public List<T> All<T>() where T : class =>
        [.. Run.Stage.Window.FindAll<T>().Where(found => IsShown(found as Node ?? (found as Component)!.Node))];

    /// <summary>The topmost node or component of a type that is on show.</summary>
    public T Find<T>(Func<T, bool>? matches = null) where T : class =>
        All<T>().LastOrDefault(matches ?? (_ => true)) ?? throw new PlayException($"{Scene} shows no such {typeof(T).Name}.");

    /// <summary>The topmost node on show with this name, or label with this text.</summary>
    public Node Find(string nameOrText) =>
        Named(nameOrText).LastOrDefault()
        ?? throw new PlayException($"{Scene} shows no \"{nameOrText}\", only: {string.Join(" | ", Texts)}");

    /// <summary>Whether a press in the middle of the node would reach it, and not something that covers it.</summary>
    public bool CanReach(Node node)
    {
        var half = Run.Scenes.Viewport / 2;
        var point = node.WorldCenter;
        return MathF.Abs(point.X) <= half.X && MathF.Abs(point.Y) <= half.Y
            && HitTest.At(Run.Stage, point) is { } hit && HitTest.Handler<IInputHandler>(hit) is { } handler
            && (handler.IsWithin(node) || node.IsWithin(handler));
    }

    /// <summary>Taps what has this name or text, giving it a moment to arrive, as a player would.</summary>
    public void Tap(string nameOrText)
    {
        for (var frames = 0; frames < 60 && !Named(nameOrText).Any(CanReach); frames++)
            Step();
        Tap(Named(nameOrText).LastOrDefault(CanReach) ?? Find(nameOrText));
    }

    public void Tap(Node node) => TapAt(Reach(node));

    /// <summary>Taps a world point, whatever lies there.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Two clicks in the same place, one frame apart. The second hits whatever is there by then.</summary>
    public void DoubleTap(Node node)
    {
        var point = Reach(node);
        TapAt(point);
        TapAt(point);
    }

    /// <summary>Presses on the first node, moves straight through the others, and lets go on the last.</summary>
    public void Drag(params IReadOnlyList<Node> path)
    {
        Reach(path[0]);
        Drag([.. path.Select(node => node.WorldCenter)]);
    }

    public void Drag(params IReadOnlyList<Vector2> path)
    {
        Press(path[0]);
        for (var i = 1; i < path.Count; i++)
        {
            MoveTo(Vector2.Lerp(path[i - 1], path[i], 0.5f));
            MoveTo(path[i]);
        }

        Release(path[^1]);
    }

    public void Press(Vector2 point) => Act(() => Run.Input.Press(Run.Stage.ToPixel(point)));

    public void MoveTo(Vector2 point) => Act(() => Run.Input.Move(Run.Stage.ToPixel(point)));

    public void Release(Vector2 point) => Act(() =>
    {
        Run.Input.Release(Run.Stage.ToPixel(point));
        Run.Input.Leave();
    });

    public void Back() => Act(Run.Input.Back);

    /// <summary>Turns the wheel over a scroll view, and waits for the glide.</summary>
    public void Wheel(ScrollView view, float notches)
    {
        MoveTo(view.Node.WorldCenter);
        Run.Input.Wheel(notches);
        Run.Input.Leave();
        Wait(0.25f);
    }

    /// <summary>Turns the wheel until a node of a scroll view is in sight.</summary>
    public void ScrollTo(Node node)
    {
        var view = node.GetAbove<ScrollView>() ?? throw new PlayException($"{node} is in no scroll view.");
        var distance = view.OffsetOf(node) - view.Offset;
        Wheel(view, distance / (view.ViewLength * ScrollView.WheelStep));
    }

    /// <summary>On the hub: opens the themes, picks one and buys it, with the two taps that the purchase asks for.</summary>
    public void BuyTheme(string name)
    {
        Tap("Tema");
        Tap(name);
        Wait(0.5f);
        DoubleTap(Find("Beli Tema"));
    }

    /// <summary>Sits through the video that has just been asked for.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => All<StandInVideo>().Count > 0, limit: 1);
        WaitUntil(() => All<StandInVideo>().Count == 0);
        Step();
    }

    /// <summary>
    /// From anywhere: goes to the hub, waves its offers away and taps the game's card. A locked game is opened for free.
    /// </summary>
    public void OpenGame(GameInfo game)
    {
        if (GameLocks.IsLocked(game) || Scene != SceneShell.HubScene)
        {
            GameLocks.Unlock(game);
            Load(SceneShell.HubScene);
        }

        Wait(0.6f);
        for (var tries = 0; tries < 10 && All<HubPopup>().Count + All<Sheet>().Count > 0; tries++)
        {
            // Each press closes one pop-up, and the next that the hub has waiting comes a frame later.
            Back();
            Wait(0.3f);
        }

        Tap(game.Title);
        WaitForScene(game.EntryScene);
    }

    /// <summary>Just after a start: takes the hub's offer to resume the last level.</summary>
    public void AcceptResumeOffer()
    {
        Wait(0.3f);
        if (Sees("Nanti Saja"))
            Tap("Nanti Saja");
        Tap("Lanjutkan");
        WaitUntil(() => Scene != SceneShell.HubScene, limit: 1);
    }

    private IEnumerable<Node> Named(string nameOrText) =>
        All<Node>().Where(node => node.Name == nameOrText || (node as Label)?.Text == nameOrText);

    private Vector2 Reach(Node node) => CanReach(node)
        ? node.WorldCenter
        : throw new PlayException(
            $"{node} cannot be reached; a press there hits {HitTest.At(Run.Stage, node.WorldCenter)?.ToString() ?? "nothing"}.");

    private void Act(Action input)
    {
        input();
        Step();
    }
}
