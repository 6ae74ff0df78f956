namespace RagamKata.Games.Rows;

/// <summary>Draws a node into a picture of half the window's size, every frame. Its own node is switched off.</summary>
public sealed class ParticleCameraWordLine_(Node subject, ParticleRunnerWordLine_ runner) : Component
{
    private Routine? filming;

    public RenderTexture? TargetTexture { get; private set; }

    protected override void OnStart()
    {
        filming = runner.Node.Run(Film());
        Node.Active = false;
    }

    protected override void OnDestroy()
    {
        filming?.Stop();
        TargetTexture?.Dispose();
        TargetTexture = null;
    }

    private IEnumerable<Wait> Film()
    {
        while (true)
        {
            var size = Vector2.Max(Vector2.One, Vector2.Truncate(AppRun.Current.Stage.PixelSize / 2));
            if (TargetTexture?.Size != size)
            {
                TargetTexture?.Dispose();
                TargetTexture = new RenderTexture((int)size.X, (int)size.Y);
            }

            TargetTexture.Render(subject, Scenes.Viewport.Y);
            yield return Wait.Frame;
        }
    }
}

/// <summary>The node on which cameras do their work, since their own are inactive.</summary>
public sealed class ParticleRunnerWordLine_ : Component;

/// <summary>Shows a camera's picture on the <see cref="TextureView"/> that it is attached to.</summary>
public sealed class ParticleLayerWordLine_(ParticleCameraWordLine_ particleCamera) : Component
{
    protected override void OnLateUpdate() => (Node as TextureView)?.Texture = particleCamera.TargetTexture;
}
