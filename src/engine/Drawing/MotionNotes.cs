using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// The motion notes. Every frame notes where each graphic below the moving roots lies, and a frame of motion alone is
/// drawn again only where the last frame's notes and this one's differ: a graphic that is as it was, in the same place
/// and the same place in the order, is left out, and so is what a still, opaque graphic drawn over it hides. A group
/// copied from its picture is noted as one, and where only its place changed, by whole pixels, only the pixels that its
/// picture shows otherwise there are: a pill that slides along its length changes only at its ends.
/// </summary>
internal sealed class MotionNotes : IDisposable
{
    /// <summary>Past this share of the window, one whole picture costs less than its pieces.</summary>
    private const float LargestPart = 0.6f;

    /// <summary>
    /// What one more piece costs, in pixels drawn: every piece is a run of draws of its own, each with its own clip, which
    /// costs about what drawing 64 x 64 pixels more does on the graphics card, and 32 x 32 on the processor.
    /// </summary>
    private const float PieceCostOnCard = 64 * 64, PieceCostInMemory = 32 * 32;

    /// <summary>The most squares that a slanted moving graphic is noted as.</summary>
    private const int MostParts = 8;

    private readonly Dictionary<Graphic, Noted> notes = [];
    private readonly Dictionary<Node, (GroupNote Note, int Frame)> groups = [];
    private readonly List<SKRectI> merged = [];
    private readonly PictureChanges pictureChanges = new();
    private List<SKRectI> changed = [], changedLast = [];

    /// <summary>
    /// What changed since the last frame, all of it, as the groups' marks tell it; the graphics' marks tell only where each
    /// is, and where each was is in the last frame's.
    /// </summary>
    private readonly List<SKRectI> changedSince = [];
    private List<Graphic> met = [], metLast = [];
    private List<Node> metGroups = [], metGroupsLast = [];

    // Counted from 1, so that a graphic never met, noted in frame 0, was not met in the last.
    private int frames = 1;

    /// <summary>All that a moving graphic's picture depends on, as a frame noted it.</summary>
    internal readonly record struct Note(
        Matrix3x2 ToPixels, Vector2 Size, SKRect Bounds, SKRect Visible, float Alpha, int Edits, int Root, int Order);

    /// <summary>What a group copied from its picture shows: which picture, in which pixels, how faded, and where.</summary>
    internal readonly record struct GroupNote(int Painting, SKRectI Shown, SKRect Visible, float Alpha, int Root, int Order);

    /// <summary>Where a graphic was last noted, in which frame, and whether it was marked as changed then.</summary>
    private readonly record struct Noted(Note Note, int Frame, bool Marked);

    /// <summary>
    /// Notes where the graphics below the moving roots are, and says where the picture changed since the last frame,
    /// unless that is too much of the window to draw in pieces.
    /// </summary>
    public List<SKRectI>? NoteChanges(DisplayList list, SKCanvas target)
    {
        frames++;
        (changed, changedLast, met, metLast) = (changedLast, changed, metLast, met);
        (metGroups, metGroupsLast) = (metGroupsLast, metGroups);
        changed.Clear();
        changedSince.Clear();
        met.Clear();
        metGroups.Clear();
        foreach (var root in list.Roots)
        {
            var order = 0;
            NoteBelow(list, target, root.Node, root.Parent, root.Index, ref order);
        }

        foreach (var group in metGroupsLast)
        {
            var (note, frame) = groups[group];
            if (frame != frames)
            {
                Mark(list, note.Shown, note.Visible, note.Root, changedSince);
                groups.Remove(group);
            }
        }

        // The graphics met last time and not now have gone.
        foreach (var graphic in metLast)
        {
            var noted = notes[graphic];
            if (noted.Frame != frames)
            {
                Mark(list, noted.Note);
                notes.Remove(graphic);
            }
        }

        return Merged(list.Window, target.Context is not null ? PieceCostOnCard : PieceCostInMemory);
    }

    public void Dispose() => pictureChanges.Dispose();

    private void NoteBelow(DisplayList list, SKCanvas target, Node node, in Placement parent, int root, ref int order)
    {
        if (!node.Active || parent.Enter(node) is not { } place)
            return;

        if (node.PaintedOnce && node.Picture is { } picture && picture.Shows(target, node, place, out var shown))
        {
            MeetGroup(list, node, picture, new GroupNote(picture.Painting, shown, place.Visible, place.Alpha, root, order++));
            return;
        }

        if (node is Graphic { FillAmount: > 0 } graphic && place.Sees(graphic))
            Meet(list, graphic, new Note(place.ToPixels, 2 * graphic.Reach(place.Extent), place.Reach(graphic), place.Visible,
                place.Alpha, graphic.Edits, root, order++));

        var inner = place.Within(node);
        for (var i = 0; i < node.Children.Count; i++)
            NoteBelow(list, target, node.Children[i], inner, root, ref order);
    }

