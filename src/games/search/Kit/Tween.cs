/*
 * Animates single properties of a node, with at most one component for each node and type as long
 * as tweens are made through Create. The factories for single properties all end in Create, which
 * finds or attaches the component and starts an engine run unless one is going. The run feeds
 * Apply, which eases the time and writes the property, and ends in Finish, which removes the
 * component or starts the next lap.
 */
namespace RagamKata.Games.Search;

public enum TweenType
{
    PositionX, PositionY, ScaleX, ScaleY, RotateZ, ColourGraphic, PivotX, PivotY, RectTransformWidth, RectTransformHeight,
    CanvaGroup,
}

/// <summary>
/// None is the default value, so a call that leaves the loop out plays once. Reset starts each lap
/// from the same end, while Reverse goes back and forth.
/// </summary>
public enum LoopType { None, Reset, Reverse }

/// <summary>
/// Moves one value of a node over some milliseconds, on the engine's tween. Asking for a value that is already moving
/// gives the running tween new ends, which it plays out over the time it has left.
/// </summary>
public sealed class Tween : Component
{
    private readonly TweenType type;
    private Engine.Tween? run;
    private Easing style = Ease.Linear;
    /// <summary>
    /// For a colour tween these are shares of the mix, from 0 to 1, and the real ends are in
    /// colours.
    /// </summary>
    private (float From, float To) values;
    private (Color From, Color To) colours;
    private float duration;
    private LoopType loop;
    private Action<Node>? finishCallback;

    private Tween(TweenType type) => this.type = type;

    public static Tween PositionX(Node node, Easing style, float from, float to, float duration, LoopType loop = default) =>
        Create(node, TweenType.PositionX, style, from, to, duration, loop);

    public static Tween PositionY(Node node, Easing style, float from, float to, float duration, LoopType loop = default) =>
        Create(node, TweenType.PositionY, style, from, to, duration, loop);

    public static Tween ScaleX(Node node, Easing style, float from, float to, float duration, LoopType loop = default) =>
        Create(node, TweenType.ScaleX, style, from, to, duration, loop);

    public static Tween ScaleY(Node node, Easing style, float from, float to, float duration, LoopType loop = default) =>
        Create(node, TweenType.ScaleY, style, from, to, duration, loop);

    public static Tween CanvasGroupAlpha(Node node, Easing style, float from, float to, float duration) =>
        Create(node, TweenType.CanvaGroup, style, from, to, duration);

    public static Tween Colour(Graphic graphic, Easing style, Color from, Color to, float duration, LoopType loop = default)
    {
        // Create knows nothing of colours, so they are stored after it returns, and the graphic
        // takes its first colour at once.
        var tween = Create(graphic, TweenType.ColourGraphic, style, 0, 1, duration, loop);
        (tween.colours, graphic.Color) = ((from, to), from);
        return tween;
    }

    public static Tween Create(
        Node node, TweenType type, Easing style, float from, float to, float duration, LoopType loop = default)
    {
        var tween = Find(node, type) ?? node.Attach(new Tween(type));
        (tween.style, tween.values, tween.duration, tween.loop) = (style, (from, to), duration, loop);
        // A running tween keeps its clock and its finish callback. Given ends 0 and 1 and a linear
        // style at 300 of 400 ms, it goes on from about 0.75 and ends 100 ms later; a new duration
        // counts only from the next lap.
        if (tween.run is not { IsRunning: true })
        {
            // A component left over from a run that has stopped must not call its old action.
            // Callers therefore set theirs after Create.
            tween.finishCallback = null;
            tween.Play().Primed();
        }

        return tween;
    }

    /// <summary>The node's running tween of that type, if it has one.</summary>
    public static Tween? GetTween(Node node, TweenType type) => Find(node, type) is { run.IsRunning: true } live ? live : null;

    /// <summary>The action is called at the end, and at the end of every lap of a loop.</summary>
    public void SetFinishCallback(Action<Node> action) => finishCallback = action;

    private static Tween? Find(Node node, TweenType type) =>
        node.Components.OfType<Tween>().FirstOrDefault(tween => tween.type == type);

    /// <summary>
    /// Durations here are in milliseconds, the engine's in seconds.
    /// </summary>
    private Engine.Tween Play() => run = Node.Tween(duration / 1000, Apply).Then(Finish);

    private void Finish()
    {
        // The swap has to precede Play, so that a lap from 0 to 1 is followed by one from 1 to 0.
        // Colours need no swap, as their share of the mix turns round.
        if (loop == LoopType.Reverse)
            values = (values.To, values.From);
        if (loop == LoopType.None)
            Remove();
        else
            Play().Primed();
        // Comes last, so the action finds the tween already removed or its next lap begun.
        finishCallback?.Invoke(Node);
    }

    private void Apply(float time)
    {
        // The clamp cuts off any overshoot of the easing, so the value stays between the two ends.
        var value = float.Lerp(values.From, values.To, Math.Clamp(style(time), 0, 1));
        switch (type)
        {
            case TweenType.PositionX: Node.X = value; break;
            case TweenType.PositionY: Node.Y = value; break;
            // Only one axis is replaced, which lets tweens of X and Y run side by side.
            case TweenType.ScaleX: Node.Scale = Node.Scale with { X = value }; break;
            case TweenType.ScaleY: Node.Scale = Node.Scale with { Y = value }; break;
            case TweenType.RotateZ: Node.Rotation = value; break;
            // Create takes any node with this type, but one that is not a Graphic throws here.
            case TweenType.ColourGraphic: ((Graphic)Node).Color = colours.From.Mix(colours.To, value); break;
            case TweenType.PivotX: Node.Pivot = Node.Pivot with { X = value }; break;
            case TweenType.PivotY: Node.Pivot = Node.Pivot with { Y = value }; break;
            case TweenType.RectTransformWidth: Node.Size = Node.Size with { X = value }; break;
            case TweenType.RectTransformHeight: Node.Size = Node.Size with { Y = value }; break;
            // CanvaGroup lands here, and so would a new type that is given no case of its own.
            default: Node.Alpha = value; break;
        }
    }
}
