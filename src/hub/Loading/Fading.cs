namespace RagamKata.Hub;

/// <summary>A curtain over the whole window, which lifts whenever a scene has loaded.</summary>
public sealed class Fading : Component
{
    private const float FadeSpeed = 0.8f;

    private int fadeDir = -1;

    public Fading() => Node.Add(new Box { Layout = new CoverWindow(), Color = Color.Black });

    /// <summary>-1 lifts the curtain and 1 lowers it. Returns the seconds to wait.</summary>
    public float beginFade(int direction)
    {
        fadeDir = direction;
        return FadeSpeed;
    }

    protected override void OnEnable() => Scenes.Loaded += Lift;

    protected override void OnDisable() => Scenes.Loaded -= Lift;

    protected override void OnUpdate() => Node.Alpha = Math.Clamp(Node.Alpha + fadeDir * FadeSpeed * Clock.Delta, 0, 1);

    private void Lift() => beginFade(-1);
}
