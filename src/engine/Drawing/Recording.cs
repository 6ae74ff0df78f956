using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// Records the display list: one walk of the tree, back to front, that draws the still content into runs and cuts a run
/// at each node that moves on its own, which it leaves to the list. It owns the recorder, the clips that the walk is
/// inside, the run being recorded and which runs and pixels each node's drawing falls in, so that a later change of still
/// content records again only the run that it touches, and the list draws that run's layer again only in the pixels that
/// the change's nodes covered before and cover now, keeping the rest and the other runs as they are.
/// </summary>
internal sealed class Recording(TreePainter painter) : IDisposable
{
    private static readonly Span Unseen = new(-1, -1, SKRectI.Empty);

    private readonly SKPictureRecorder recorder = new();
    private readonly List<(Matrix3x2 ToPixels, Vector2 Extent)> clips = [];
    private readonly Dictionary<Node, Span> spans = [];

    /// <summary>The runs to record, by number: all of them where this is empty.</summary>
    private readonly List<bool> dirty = [];

    /// <summary>By run, the pixels that the changed nodes covered in the last walk, and the changed nodes.</summary>
    private readonly List<SKRectI> touched = [];
    private readonly List<Node> changes = [];

    /// <summary>Where each graphic of the run being recorded again is drawn, while only some runs are.</summary>
    private readonly List<SKRectI> drawn = [];

    /// <summary>The list being recorded, the canvas that it is for, and the number of the run being recorded.</summary>
    private (DisplayList List, SKCanvas Target, SKNoDrawCanvas? Nowhere, int Run) walk;

    /// <summary>Records the whole list anew.</summary>
    public void Record(Stage stage, DisplayList list, SKCanvas target)
    {
        list.Clear(stage.PixelSize);
        dirty.Clear();
        Walk(stage, list, target);
    }

    /// <summary>
    /// Records again only the runs in which the changed nodes are drawn, and says whether it could: not where a change
    /// reaches past one run or into what the last walk did not see.
    /// </summary>
    public bool Record(Stage stage, DisplayList list, SKCanvas target, IReadOnlyList<Node> changed)
    {
        dirty.Clear();
        touched.Clear();
        changes.Clear();
        drawn.Clear();
        foreach (var node in changed)
        {
            var (first, last, pixels) = Span(node);
            if (first < 0 || first != last)
                return false;

            while (dirty.Count <= first)
            {
                dirty.Add(false);
                touched.Add(SKRectI.Empty);
            }

            dirty[first] = true;
            touched[first] = Join(touched[first], pixels);
            changes.Add(node);
        }

        list.Reopen();
        Walk(stage, list, target);
        return true;
    }

    public void Dispose() => recorder.Dispose();

    private bool IsDirty(int run) => dirty.Count == 0 || (run < dirty.Count && dirty[run]);

    private static SKRectI Join(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>
    /// The runs and pixels that a node's drawing fell in, the last time the walk met it or the nearest node above it.
    /// </summary>
    private Span Span(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (spans.TryGetValue(above, out var span))
                return span;
        }

        return Unseen;
    }

    private void Walk(Stage stage, DisplayList list, SKCanvas target)
    {
        var window = SKRect.Create(list.Size.X, list.Size.Y);
        var toPixels = Matrix3x2.CreateScale(stage.PixelsPerUnit) * Matrix3x2.CreateTranslation(stage.PixelSize / 2);
        using var nowhere = dirty.Count == 0 ? null : new SKNoDrawCanvas((int)window.Width, (int)window.Height);
        walk = (list, target, nowhere, 0);
        spans.Clear();
        clips.Clear();
        try
        {
            var canvas = BeginRun();
            Record(stage.Window, new Placement(Vector2.Zero, toPixels, 1, window), ref canvas);
            EndRun();
            if (walk.Run != list.Roots.Count)
                throw new InvalidOperationException("A change of still content stopped a node's motion.");
        }
        finally
        {
            if (recorder.RecordingCanvas is not null)
                recorder.EndRecording().Dispose();
            walk = default;
        }
    }

