/*
 * Turns pointer events into a trace over the wheel's slots, held only while a stroke is in
 * progress: release has its word judged, while an opening dialog drops it.
 */
namespace RagamKata.Games.Connect;

/// <summary>Follows a stroke that begins anywhere round the wheel, and hands its word to the board when it ends.</summary>
public sealed class LineDrawer(Pan pan, TextPreview textPreview, WordRegion board) : Component, IPointerHandler, IDragHandler
{
    private Trace? trace;

    public void OnPointerDown(Finger finger)
    {
        trace = new Trace(pan.LetterPositions);
        textPreview.FadeIn();
        // The press counts as a first move, so the preview, highlight and line are refreshed
        // before any drag.
        OnDrag(finger);
    }

    public void OnDrag(Finger finger)
    {
        if (trace is null)
            return;

        trace.MoveTo(finger.Position);
        textPreview.SetIndexes(trace.Selected);
        pan.Highlight(trace.Selected);
        pan.Line.Points.Clear();
        pan.Line.Points.AddRange(Trace.GetSmoothPoints(trace.Points.ConvertAll(pan.Line.ToLocal)));
    }

    public void OnPointerUp(Finger finger)
    {
        if (trace is null)
            return;

        // Clears the line and highlight but leaves the preview's text, which the next call reads.
        EndTrace();
        board.CheckAnswer(textPreview.GetText());
    }

    protected override void OnStart() => DialogController.instance.onDialogsOpened += Abandon;

    private void Abandon()
    {
        if (trace is null)
            return;

        // With the trace gone, a later drag or release returns early and nothing is judged.
        EndTrace();
        textPreview.SetText("");
    }

    private void EndTrace()
    {
        trace = null;
        pan.Line.Points.Clear();
        pan.Highlight([]);
    }
}
