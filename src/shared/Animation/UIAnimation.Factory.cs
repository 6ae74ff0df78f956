/*
 * Sets up a node's UIAnimation components and finds them again by property or id. The property
 * methods all lead to Create, which keeps one component per node and property, so a second call
 * changes the first one's settings. The caller may then adjust further fields and has to call
 * Play. The id methods act on every animation of the node that carries the id, which the caller
 * sets, as no method here does.
 */
namespace RagamKata.Shared;

// Each of these sets up the node's animation of that property, reusing the one it already has, and does not play it.
public sealed partial class UIAnimation
{
    /// <summary>
    /// Without a from value, the start is read from the node when Play is called. PositionX(node,
    /// 100, 1) on a node at 40 runs from 40 to 100, while PositionX(node, 0, 100, 1) starts at 0
    /// wherever the node is.
    /// </summary>
    public static UIAnimation PositionX(Node node, float to, float duration) => Create(node, Type.PositionX, null, to, duration);

    public static UIAnimation PositionX(Node node, float from, float to, float duration) =>
        Create(node, Type.PositionX, from, to, duration);

    public static UIAnimation PositionY(Node node, float to, float duration) => Create(node, Type.PositionY, null, to, duration);

    public static UIAnimation PositionY(Node node, float from, float to, float duration) =>
        Create(node, Type.PositionY, from, to, duration);

    public static UIAnimation ScaleX(Node node, float to, float duration) => Create(node, Type.ScaleX, null, to, duration);

    public static UIAnimation ScaleX(Node node, float from, float to, float duration) =>
        Create(node, Type.ScaleX, from, to, duration);

    public static UIAnimation ScaleY(Node node, float to, float duration) => Create(node, Type.ScaleY, null, to, duration);

    public static UIAnimation ScaleY(Node node, float from, float to, float duration) =>
        Create(node, Type.ScaleY, from, to, duration);

    public static UIAnimation RotationZ(Node node, float to, float duration) => Create(node, Type.RotationZ, null, to, duration);

    public static UIAnimation RotationZ(Node node, float from, float to, float duration) =>
        Create(node, Type.RotationZ, from, to, duration);

    public static UIAnimation Width(Node node, float to, float duration) => Create(node, Type.Width, null, to, duration);

    public static UIAnimation Width(Node node, float from, float to, float duration) =>
        Create(node, Type.Width, from, to, duration);

    public static UIAnimation Height(Node node, float to, float duration) => Create(node, Type.Height, null, to, duration);

    public static UIAnimation Height(Node node, float from, float to, float duration) =>
        Create(node, Type.Height, from, to, duration);

    public static UIAnimation Alpha(Node node, float to, float duration) => Create(node, Type.Alpha, null, to, duration);

    public static UIAnimation Alpha(Node node, float from, float to, float duration) =>
        Create(node, Type.Alpha, from, to, duration);

    public static UIAnimation Color(Node graphic, Color to, float duration)
    {
        // The number 0 is only a filler: a colour run mixes fromColor and toColor and ignores the
        // numeric ends.
        var animation = Create(graphic, Type.Color, null, 0, duration);
        animation.toColor = to;
        return animation;
    }

    public static UIAnimation Color(Node graphic, Color from, Color to, float duration)
    {
        // The shorter overload has asked for the current colour as the start, so that flag must be
        // cleared again or Play would overwrite the given one.
        var animation = Color(graphic, to, duration);
        (animation.useCurrentFrom, animation.fromColor) = (false, from);
        return animation;
    }

    public static UIAnimation? GetAnimation(Node node, Type type) =>
        AllOf(node).Find(animation => animation.AnimatedProperty == type);

    public static List<UIAnimation> GetAnimationsById(Node node, string id) =>
        AllOf(node).FindAll(animation => animation.id == id);

    public static void PlayAllById(Node node, string id) => GetAnimationsById(node, id).ForEach(animation => animation.Play());

    public static void StopAllById(Node node, string id) => GetAnimationsById(node, id).ForEach(animation => animation.Stop());

    public static void DestroyAllAnimations(Node node) => AllOf(node).ForEach(animation => animation.Remove());

    /// <summary>
    /// Makes a new list, so that callers can remove animations while walking through it.
    /// </summary>
    private static List<UIAnimation> AllOf(Node node) => [.. node.Components.OfType<UIAnimation>()];

    private static UIAnimation Create(Node node, Type type, float? from, float to, float duration)
    {
        // A reused component keeps its id, style, loop type, delay and finish callback from
        // earlier use, since only the ends, the duration and the start flag are set below. A run
        // in progress reads the ends on each step, so it sees the new ones even before Play.
        var animation = GetAnimation(node, type) ?? node.Attach(new UIAnimation(type));
        (animation.useCurrentFrom, animation.fromValue, animation.toValue, animation.duration) =
            (from is null, from ?? 0, to, duration);
        return animation;
    }
}
