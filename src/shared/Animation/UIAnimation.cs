/*
 * Runs one property of a node from a start to an end value, with easing, delay and looping. Play
 * fixes the start, stops the previous run and begins a tween, which calls Apply with its progress
 * and Finish at its end. Finish either plays again for a loop or ends the animation and calls
 * back. Numeric properties go through Value, while colours are mixed separately and need a Graphic
 * node.
 */
namespace RagamKata.Shared;

/// <summary>
/// Animates one property of its node, as a component that can be set up, replayed and found by id. It is a front over
/// the engine's <see cref="Tween"/>; where none of that is needed, <see cref="Tweens"/> is shorter.
/// </summary>
public sealed partial class UIAnimation(UIAnimation.Type type) : Component
{
    private Tween? run;

    public enum Type { PositionX, PositionY, ScaleX, ScaleY, RotationZ, Width, Height, Color, Alpha }

    public enum Style { Linear, EaseIn, EaseOut, Custom }

    public enum LoopType { None, Repeat, Reverse }

    public string? id;
    public LoopType loopType;
    public Style style;
    public Easing? animationCurve;
    public float duration;
    public float startDelay;
    public bool startOnFirstFrame;
    public bool useCurrentFrom;
    public bool playOnStart;
    public bool destroyOnFinish;
    public float fromValue;
    public float toValue;
    /// <summary>
    /// Written with Engine because in this class the plain name Color means the factory methods.
    /// </summary>
    public Color fromColor = Engine.Color.White;
    public Color toColor = Engine.Color.White;

    /// <summary>Called when a run that does not loop has ended.</summary>
    public Action<Node>? OnAnimationFinished { get; set; }

    public Type AnimatedProperty => type;

    /// <summary>
    /// False during the start delay, when Elapsed is still negative.
    /// </summary>
    public bool IsPlaying => run is { IsRunning: true, Elapsed: >= 0 };

    private Easing Timing => style switch
    {
        Style.EaseIn => Ease.In,
        Style.EaseOut => Ease.Out,
        Style.Custom => animationCurve ?? Ease.Linear,
        _ => Ease.Linear,
    };

    /// <summary>
    /// The default branch serves Alpha. Play also reads it for Color, where the number goes unused.
    /// </summary>
    private float Value
    {
        get => type switch
        {
            Type.PositionX => Node.X,
            Type.PositionY => Node.Y,
            Type.ScaleX => Node.Scale.X,
            Type.ScaleY => Node.Scale.Y,
            Type.RotationZ => Node.Rotation,
            Type.Width => Node.Size.X,
            Type.Height => Node.Size.Y,
            _ => Node.Alpha,
        };
        set
        {
            switch (type)
            {
                case Type.PositionX: Node.X = value; break;
                case Type.PositionY: Node.Y = value; break;
                case Type.ScaleX: Node.Scale = Node.Scale with { X = value }; break;
                case Type.ScaleY: Node.Scale = Node.Scale with { Y = value }; break;
                case Type.RotationZ: Node.Rotation = value; break;
                case Type.Width: Node.Size = Node.Size with { X = value }; break;
                case Type.Height: Node.Size = Node.Size with { Y = value }; break;
                default: Node.Alpha = value; break;
            }
        }
    }

    public void Play()
    {
        if (type == Type.Color && Node is not Graphic)
        {
            Log.Error($"[UIAnimation] Cannot play {type} on {Node.Name}: it is not a Graphic.");
            return;
        }

        // Read when Play is called, before any delay, so a move of the node during the delay does
        // not shift the start.
        if (useCurrentFrom)
            (fromValue, fromColor) = (Value, (Node as Graphic)?.Color ?? fromColor);

        // Ends the earlier run first, or two tweens would write the same property.
        Stop();
        // Duration, easing and delay are taken now; changing those fields later affects the next
        // Play only.
        run = Node.Tween(duration, Apply, Timing).Delayed(startDelay).Then(Finish);
        if (startOnFirstFrame)
            run.Primed();
    }

    public void Stop() => run?.Stop();

    protected override void OnStart()
    {
        if (playOnStart)
            Play();
    }

    protected override void OnDisable()
    {
        // Cancels a run that is still waiting out its delay; one that has begun is not stopped
        // here.
        if (run is { Elapsed: < 0 })
            Stop();
    }

    protected override void OnDestroy() => Stop();

    private void Apply(float progress)
    {
        if (type == Type.Color)
            ((Graphic)Node).Color = fromColor.Mix(toColor, progress);
        else
            Value = float.Lerp(fromValue, toValue, progress);
    }

    private void Finish()
    {
        // Swaps the ends for the way back: 0 to 10 becomes 10 to 0, then 0 to 10 again. The flag
        // is cleared so that Play keeps the swapped start.
        if (loopType == LoopType.Reverse)
            (useCurrentFrom, fromValue, toValue, fromColor, toColor) = (false, toValue, fromValue, toColor, fromColor);

        if (loopType != LoopType.None)
        {
            // Each turn goes through Play, so the start delay applies again. The return keeps a
            // loop from reaching removal and the callback.
            Play();
            return;
        }

        if (destroyOnFinish)
            Remove();
        OnAnimationFinished?.Invoke(Node);
    }
}
