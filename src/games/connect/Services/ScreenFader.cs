/*
 * GotoScene fades a full cover in, loads the scene once it is opaque, and the Loaded handler then
 * fades it out again. The cover's BlocksInput doubles as the flag that a fade-out is under way, so
 * scenes loaded without the fader leave the cover alone.
 */
namespace RagamKata.Games.Connect;

/// <summary>Covers a change of scene. It outlives the scenes, and while it fades out nothing else can be pressed.</summary>
public sealed class ScreenFader : Component, IBackHandler
{
    public const float DURATION = 0.37f;

    private readonly Box image = new()
    {
        Layout = new CoverWindow(),
        Color = Color.Live(() => Palette.Scheme.SkyTop),
        Alpha = 0,
        Active = false,
    };

    public ScreenFader()
    {
        Node.Add(image);
        Scenes.Kept.Add(Node);
        Scenes.Loaded += () =>
        {
            if (IsFadingOut)
                FadeIn();
        };
    }

    public static ScreenFader instance => RunState<ScreenFader>();

    private bool IsFadingOut
    {
        get => image.BlocksInput;
        set => image.BlocksInput = value;
    }

    /// <summary>
    /// LoadScene is called without its fader argument, or it would come straight back here.
    /// </summary>
    public void GotoScene(SceneKey scene) => FadeOut(() => CUtils.LoadScene(scene));

    public void FadeOut(Action onComplete)
    {
        IsFadingOut = image.Active = true;
        image.FadeTo(1, DURATION, Ease.InOut).Then(onComplete);
    }

    public void FadeIn(Action? onComplete = null)
    {
        // Input is freed at once, while the cover is still clearing.
        IsFadingOut = false;
        image.FadeTo(0, DURATION, Ease.Out).Then(() =>
        {
            image.Active = false;
            onComplete?.Invoke();
        });
    }

    public bool OnBack() => IsFadingOut;
}
