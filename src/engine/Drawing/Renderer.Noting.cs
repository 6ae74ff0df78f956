using SkiaSharp;

namespace RagamKata.Engine;

// Notes. A pass that records notes where each ambient graphic it meets lies in the window, and a frame of ambient motion
// draws again where the last pass's notes and this one's lie. A graphic that is as it was in the last pass, in the same
// place, is noted only once it changes, moves or goes, so that what stands still in a moving group is not drawn again;
// and what a still, opaque graphic over the motion hides is left out.
internal sealed partial class Renderer
{
    private List<Graphic> metWas = [], metIs = [];
    // Counted from 1, so that a graphic never met, noted in pass 0, was not met in the last.
    private int recordings = 1;

    /// <summary>All that an ambient graphic's picture depends on, as a pass that recorded met it.</summary>
    internal readonly record struct Note(
        Matrix3x2 ToPixels, Vector2 Size, SKRect Bounds, SKRect Visible, float Alpha, int Edits);

    private void BeginNotes()
    {
        recordings++;
        ambientIs.Clear();
        metIs.Clear();
    }

    /// <summary>Notes where the graphics that the last pass met and this one did not were: they have gone.</summary>
    private void EndNotes()
    {
        foreach (var graphic in metWas)
        {
            if (graphic.Noted.Pass != recordings)
                Record(graphic.Noted.Note);
        }

        (metWas, metIs) = (metIs, metWas);
    }

    /// <summary>The pass meets an ambient graphic: it is noted where it is, and where it was if that went unnoted.</summary>
    private void Meet(Graphic graphic, Vector2 size, in Matrix3x2 toPixels, SKRect bounds, SKRect visible, float alpha)
    {
        var note = new Note(toPixels, size, bounds, visible, alpha, graphic.Edits);
        var (was, pass, wasRecorded) = graphic.Noted;
        var metLast = pass == recordings - 1;
        var isSteady = metLast && was == note && !graphic.IsAnimated;
        graphic.Noted = (note, recordings, !isSteady);
        metIs.Add(graphic);
        if (isSteady)
            return;

        if (metLast && !wasRecorded)
            Record(was);
        Record(note);
    }

    private void Record(in Note note) => Record(note.Size, note.ToPixels, note.Bounds, note.Visible);

    /// <summary>
    /// Notes where an ambient graphic is. A slanted one that is long and thin, as a drifting pill is, is noted as the
    /// squares along its length, and not as the one square around it, which is mostly empty.
    /// </summary>
    private void Record(Vector2 size, in Matrix3x2 toPixels, SKRect bounds, SKRect visible)
    {
        var isSlanted = toPixels.M12 != 0 || toPixels.M21 != 0;
        var (length, width) = (MathF.Max(size.X, size.Y), MathF.Min(size.X, size.Y));
        var parts = isSlanted && width > 0 ? (int)MathF.Min(MostParts, MathF.Round(length / width)) : 1;
        if (parts < 2)
        {
            Record(bounds, visible);
            return;
        }

        var step = size.X >= size.Y ? new Vector2(size.X / parts, 0) : new Vector2(0, size.Y / parts);
        var part = size.X >= size.Y ? size with { X = step.X } : size with { Y = step.Y };
        for (var i = 0; i < parts; i++)
        {
            var middle = (i + 0.5f - parts / 2f) * step;
            Record(PixelBounds(part, Matrix3x2.CreateTranslation(middle) * toPixels), visible);
        }
    }

    private void Record(SKRect bounds, SKRect visible)
    {
        bounds.Intersect(visible);
        if (!bounds.IsEmpty)
            ambientIs.Add(SKRectI.Inflate(SKRectI.Ceiling(bounds), EdgeMargin, EdgeMargin));
    }

    /// <summary>
    /// Leaves out of what the ambient graphics drawn so far will change whatever a still graphic over them hides: the
    /// parts of a drifting background behind an opaque card are not drawn again.
    /// </summary>
    private void Hide(Vector2 cover, in Matrix3x2 toPixels, SKRect visible)
    {
        // Under a slanted clip, what shows is less than the clip's bounds.
        if (cover.X <= 0 || cover.Y <= 0 || toPixels.M12 != 0 || toPixels.M21 != 0
            || clips.Exists(clip => clip.ToPixels.M12 != 0 || clip.ToPixels.M21 != 0))
            return;

        // Only whole pixels hide, less a pixel for the smoothed edges.
        var covered = PixelBounds(2 * cover, toPixels);
        covered.Intersect(visible);
        var hides = new SKRectI(
            (int)MathF.Ceiling(covered.Left) + 1,
            (int)MathF.Ceiling(covered.Top) + 1,
            (int)MathF.Floor(covered.Right) - 1,
            (int)MathF.Floor(covered.Bottom) - 1);
        if (hides.Width <= 0 || hides.Height <= 0)
            return;

        for (var i = ambientIs.Count - 1; i >= 0; i--)
        {
            var left = Uncovered(ambientIs[i], hides);
            if (left.IsEmpty)
                ambientIs.RemoveAt(i);
            else
                ambientIs[i] = left;
        }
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
}
