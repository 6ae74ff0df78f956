namespace RagamKata.Engine;

/// <summary>Loads scenes. A request takes effect at the end of the frame, and the last one of a frame wins.</summary>
public sealed class SceneDirector
{
    private readonly SceneTable table;
    private readonly Stage stage;
    private SceneDefinition? requested;

    internal SceneDirector(SceneTable table, Stage stage)
    {
        this.table = table;
        this.stage = stage;
    }

    /// <summary>Raised when a scene's components have been created, before they are started.</summary>
    public event Action? Loaded;

    public string CurrentName { get; private set; } = "";

    public bool IsLoading => requested is not null;

    /// <summary>The canvas of the current scene.</summary>
    public Node Root => stage.Root;

    /// <summary>A standard canvas above every scene, whose children outlive scene changes.</summary>
    public Node Kept => stage.Kept;

    /// <summary>The size of the whole window, in the current scene's units.</summary>
    public Vector2 Viewport => stage.Window.Size;

    public void Load(string name) => Request(table.Scenes.FirstOrDefault(scene => scene.Name == name), name);

    public void Load(int buildIndex) => Request(table.Scenes.FirstOrDefault(scene => scene.BuildIndex == buildIndex), buildIndex);

    public void Reload() => Load(CurrentName);

    // Asked in every frame. The load is a method of its own, as the closures that capture its scene would otherwise be
    // allocated at every call, whether a scene was requested or not.
    internal void LoadRequested()
    {
        if (requested is { } scene)
            Open(scene);
    }

    private void Open(SceneDefinition scene)
    {
        requested = null;
        AppRun.Current.Input.Cancel();
        EndScene();
        Preferences.Save();

        CurrentName = scene.Name;
        var root = stage.OpenCanvas(scene.Name, scene.Canvas);
        if (!Guard.Run(() => root.Add([.. scene.Build()])))
        {
            if (table.Fallback is { } fallback && fallback != scene.Name)
                Load(fallback);
            return;
        }

        Guard.Run(() => Loaded?.Invoke());
        stage.Settle();
        Log.Info($"Scene loaded: {scene.Name}");
    }

    internal void EndScene()
    {
        stage.NotifySceneEnding();
        stage.Root.Destroy();
    }

    private void Request(SceneDefinition? scene, object key)
    {
        if (scene is null)
            Log.Error($"There is no scene \"{key}\".");
        else
            requested = scene;
    }
}
