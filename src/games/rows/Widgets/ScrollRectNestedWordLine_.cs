namespace RagamKata.Games.Rows;

/// <summary>A scroll view inside another. It keeps a drag that starts along its axis, and passes any other up whole.</summary>
public sealed class ScrollRectNestedWordLine_(Node content, bool horizontal = false) : ScrollView(content, horizontal)
{
    public override void OnPointerDown(Finger finger)
    {
        Node.Parent?.GetAbove<ScrollView>()?.OnPointerDown(finger);
        base.OnPointerDown(finger);
    }

    public override bool WantsDrag(Finger finger)
    {
        var way = Vector2.Abs(finger.Delta);
        return Scrollable && (IsHorizontal ? way.X >= way.Y : way.X <= way.Y);
    }
}
