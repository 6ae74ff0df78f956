/*
 * ShowMessage queues a message with its request time and starts the ShowQueue routine if the pill
 * is hidden. That routine shows the messages in turn until the queue is empty, so a visible pill
 * means it will reach new ones by itself.
 */
namespace RagamKata.Games.Connect;

/// <summary>Shows short messages one after another. One that has waited too long is no news any more, and is dropped.</summary>
public sealed class Toast : SceneService<Toast>
{
    private const float LongestWait = 2;
    private const float HideSeconds = 0.75f;

    private readonly Queue<AToast> queue = [];
    private readonly Chip pill = new("", new Tone(Palette.Ink, Palette.Surface), height: 52) { Active = false, Y = 196 };

    public Toast() => Node.Add(pill);

    public void ShowMessage(string msg, float duration = 2)
    {
        queue.Enqueue(new AToast(msg, duration, Clock.Time));
        if (!pill.Active)
            Node.Run(ShowQueue());
    }

    private IEnumerable<Wait> ShowQueue()
    {
        while (queue.TryDequeue(out var toast))
        {
            // Behind a default message, which takes 2 + 0.75 seconds, one requested at the same
            // moment has waited 2.75 and is dropped; one requested a second later has waited 1.75
            // and is shown.
            if (Clock.Time - toast.RequestTime > LongestWait)
                continue;

            (pill.Text, pill.Active, pill.Alpha) = (toast.Msg, true, 1);
            pill.PopIn();
            yield return Wait.Seconds(toast.Duration);
            yield return pill.FadeTo(0, HideSeconds, Ease.Out);
            pill.Active = false;
        }
    }

    private sealed record AToast(string Msg, float Duration, double RequestTime);
}
