/*
 * Overlays a pulsing badge on its node while some achievement counter stands at or above its goal.
 * It does not watch the counters: the badge is worked out at start and again when OnUpdateAchiv is
 * called, as AchievmentItemScript does after a claim.
 */
namespace RagamKata.Hub;

/// <summary>The shine on the achievements button, which shows while any goal is reached.</summary>
public sealed class AchievmentButtonController : SingletonComponent<AchievmentButtonController>
{
    private readonly Box objShine = new()
    {
        Name = "shine",
        Place = Place.At(Anchor.TopRight, 56, 56).Move(12, -16),
        Color = Palette.Danger,
        Radius = Box.Round,
        BorderWidth = 5,
        BorderColor = Palette.Surface,
        Children = [new Picture(Icons.Sparkle) { Place = Place.Inset(12) }],
    };

    public AchievmentButtonController()
    {
        Node.Add(objShine);
        objShine.ScaleTo(1.2f, 0.5f, Ease.InOut).Looping(Loop.PingPong);
    }

    public bool IsShining => objShine.Active;

    /// <summary>
    /// Tests IsReached and not CanClaim, so a goal reached in a locked game lights the badge too.
    /// </summary>
    public void OnUpdateAchiv() => objShine.Active = Achievements.All().Any(record => record.IsReached());

    protected override void OnStart() => OnUpdateAchiv();
}
