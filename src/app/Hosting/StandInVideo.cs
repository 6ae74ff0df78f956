/*
 * Counts down on a progress bar and reports through the callback whether the player stayed to the
 * end. The back key and the quiet button report false, and the finished tween reports true.
 */
namespace RagamKata.App;

/// <summary>The panel that takes the place of a rewarded video.</summary>
public sealed class StandInVideo : Component
{
    public const float Seconds = 5;

    public StandInVideo(Action<bool> closed)
    {
        var bar = new ProgressBar();
        var countdown = new Label("", Fonts.Strong) { Place = Place.Tall(52), Color = Palette.Ink };
        var owl = new Sprite(Mascot.Cheering) { Place = Place.Center(260) };
        owl.Bob(16, 0.4f);

        Node.Attach(new BackKey(() => Close(false)));
        Node.Add(new DialogFrame("Pengganti Video", Icons.Video).With(
            new Box { Place = Place.Tall(380), Color = Palette.Well, Radius = Corner.Medium, Children = [owl] },
            DialogFrame.Paragraph("Versi desktop tidak menayangkan iklan. Tunggu sampai selesai untuk menerima hadiah."),
            bar,
            countdown,
            new PushButton("Tutup tanpa hadiah", () => Close(false)) { Tone = Tone.Quiet }));
        // Here t goes from 0 to 1, and rounding up keeps the count from reading 0 early: at t =
        // 0.5, 2.5 seconds remain and the label says 3.
        Node.Tween(Seconds, t => (bar.Value, countdown.Text) = (t, $"{MathF.Ceiling(Seconds * (1 - t))} detik lagi"))
            .Primed().Then(() => Close(true));

        // The panel is destroyed before the callback runs, so whatever that starts finds it
        // already closed.
        void Close(bool wasWatched)
        {
            Node.Destroy();
            closed(wasWatched);
        }
    }
}
