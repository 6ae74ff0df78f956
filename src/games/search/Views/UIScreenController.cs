namespace RagamKata.Games.Search;

/// <summary>Slides sideways from screen to screen, one slide at a time, and answers the back key.</summary>
/// <param name="animationSpeed">Milliseconds that a slide takes.</param>
public sealed class UIScreenController(float animationSpeed) : SingletonComponent<UIScreenController>, IBackHandler
{
    private readonly List<UIScreen> uiScreens = [];
    private UIScreen? currentUIScreen;

    /// <summary>From which id, if any; to which; and whether the former screen stays.</summary>
    public event Action<string?, string, bool>? OnSwitchingScreens;

    public float AnimationSpeed => animationSpeed;

    public string CurrentScreenId => currentUIScreen?.Id ?? "";

    /// <summary>Nothing on a screen can be pressed meanwhile, since the switch that it asks for would be ignored.</summary>
    public bool IsAnimating
    {
        get => !Node.Interactive;
        private set => Node.Interactive = !value;
    }

    public void Add(params IReadOnlyList<UIScreen> screens)
    {
        uiScreens.AddRange(screens);
        Node.Add([.. screens]);
    }

    /// <summary>Does nothing while a slide is running.</summary>
    /// <param name="overlay">Leaves the current screen where it is.</param>
    public void Show(
        string id, bool back = false, bool animate = true, bool overlay = false, Action? onTweenFinished = null,
        object? data = null)
    {
        if (IsAnimating)
            return;
        if (uiScreens.Find(screen => screen.Id == id) is not { } next)
        {
            Log.Error($"[UIScreenController] No UIScreen exists with the id {id}");
            return;
        }

        var (previous, side) = (currentUIScreen, (back ? -1 : 1) * Scenes.Viewport.X);
        (currentUIScreen, IsAnimating, next.Node.Active) = (next, animate, true);
        next.OnShowing(data);
        Slide(next, side, 0, 0, animate, () =>
        {
            IsAnimating = false;
            onTweenFinished?.Invoke();
        });
        if (!overlay && previous is not null && previous != next)
            Slide(previous, 0, -3 * side, -side, animate, () => previous.Node.Active = previous == currentUIScreen);
        OnSwitchingScreens?.Invoke(previous?.Id, id, overlay);
    }

    public void ShowMain() => Show(UIScreenMain.ScreenId, back: true);

    public bool OnBack()
    {
        // A second press during the slide to the main screen must not leave the game as well.
        if (CurrentScreenId != UIScreenMain.ScreenId)
            ShowMain();
        else if (!IsAnimating)
            SceneShell.GoToHub();
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var screen in uiScreens)
        {
            screen.Initialize();
            Slide(screen, 0, 0, -Scenes.Viewport.X, animate: false, () => screen.Node.Active = false);
        }
    }

    protected override void OnStart() => Show(UIScreenMain.ScreenId, animate: false);

    private void Slide(UIScreen screen, float fromX, float toX, float worldToX, bool animate, Action finished)
    {
        foreach (var node in screen.WorldObjects)
            Move(node, worldToX, null);
        Move(screen, toX, finished);

        void Move(Node node, float x, Action? arrived)
        {
            if (animate)
            {
                Tween.PositionX(node, Ease.Out, fromX, x, animationSpeed).SetFinishCallback(_ => arrived?.Invoke());
                return;
            }

            node.X = x;
            arrived?.Invoke();
        }
    }
}
