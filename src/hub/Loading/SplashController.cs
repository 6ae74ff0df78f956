namespace RagamKata.Hub;

/// <summary>Holds a splash for three seconds, fades it out and moves on. The app does not begin with one.</summary>
public sealed class SplashController(Fading fading) : Component
{
    public static SceneDefinition Definition { get; } = new("Splash", Build);

    protected override void OnCreate() => Device.TargetFrameRate = 30;

    protected override void OnStart() =>
        Node.After(3, () => Node.After(fading.beginFade(1), () => Scenes.Load(LoadingScene.Name)));

    private static IEnumerable<Node> Build()
    {
        var fading = new Fading();
        return
        [
            new SceneShell(null, music: false),
            new Picture(Emblems.App) { Place = Place.Center(420) },
            new SplashController(fading),
            fading,
        ];
    }
}
