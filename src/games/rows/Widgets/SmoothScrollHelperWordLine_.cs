namespace RagamKata.Games.Rows;

/// <summary>Lets a flicked scroll view glide freely for a while, and then brakes it in two steps.</summary>
public sealed class SmoothScrollHelperWordLine_ : Component, IPointerHandler
{
    private ScrollView view = null!;
    private float restingRate;
    private Routine? braking;

    public float CutoffDelay { get; init; } = 1.7f;

    public float StopDelay { get; init; } = 0.6f;

    public float CutoffDecelerationRate { get; init; } = 0.2f;

    public void OnPointerDown(Finger finger) => Rearm();

    public void OnPointerUp(Finger finger) => Rearm();

    protected override void OnStart()
    {
        view = Node.Get<ScrollView>()!;
        restingRate = view.DecelerationRate;

        // A drag that starts on an item of the list reaches the view, but its press does not.
        view.DragEnded += Rearm;
    }

    private void Rearm()
    {
        view.DecelerationRate = restingRate;
        braking?.Stop();
        braking = Node.Run(Brake());
    }

    private IEnumerable<Wait> Brake()
    {
        yield return Wait.Seconds(CutoffDelay);
        view.DecelerationRate = CutoffDecelerationRate;
        yield return Wait.Seconds(StopDelay);
        view.DecelerationRate /= 100;
    }
}
