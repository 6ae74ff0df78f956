namespace RagamKata.Games.Connect;

/// <summary>How the current page stands out from the others.</summary>
public sealed record ScaleItem(float ScaleNormal = 1, float ScaleTo = 1.2f, float Time = 0.3f);

/// <summary>A scroll view that comes to rest on a whole page. Each child of its content is one.</summary>
public class SnapScrollRect(Node content, bool horizontal = true) : ScrollView(content, horizontal)
{
    private const float FastSwipeSeconds = 0.15f;

    private double beginDragTime;
    private bool lerp;

    public event Action<int>? onPageChanged;

    public int Index { get; private set; }

    public int Speed { get; init; } = 10;

    /// <summary>One for each page; only that of the current page shows.</summary>
    public IReadOnlyList<Node> Indicators { get; init; } = [];

    public Label? TabName { get; init; }

    public string TabNamePrefix { get; init; } = "";

    public ScaleItem? ScaleItem { get; init; }

    private int Screens => Math.Max(1, Content.Children.Count);

    public void MoveToPage(int page) => Turn(page, animate: true);

    public void SetPage(int page) => Turn(page, animate: false);

    public void NextPage() => Step(1);

    public void PreviousPage() => Step(-1);

    public override void OnBeginDrag(Finger finger)
    {
        base.OnBeginDrag(finger);
        (beginDragTime, lerp) = (Clock.Time, false);
    }

    public override void OnEndDrag(Finger finger)
    {
        base.OnEndDrag(finger);
        var direction = Velocity < 0 ? -1 : 1;
        if (Clock.Time - beginDragTime > FastSwipeSeconds || Screens == 1)
            MoveToPage(Enumerable.Range(0, Screens).MinBy(page => MathF.Abs(PointOf(page) - Progress)));
        else
            Timer.Schedule(this, 0.1f, () => MoveToPage(PageAfterSwipe(Progress, direction)));
    }

    public override void OnWheel(float notches) => MoveToPage(Index + MathF.Sign(notches));

    /// <summary>The first page in the swipe's direction that the view is either close to or has not passed.</summary>
    public int PageAfterSwipe(float position, int direction)
    {
        for (var page = Index; page >= 0 && page < Screens; page += direction)
        {
            var ahead = PointOf(page) - position;
            if ((Math.Abs(page - Index) <= 1 && MathF.Abs(ahead) < 0.2f * PointOf(1)) || ahead * direction > 0)
                return page;
        }

        return direction > 0 ? Screens - 1 : 0;
    }

    protected override void OnStart() => ShowIndex();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!lerp)
            return;

        var target = PointOf(Index) * MaxOffset;
        lerp = MathF.Abs(target - Offset) > 0.5f;
        Offset = lerp ? float.Lerp(Offset, target, MathF.Min(1, Elasticity * Speed * Clock.Delta)) : target;
    }

    private float PointOf(int page) => Screens > 1 ? (float)page / (Screens - 1) : 0;

    private void Step(int pages)
    {
        MoveToPage(Index + pages);
        Sound.instance.PlayButton();
    }

    private void Turn(int page, bool animate)
    {
        StopMovement();
        (Index, lerp) = (Math.Clamp(page, 0, Screens - 1), animate);
        if (!animate)
            Progress = PointOf(Index);
        ShowIndex();
        onPageChanged?.Invoke(Index);

        if (ScaleItem is not { } item)
            return;

        foreach (var (i, child) in Content.Children.Index())
            child.ScaleTo(i == Index ? item.ScaleTo : item.ScaleNormal, animate ? item.Time : 0);
    }

    private void ShowIndex()
    {
        Indicators.ShowOnly(Index);
        TabName?.Text = $"{TabNamePrefix}{Index + 1}";
    }
}

/// <summary>ZOVED ODID fetches its remote settings when it first lays out pages.</summary>
public sealed class SnapScrollRect_RorevUvev(Node content) : SnapScrollRect(content)
{
    protected override void OnCreate() => GTil_RorevUvev.Init(this);
}

/// <summary>Divides its node into equal strips, and turns to the page of the strip that is clicked.</summary>
public sealed class ScrollViewContent(SnapScrollRect snapScroll, int numItems = 1) : Component, IPointerHandler
{
    public void OnClick(Finger finger) =>
        snapScroll.MoveToPage((int)((Node.ToLocal(finger.Position).X / Node.Width + 0.5f) * numItems));
}
