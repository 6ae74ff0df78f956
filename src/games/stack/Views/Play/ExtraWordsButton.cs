namespace RagamKata.Games.Stack;

/// <summary>Opens the extra words. Its ring fills towards their next reward.</summary>
public sealed class ExtraWordsButton : ToolButton
{
    private const float RingAnimDuration = 0.6f;

    private readonly GameManager manager;
    private readonly ProgressRing progressRing = new() { Place = Place.Center(Side - 7).Move(0, -3.5f), Thickness = 13 };

    public ExtraWordsButton(GameManager manager) : base("extra words", Icons.Star, Phrases.Extra, Tone.Plain)
    {
        this.manager = manager;
        Button.Icon.Color = Palette.AccentInk;
        Button.Node.Add(progressRing);
    }

    /// <summary>Where the letters of an extra word fly to.</summary>
    public Node Marker => Button.Icon;

    public override void OnClick() => manager.ShowExtraWords();

    public void Pulse() => Pulse(Vector2.One, pulseAmount: 2, pulseForce: 1.15f, pulseAnimDuration: 0.22f);

    protected override void OnStart()
    {
        progressRing.SetProgress(manager.ExtraWordsProgress);
        manager.OnExtraWordFound += FollowProgress;
    }

    /// <summary>A ring that has filled runs back to the letters left over.</summary>
    private void FollowProgress()
    {
        var target = MathF.Min(manager.ExtraWordsProgress, 1);
        var sweep = Node.Blend(progressRing.Progress, target, progressRing.SetProgress, RingAnimDuration, channel: "ring");
        if (target == 1 && progressRing.Progress < 1)
            sweep.Then(FollowProgress);
    }
}
