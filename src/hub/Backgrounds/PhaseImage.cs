namespace RagamKata.Hub;

/// <summary>Lets the graphic it is attached to drift from one colour to another, for ever.</summary>
public sealed class PhaseImage(IReadOnlyList<Color> colors, float startDelay = 0) : Component
{
    private const float PhaseDuration = 4;
    private const float StayDuration = 1.5f;

    private Graphic Image => (Graphic)Node;

    protected override void OnStart()
    {
        Image.Color = Dice.Pick(colors);
        Phase(startDelay);
    }

    private void Phase(float delay)
    {
        if (colors.Where(color => color != Image.Color).ToList() is [_, ..] others)
            Image.TintTo(Dice.Pick(others), PhaseDuration, Ease.InOut).Delayed(StayDuration + delay).Then(() => Phase(0));
    }
}
