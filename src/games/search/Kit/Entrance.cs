namespace RagamKata.Games.Search;

/// <summary>The fade with which every part of the game appears.</summary>
internal static class Entrance
{
    public const float Duration = 400;

    public static void FadeIn(this Node node) => Tween.CanvasGroupAlpha(node, Ease.Out, 0, 1, Duration);

    /// <summary>Hides the node and fades it in after some seconds, in place of whatever it was doing.</summary>
    public static void FadeIn(this Node node, float delay)
    {
        node.StopActivities();
        node.Alpha = 0;
        node.After(delay, node.FadeIn);
    }
}
