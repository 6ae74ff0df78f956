using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// Draws the stage, back to front, from a display list (see <see cref="DisplayList"/>), in three phases. Recording makes
/// the list at a change of the whole picture, and records again only the still runs that a change of still content
/// touches. The motion notes then say where the picture changed since the last frame. Replaying draws the list: a whole
/// frame on all of the window, a frame of motion alone only in the pieces where the motion was and is.
/// </summary>
internal sealed class Renderer : IDisposable
{
    private readonly TreePainter painter = new();
    private readonly DisplayList list = new();
    private readonly MotionNotes motion = new();
    private readonly Recording recording;

    public Renderer() => recording = new Recording(painter);

    /// <summary>Whether what graphics say of their drawing is checked: see <see cref="TreePainter.ChecksDrawing"/>.</summary>
    public bool ChecksDrawing
    {
        get => painter.ChecksDrawing;
        set => painter.ChecksDrawing = value;
    }

    /// <summary>What the last picture already knows to change again: graphics drawn from the clock.</summary>
    public Repaint Animated => painter.Animated;

    /// <summary>Draws the stage's changes, and says which rectangles of the canvas it drew: null for all of it.</summary>
    /// <param name="keepsLastPicture">Whether the canvas still holds what the last call drew on it.</param>
    public IReadOnlyList<SKRectI>? Draw(Stage stage, SKCanvas target, bool keepsLastPicture = false)
    {
        painter.Animated = Repaint.None;
        List<SKRectI>? pieces = null;
        var depth = target.Save();
        stage.IsDrawing = true;
        try
        {
            var recorded = Record(stage, target);
            var moved = motion.NoteChanges(list, target);
            pieces = recorded || !keepsLastPicture ? null : moved;
            if (pieces is not { Count: 0 })
                list.Replay(target, pieces, painter);
        }
        catch (Exception failure)
        {
            list.Clear(Vector2.Zero);
            pieces = null;
            Log.Error(failure.ToString());
        }
        finally
        {
            stage.IsDrawing = false;
        }

        target.RestoreToCount(depth);
        return pieces;
    }

    /// <summary>Draws the list as it is over all of the canvas, as a whole frame would, changing nothing.</summary>
    public void DrawWhole(SKCanvas target)
    {
        var animated = painter.Animated;
        list.Replay(target, [SKRectI.Create((int)list.Size.X, (int)list.Size.Y)], painter);
        painter.Animated = animated;
    }

    /// <summary>Draws the whole stage straight onto the canvas, with no list, as a frame did before there was one.</summary>
    public void DrawStraight(Stage stage, SKCanvas target)
    {
        var (animated, depth) = (painter.Animated, target.Save());
        target.Clear(SKColors.Black);
        var window = SKRect.Create(stage.PixelSize.X, stage.PixelSize.Y);
        var toPixels = Matrix3x2.CreateScale(stage.PixelsPerUnit) * Matrix3x2.CreateTranslation(stage.PixelSize / 2);
        painter.Paint(target, stage.Window, new Placement(Vector2.Zero, toPixels, 1, window));
        painter.Animated = animated;
        target.RestoreToCount(depth);
    }

    public void Dispose()
    {
        painter.Dispose();
        recording.Dispose();
        list.Dispose();
        motion.Dispose();
    }

    /// <summary>Records what the stage's changes call for, and says whether it recorded anything.</summary>
    private bool Record(Stage stage, SKCanvas target)
    {
        if (list.Exists && list.Size == stage.PixelSize && stage.Repaint < Repaint.Still)
            return false;

        if (!list.Exists || list.Size != stage.PixelSize || stage.Repaint == Repaint.Whole
            || !recording.Record(stage, list, target, stage.StillChanges))
            recording.Record(stage, list, target);
        return true;
    }
}
