/*
 * Turns a change of a node's value into a tween that sets a value between two ends at each step.
 * The start is read when the method is called, not when a delay ends, so a change made during the
 * delay is overwritten. The value's name serves as the channel, so moving straight and moving
 * along a curve share one.
 */
namespace RagamKata.Engine;

/// <summary>
/// The everyday tweens. Each starts from the present value and replaces the node's earlier tween of that value.
/// </summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds, Easing? ease = null) =>
        node.Blend(node.Position, position, value => node.Position = value, seconds, ease, nameof(Node.Position));

    public static Tween ResizeTo(this Node node, Vector2 size, float seconds, Easing? ease = null) =>
        node.Blend(node.Size, size, value => node.Size = value, seconds, ease, nameof(Node.Size));

    public static Tween ScaleTo(this Node node, float scale, float seconds, Easing? ease = null) =>
        node.Blend(node.Scale, new Vector2(scale), value => node.Scale = value, seconds, ease, nameof(Node.Scale));

    /// <summary>
    /// Blends the plain number, not the shorter way round: from 350 to 10 it turns back through
    /// 180.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds, Easing? ease = null) =>
        node.Blend(node.Rotation, degrees, value => node.Rotation = value, seconds, ease, nameof(Node.Rotation));

    public static Tween FadeTo(this Node node, float alpha, float seconds, Easing? ease = null) =>
        node.Blend(node.Alpha, alpha, value => node.Alpha = value, seconds, ease, nameof(Node.Alpha));

    public static Tween TintTo(this Graphic graphic, Color color, float seconds, Easing? ease = null)
    {
        // Read once, before the tween runs; read inside the step, it would be the colour already
        // mixed, and the tint would compound.
        var from = graphic.Color;
        return graphic.Tween(seconds, t => graphic.Color = from.Mix(color, t), ease, nameof(Graphic.Color));
    }

    /// <summary>Moves the node along a smooth curve through the positions.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> positions, float seconds, Easing? ease = null) =>
        node.Tween(seconds, t => node.Position = CatmullRom.Point(positions, t), ease, nameof(Node.Position));

    /// <summary>
    /// Lerp does not clamp, so an ease that overshoots carries the value past its end: from 0 to
    /// 10, a progress of 1.1 sets 11.
    /// </summary>
    public static Tween Blend(
        this Node node, float from, float to, Action<float> set, float seconds, Easing? ease = null, string? channel = null) =>
        node.Tween(seconds, t => set(float.Lerp(from, to, t)), ease, channel);

    public static Tween Blend(
        this Node node, Vector2 from, Vector2 to, Action<Vector2> set, float seconds, Easing? ease = null,
        string? channel = null) =>
        node.Tween(seconds, t => set(Vector2.Lerp(from, to, t)), ease, channel);
}
