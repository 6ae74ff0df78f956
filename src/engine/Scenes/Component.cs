namespace RagamKata.Engine;

/// <summary>
/// Behaviour on a node. List it in a node's <see cref="Node.Components"/>, or use it wherever a node is wanted: a
/// component that nobody attached makes a node of its own, which is how a view builds itself in its constructor.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool isCreated;
    private bool isEnabled;

    public Node Node => node ??= new Node(GetType().Name) { Components = [this] };

    /// <summary>Places the component's node.</summary>
    public Place Place
    {
        get => Node.Place;
        set => Node.Place = value;
    }

    public bool HasStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    private bool IsRunning => HasStarted && isEnabled;

    /// <summary>
    /// Whether the component changes its node's picture in every frame while it is enabled, as one that turns it does:
    /// its node then moves on its own (see <see cref="Node.MovesOnItsOwn"/>). The answer may change at any time.
    /// </summary>
    protected internal virtual bool MovesItsNode => false;

    internal bool IsEnabled => isEnabled;

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Takes this component off its node. To remove the node as well, destroy the node.</summary>
    public void Remove()
    {
        Destroy();
        node?.Detach(this);
    }

    /// <summary>
    /// The node has joined a scene, active or not. Every component of a scene is created before any is started.
    /// </summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, when the node is first active, before its first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update, tween and routine of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>The app went to the background, or came back. Inactive nodes hear of it too.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The scene or the run is about to end, and all of the scene is still alive: the moment to save.</summary>
    protected virtual void OnSceneEnding() { }

    protected virtual void OnDestroy() { }

    internal void AttachTo(Node owner) =>
        node = node is null
            ? owner
            : throw new InvalidOperationException($"{GetType().Name} is already on the node {node.Name}.");

    internal void Create(Stage stage)
    {
        if (isCreated || IsDestroyed)
            return;

        isCreated = true;
        stage.AwaitStart(this);
        Guard.Run(this, static component => component.OnCreate());
        RefreshEnabled();
    }

    internal void RefreshEnabled()
    {
        var enabled = isCreated && !IsDestroyed && Node.IsActiveInTree;
        if (enabled == isEnabled)
            return;

        isEnabled = enabled;
        if (enabled)
            Guard.Run(this, static component => component.OnEnable());
        else
            Guard.Run(this, static component => component.OnDisable());
    }

    internal void Start()
    {
        if (HasStarted || !isEnabled)
            return;

        HasStarted = true;
        Guard.Run(this, static component => component.OnStart());
    }

    internal void Update()
    {
        if (IsRunning)
            Guard.Run(this, static component => component.OnUpdate());
    }

    internal void LateUpdate()
    {
        if (IsRunning)
            Guard.Run(this, static component => component.OnLateUpdate());
    }

    internal void Pause(bool paused)
    {
        if (!IsDestroyed)
            Guard.Run(() => OnPause(paused));
    }

    internal void SceneEnding()
    {
        if (!IsDestroyed)
            Guard.Run(OnSceneEnding);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshEnabled();
        if (isCreated)
            Guard.Run(this, static component => component.OnDestroy());
    }
}
