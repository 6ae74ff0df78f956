namespace RagamKata.Engine;

/// <summary>
/// A clipped view onto a longer <see cref="Content"/> node, along one axis: it follows drags and the wheel, glides on
/// after a flick, and springs back from beyond its ends.
/// </summary>
public class ScrollView : Component, IPointerHandler, IDragHandler, IWheelHandler
{
    /// <summary>The share of the view that one notch of the wheel scrolls.</summary>
    public const float WheelStep = 0.16f;

    private const string Glide = "scroll";

    private readonly int axis;
    private float offsetAtLastFrame;
    private float wheelTarget;
    private Tween? wheelGlide;

    /// <param name="content">Its size along the axis is the length that scrolls; a hugging layout keeps that right.</param>
    public ScrollView(Node content, bool horizontal = false)
    {
        axis = horizontal ? 0 : 1;
        Content = content;
        content.Place = horizontal ? Place.Left(content.Size.X) : Place.Top(content.Size.Y);
        Node.ClipsChildren = true;
        Node.Add(content);
    }

    public event Action? Scrolled;

    public event Action? DragBegan;

    public event Action? DragEnded;

    public Node Content { get; }

    public bool IsHorizontal => axis == 0;

    /// <summary>When false, the player cannot scroll; code still can.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>The share of its speed that a glide has left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.06f;

    /// <summary>Roughly the seconds it takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Units a second; positive towards the end.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public float ViewLength => Node.Extent[axis];

    public float MaxOffset => MathF.Max(0, Content.Extent[axis] - ViewLength);

    /// <summary>How far the view is from the start of the content.</summary>
    public float Offset
    {
        get => -Content.Position[axis];
        set
        {
            if (value == Offset)
                return;

            Content.Position = Content.Position.WithElement(axis, -value);
            Scrolled?.Invoke();
        }
    }

    /// <summary>The offset as a fraction: 0 at the top or left, 1 at the other end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => Offset = value * MaxOffset;
    }

    public void StopMovement()
    {
        Velocity = 0;
        Node.StopTweens(Glide);
    }

    /// <summary>Glides to an offset, kept within the content. The player can interrupt it.</summary>
    public Tween ScrollTo(float offset, float seconds, Easing? ease = null)
    {
        Velocity = 0;
        return Node.Blend(Offset, Clamp(offset), value => Offset = value, seconds, ease ?? Ease.Out, Glide);
    }

    /// <summary>The offset that shows a node of the content as near the middle as it can.</summary>
    public float OffsetOf(Node item) => Clamp(item.CenterIn(Content)[axis] + (Content.Extent[axis] - ViewLength) / 2);

    public virtual void OnPointerDown(Finger finger)
    {
        if (Scrollable)
            StopMovement();
    }

    public virtual void OnPointerUp(Finger finger) { }

    public virtual bool WantsDrag(Finger finger) => Scrollable;

    public virtual void OnBeginDrag(Finger finger)
    {
        StopMovement();
        (IsDragging, offsetAtLastFrame) = (true, Offset);
        DragBegan?.Invoke();
    }

    public virtual void OnDrag(Finger finger)
    {
        var moved = (Node.ToLocal(finger.Previous) - Node.ToLocal(finger.Position))[axis];
        var inside = Clamp(Offset + moved) - Clamp(Offset);
        if (Scrollable)
            Offset += inside + (moved - inside) * 0.3f;
    }

    public virtual void OnEndDrag(Finger finger)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    public virtual void OnWheel(float notches)
    {
        if (!Scrollable)
            return;

        wheelTarget = Clamp((wheelGlide is { IsRunning: true } ? wheelTarget : Offset) + notches * WheelStep * ViewLength);
        wheelGlide = ScrollTo(wheelTarget, 0.2f);
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.Delta;
        if (IsDragging)
        {
            if (seconds > 0)
                Velocity = float.Lerp(Velocity, (Offset - offsetAtLastFrame) / seconds, MathF.Min(1, 20 * seconds));
            offsetAtLastFrame = Offset;
            return;
        }

        var beyond = Offset - Clamp(Offset);
        if (beyond != 0)
        {
            Velocity = 0;
            Offset = Clamp(Offset) + (MathF.Abs(beyond) < 0.5f ? 0 : beyond * MathF.Exp(-seconds / Elasticity));
        }
        else if (Velocity != 0)
        {
            Offset += Velocity * seconds;
            Velocity = MathF.Abs(Velocity) < 10 ? 0 : Velocity * MathF.Pow(DecelerationRate, seconds);
        }
    }

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
