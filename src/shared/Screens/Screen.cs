/*
 * Shows and hides a full-screen panel through one private method, which both public calls reach
 * with mirrored directions. It first puts the panel in its final state and then, if animated,
 * plays a fade or a swipe that ends in that same state.
 */
namespace RagamKata.Shared;

public enum TransitionType
{
    Fade,
    Swipe,
}

/// <summary>How a <see cref="Screen"/> comes or goes.</summary>
public sealed record TransitionInfo
{
    public bool Animate { get; init; } = true;

    public TransitionType AnimationType { get; init; }

    public float AnimationDuration { get; init; } = 0.25f;

    public Easing AnimationStyle { get; init; } = Ease.Out;

    public Action? OnTransition { get; init; }
}

/// <summary>
/// A full-screen panel of a <see cref="NewScreenManager"/>. A hidden one stays active, but is neither seen nor hit.
/// </summary>
public class Screen(string id) : UIScenoid
{
    /// <summary>
    /// Showing and hiding share this channel, so a hide soon after a show stops its tween instead
    /// of competing with it.
    /// </summary>
    private const string Channel = "transition";

    public string Id => id;

    public TransitionInfo ShowTransition { get; init; } = new();

    public TransitionInfo HideTransition { get; init; } = new() { AnimationDuration = 0.12f };

    public virtual void Initialize() { }

    public virtual void Show(bool back, bool immediate)
    {
        Log.Info("Screen Show");
        Play(ShowTransition, shown: true, side: back ? -1 : 1, immediate);
    }

    public virtual void Hide(bool back, bool immediate) => Play(HideTransition, shown: false, side: back ? 1 : -1, immediate);

    private void Play(TransitionInfo transition, bool shown, int side, bool immediate)
    {
        Node.StopTweens(Channel);
        Node.Interactive = shown;
        Rest();
        if (transition.Animate && !immediate)
            Node.Tween(transition.AnimationDuration, t => Pose(shown ? 1 - t : t), transition.AnimationStyle, Channel)
                .Primed().Then(Rest);
        // Runs as the transition starts, not when it ends, and also when nothing is animated.
        transition.OnTransition?.Invoke();

        void Rest() => (Node.Alpha, Node.X) = (shown ? 1 : 0, 0);

        // On a show, away falls from 1 to 0. A quarter of the eased way through a forward swipe, a
        // screen 1000 wide stands at X = 750, and one that leaves stands at -250.
        void Pose(float away) =>
            (Node.Alpha, Node.X) = transition.AnimationType == TransitionType.Fade
                ? (1 - away, 0)
                : (1f, side * away * Node.Width);
    }
}