    /// <summary>
    /// Draws a node and all below it into the run being recorded, where that is to be recorded again. At a node that moves
    /// on its own, it ends the run, leaves the node to the list, and begins the next run on <paramref name="canvas"/>.
    /// It says which pixels the node's drawing may touch.
    /// </summary>
    private SKRectI Record(Node node, in Placement parent, ref SKCanvas canvas)
    {
        if (!node.Active)
            return SKRectI.Empty;

        if (node.InMotion)
        {
            EndRun();
            TakeRoot(new MovingRoot(node, parent, [.. clips], walk.Run));
            spans[node] = new Span(walk.Run, walk.Run + 1, SKRectI.Empty);
            walk.Run++;
            canvas = BeginRun();
            return SKRectI.Empty;
        }

        if (parent.Enter(node) is not { } place)
        {
            spans[node] = Unseen;
            return SKRectI.Empty;
        }

        var first = walk.Run;
        var pixels = SKRectI.Empty;
        if (node is Graphic { FillAmount: > 0 } graphic)
        {
            if (IsDirty(walk.Run))
                painter.Paint(canvas, graphic, place, Repaint.Whole);
            NoteCover(graphic, place);
            if (place.Sees(graphic))
                pixels = place.Touched(graphic, walk.List.Window);
            if (dirty.Count > 0 && IsDirty(walk.Run) && !pixels.IsEmpty)
                drawn.Add(pixels);
        }

        if (node.ClipsChildren)
        {
            canvas.Save();
            painter.Clip(canvas, place.ToPixels, place.Extent);
            clips.Add((place.ToPixels, place.Extent));
        }

        var inner = place.Within(node);
        for (var i = 0; i < node.Children.Count; i++)
            pixels = Join(pixels, Record(node.Children[i], inner, ref canvas));

        if (node.ClipsChildren)
        {
            canvas.Restore();
            clips.RemoveAt(clips.Count - 1);
        }

        spans[node] = new Span(first, walk.Run, pixels);
        return pixels;
    }

    /// <summary>
    /// Lays a moving root into the list. Recording again only some runs, it takes the place of the same node in the same
    /// order: what changes where things move cuts the picture anew, and is recorded whole.
    /// </summary>
    private void TakeRoot(MovingRoot root)
    {
        var roots = walk.List.Roots;
        if (dirty.Count == 0)
            roots.Add(root);
        else if (root.Index < roots.Count && roots[root.Index].Node == root.Node)
            roots[root.Index] = root;
        else
            throw new InvalidOperationException($"A change of still content set {root.Node} moving.");
    }

    /// <summary>Begins the next run, within the clips of the nodes that the walk is inside, as the run before it was.</summary>
    private SKCanvas BeginRun()
    {
        SKCanvas canvas;
        if (IsDirty(walk.Run))
        {
            canvas = recorder.BeginRecording(SKRect.Create(walk.List.Size.X, walk.List.Size.Y), useRTree: true);
        }
        else
        {
            canvas = walk.Nowhere!;
            canvas.RestoreToCount(1);
        }

        foreach (var (toPixels, extent) in clips)
        {
            canvas.Save();
            painter.Clip(canvas, toPixels, extent);
        }

        return canvas;
    }

    /// <summary>
    /// Ends the run being recorded, where it was to be recorded again: all of its layer is drawn again where the whole list
    /// is recorded, and otherwise only the pixels that the changed nodes in it covered before or cover now.
    /// </summary>
    private void EndRun()
    {
        var run = walk.Run;
        if (!IsDirty(run))
            return;

        StillChange? changed = null;
        if (dirty.Count > 0)
        {
            var pixels = touched[run];
            foreach (var node in changes)
            {
                var span = Span(node);
                if (span.First == run)
                    pixels = Join(pixels, span.Pixels);
            }

            var reach = pixels;
            foreach (var rect in drawn)
            {
                if (rect.IntersectsWith(pixels))
                    reach = Join(reach, rect);
            }

            drawn.Clear();
            changed = new StillChange(pixels, reach);
        }

        walk.List.Keep(run, recorder.EndRecording(), walk.Target, changed);
        if (painter.ChecksDrawing)
            walk.List.CheckCovers(run);
    }

    /// <summary>Keeps what a still graphic, drawn after a moving root, hides of it: only whole pixels, less the edges.</summary>
    private void NoteCover(Graphic graphic, in Placement place)
    {
        if (walk.Run == 0 || place.Alpha < 1 || graphic.FillAmount < 1 || place.IsSlanted || Placement.Slants(place.ToPixels))
            return;

        var cover = graphic.Cover(place.Extent);
        if (cover.X <= 0 || cover.Y <= 0)
            return;

        var covered = Placement.PixelBounds(2 * cover, place.ToPixels);
        covered.Intersect(place.Visible);
        var hides = new SKRectI(
            (int)MathF.Ceiling(covered.Left) + 1,
            (int)MathF.Ceiling(covered.Top) + 1,
            (int)MathF.Floor(covered.Right) - 1,
            (int)MathF.Floor(covered.Bottom) - 1);
        if (hides.Width > 0 && hides.Height > 0)
            walk.List.Covers.Add(new Cover(hides, walk.Run, graphic));
    }
}

/// <summary>The runs that a node's drawing falls in, from the first to the last, and the pixels that it may touch.</summary>
internal readonly record struct Span(int First, int Last, SKRectI Pixels);
