/*
 * Keeps one screen current and remembers the ids of those left behind on a stack. A forward move
 * pushes the screen being left; going back pops an id and pushes nothing, and going home empties
 * the stack. Creation initialises and hides each screen, then shows the home screen without
 * animation. These moves all run through the three-argument Show.
 */
namespace RagamKata.Shared;

/// <summary>
/// Holds a scene's screens and shows one at a time. The back key goes back, and on the home screen it leaves the scene
/// as the home screen's own way out does.
/// </summary>
public sealed class NewScreenManager : SingletonComponent<NewScreenManager>, IBackHandler
{
    private readonly IReadOnlyList<Screen> screens;
    private readonly Stack<string> backStack = [];
    private Screen? currentScreen;

    public NewScreenManager(params IReadOnlyList<Screen> screens)
    {
        this.screens = screens;
        Node.Add([.. screens]);
    }

    /// <summary>From which id, and to which.</summary>
    public event Action<string, string>? OnSwitchingScreens;

    public event Action<string>? OnShowingScreen;

    public string HomeScreenId { get; init; } = "main";

    /// <summary>What the back key does on the home screen.</summary>
    public required Action LeaveHome { get; init; }

    public string CurrentScreenId => currentScreen?.Id ?? "";

    public void Show(string screenId)
    {
        if (screenId != CurrentScreenId)
            Show(screenId, back: false, immediate: false);
    }

    /// <summary>
    /// The lookup comes first, so an unknown id is logged and changes nothing. Naming the current
    /// screen is not skipped here, unlike in the shorter overload.
    /// </summary>
    public void Show(string screenId, bool back, bool immediate)
    {
        Log.Info($"[ScreenController] Showing screen {screenId}");
        if (GetScreenById(screenId) is not { } screen)
        {
            Log.Error($"[ScreenController] Could not find screen with the given screenId: {screenId}");
            return;
        }

        if (currentScreen is { } leaving)
        {
            leaving.Hide(back, immediate);
            if (!back)
                backStack.Push(leaving.Id);
            // Raised while CurrentScreenId still names the old screen, and not for the first
            // screen, which replaces none.
            OnSwitchingScreens?.Invoke(leaving.Id, screenId);
        }

        screen.Show(back, immediate);
        currentScreen = screen;
        OnShowingScreen?.Invoke(screenId);
    }

    public void Back()
    {
        if (backStack.TryPop(out var screenId))
            Show(screenId, back: true, immediate: false);
        else
            Log.Warning("[ScreenController] There is no screen on the back stack to go back to.");
    }

    /// <summary>
    /// After main, A and B the stack holds main and A. Home is shown as a backward move, so B is
    /// not pushed, and then both are dropped.
    /// </summary>
    public void Home()
    {
        if (CurrentScreenId == HomeScreenId)
            return;

        Show(HomeScreenId, back: true, immediate: false);
        ClearBackStack();
    }

    public void ClearBackStack() => backStack.Clear();

    public Screen? GetScreenById(string id)
    {
        var screen = screens.FirstOrDefault(candidate => candidate.Id == id);
        if (screen is null)
            Log.Error($"[ScreenTransitionController] No Screen exists with the id {id}");
        return screen;
    }

    public bool OnBack()
    {
        if (CurrentScreenId == HomeScreenId)
            LeaveHome();
        else
            Back();
        // True even when there was nothing to go back to.
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var screen in screens)
        {
            screen.Initialize();
            screen.Node.Active = true;
            // Makes the screen transparent and untouchable before home appears; with the base
            // Hide, this also runs the OnTransition of its HideTransition.
            screen.Hide(back: false, immediate: true);
        }

        Show(HomeScreenId, back: false, immediate: true);
    }
}