    /// <summary>
    /// The frame meets a group copied from its picture. Where it is the same picture, as faded, in the same place in the
    /// order, and only lies elsewhere by a move that came before, only what its picture shows otherwise there is marked;
    /// else where it was and is.
    /// </summary>
    private void MeetGroup(DisplayList list, Node node, GroupPicture picture, in GroupNote note)
    {
        var (was, frame) = groups.GetValueOrDefault(node);
        groups[node] = (note, frames);
        metGroups.Add(node);
        if (frame != frames - 1)
        {
            Mark(list, note.Shown, note.Visible, note.Root, changedSince);
            return;
        }

        if (was != note with { Shown = was.Shown })
        {
            Mark(list, was.Shown, was.Visible, was.Root, changedSince);
            Mark(list, note.Shown, note.Visible, note.Root, changedSince);
            return;
        }

        var move = new SKPointI(note.Shown.Left - was.Shown.Left, note.Shown.Top - was.Shown.Top);
        if (move == SKPointI.Empty || note.Shown.IsEmpty)
            return;

        if (!pictureChanges.TryAfter(picture, move, out var changes))
        {
            Mark(list, was.Shown, was.Visible, was.Root, changedSince);
            Mark(list, note.Shown, note.Visible, note.Root, changedSince);
            return;
        }

        foreach (var rect in changes)
        {
            var pixels = SKRectI.Create(note.Shown.Left + rect.Left, note.Shown.Top + rect.Top, rect.Width, rect.Height);
            Mark(list, pixels, note.Visible, note.Root, changedSince);
        }
    }

    /// <summary>The frame meets a moving graphic: it is noted where it is, and where it was if that went unnoted.</summary>
    private void Meet(DisplayList list, Graphic graphic, in Note note)
    {
        var (was, frame, wasMarked) = notes.GetValueOrDefault(graphic);
        var metLastFrame = frame == frames - 1;
        var isSteady = metLastFrame && was == note && !graphic.IsAnimated;
        notes[graphic] = new Noted(note, frames, !isSteady);
        met.Add(graphic);
        if (isSteady)
            return;

        if (metLastFrame && !wasMarked)
            Mark(list, was);
        Mark(list, note);
    }

    /// <summary>
    /// Marks where a moving graphic is as changed. A slanted one that is long and thin, as a drifting pill is, is marked
    /// as the squares along its length, and not as the one square around it, which is mostly empty.
    /// </summary>
    private void Mark(DisplayList list, in Note note)
    {
        var (size, toPixels) = (note.Size, note.ToPixels);
        var (length, width) = (MathF.Max(size.X, size.Y), MathF.Min(size.X, size.Y));
        var parts = Placement.Slants(toPixels) && width > 0 ? (int)MathF.Min(MostParts, MathF.Round(length / width)) : 1;
        if (parts < 2)
        {
            Mark(list, note.Bounds, note.Visible, note.Root);
            return;
        }

        var step = size.X >= size.Y ? new Vector2(size.X / parts, 0) : new Vector2(0, size.Y / parts);
        var part = size.X >= size.Y ? size with { X = step.X } : size with { Y = step.Y };
        for (var i = 0; i < parts; i++)
        {
            var middle = (i + 0.5f - parts / 2f) * step;
            Mark(list, Placement.PixelBounds(part, Matrix3x2.CreateTranslation(middle) * toPixels), note.Visible, note.Root);
        }
    }

    /// <summary>
    /// Marks pixels as changed, of those visible and within the window, less what still graphics over the root hide.
    /// </summary>
    private void Mark(DisplayList list, SKRect bounds, SKRect visible, int root, List<SKRectI>? into = null)
    {
        bounds.Intersect(visible);
        if (bounds.IsEmpty)
            return;

        var pixels = Placement.Touched(bounds, list.Window);
        foreach (var cover in list.Covers)
        {
            if (cover.Above > root)
                pixels = Uncovered(pixels, cover.Pixels);
        }

        if (!pixels.IsEmpty)
            (into ?? changed).Add(pixels);
    }

    /// <summary>What a cover leaves of a rectangle where that is one rectangle, and all of it where it is not.</summary>
    private static SKRectI Uncovered(SKRectI rect, SKRectI cover)
    {
        if (cover.Contains(rect))
            return SKRectI.Empty;

        if (cover.Top <= rect.Top && cover.Bottom >= rect.Bottom)
        {
            if (cover.Left <= rect.Left && cover.Right > rect.Left)
                rect.Left = cover.Right;
            else if (cover.Right >= rect.Right && cover.Left < rect.Right)
                rect.Right = cover.Left;
        }
        else if (cover.Left <= rect.Left && cover.Right >= rect.Right)
        {
            if (cover.Top <= rect.Top && cover.Bottom > rect.Top)
                rect.Top = cover.Bottom;
            else if (cover.Bottom >= rect.Bottom && cover.Top < rect.Bottom)
                rect.Bottom = cover.Top;
        }

        return rect;
    }

    /// <summary>
    /// The rectangles that changed since the last frame, as fewer: two become one where the pixels that adds cost less
    /// than drawing one more piece, until no more do. Null where they cover too much of the window.
    /// </summary>
    private List<SKRectI>? Merged(SKRectI window, float pieceCost)
    {
        merged.Clear();
        foreach (var rect in changedLast)
            PixelRects.Merge(merged, rect, pieceCost);
        foreach (var rect in changed)
            PixelRects.Merge(merged, rect, pieceCost);
        foreach (var rect in changedSince)
            PixelRects.Merge(merged, rect, pieceCost);

        var area = 0f;
        foreach (var rect in merged)
            area += PixelRects.Area(rect);
        return area > LargestPart * PixelRects.Area(window) ? null : merged;
    }
}
