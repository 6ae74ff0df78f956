namespace RagamKata.Games.Connect;

/// <summary>Shows a number on the label it is attached to.</summary>
public sealed class CTextNumber(int defaultValue = 0) : Component
{
    public int Number
    {
        get;
        set => Node.SetText((field = value).ToString());
    }

    protected override void OnCreate() => Number = defaultValue;
}

/// <summary>A number on a label, which plus and minus buttons step.</summary>
public sealed class UpDownNumber(int min = 1, int max = 1000, bool hasLimit = false) : Component
{
    public event Action<int>? onNumberChanged;

    public int Number
    {
        get;
        set
        {
            field = value;
            Node.SetText(hasLimit ? $"{value}/{max}" : $"{value}");
            onNumberChanged?.Invoke(value);
        }
    } = 1;

    public void OnNumberChanged(int step)
    {
        Sound.instance.PlayButton();
        if (max != 0)
            Number = Math.Clamp(Number + step, min, hasLimit ? max : int.MaxValue);
    }
}

/// <summary>Makes its node a bar that lights a star at each target it reaches. A star stays lit.</summary>
public sealed class CProgress(IReadOnlyList<(float Fraction, Node Star)> targets, float maxProgress = 1000) : Component
{
    private float fullWidth;

    public float Current
    {
        get;
        set
        {
            field = value;
            var ratio = Math.Clamp(value / maxProgress, 0, 1);
            Node.Size = Node.Size with { X = fullWidth * ratio };
            foreach (var (fraction, star) in targets)
                star.Active |= ratio >= fraction;
        }
    }

    public int GetReachedTarget() => targets.Count(target => target.Star.Active);

    protected override void OnStart()
    {
        fullWidth = Node.Width;
        foreach (var (_, star) in targets)
            star.Active = false;
        Current = 0;
    }
}
