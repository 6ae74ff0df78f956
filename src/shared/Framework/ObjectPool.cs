namespace RagamKata.Shared;

public enum PoolBehaviour
{
    /// <summary>An idle copy is inactive.</summary>
    Deactivate,

    /// <summary>An idle copy stays active, but is invisible and lets the pointer through.</summary>
    CanvasGroup,
}

/// <summary>Marks a node as a copy that belongs to a pool.</summary>
public sealed class PoolObject(ObjectPool pool) : Component
{
    public ObjectPool Pool => pool;

    public bool IsInPool { get; internal set; }
}

/// <summary>
/// The one pool: copies of a template that are handed out and taken back. A returned copy's tweens and routines end.
/// </summary>
public sealed class ObjectPool
{
    private readonly Func<Node> objectPrefab;
    private readonly Node parent;
    private readonly PoolBehaviour poolBehaviour;
    private readonly List<PoolObject> poolObjects = [];

    /// <param name="parent">Where idle copies wait.</param>
    public ObjectPool(
        Func<Node> objectPrefab, int initialSize, Node parent, PoolBehaviour poolBehaviour = PoolBehaviour.Deactivate)
    {
        this.objectPrefab = objectPrefab;
        this.parent = parent;
        this.poolBehaviour = poolBehaviour;
        for (var i = 0; i < initialSize; i++)
            CreateObject();
    }

    public static Node CreatePoolContainer(Node containerParent, string name = "pool_container")
    {
        var container = new Node(name) { Active = false };
        containerParent.Add(container);
        return container;
    }

    public static void ReturnObjectToPool(Node copy)
    {
        if (copy.Get<PoolObject>() is { } pooled)
            pooled.Pool.ReturnObjectToPool(pooled);
        else
            Log.Warning($"[ObjectPool] ReturnToPool: The gameObject {copy.Name} does not belong to any pool.");
    }

    public Node GetObject(Node? newParent = null) => GetObject(newParent, out _);

    /// <summary>The copy's <typeparamref name="T"/>: the node itself, or one of its components.</summary>
    public T GetObject<T>(Node? newParent = null) where T : class =>
        GetObject(newParent) is var copy && copy is T self ? self : copy.Get<T>()!;

    public Node GetObject(Node? newParent, out bool instantiated)
    {
        var pooled = poolObjects.Find(static candidate => candidate is { IsInPool: true, IsDestroyed: false });
        instantiated = pooled is null;
        pooled ??= CreateObject();
        pooled.IsInPool = false;
        newParent?.Add(pooled.Node);
        SetShown(pooled.Node, true);
        return pooled.Node;
    }

    public void ReturnObjectToPool(PoolObject pooled)
    {
        pooled.IsInPool = true;
        pooled.Node.StopActivities();
        SetShown(pooled.Node, false);
        if (pooled.Node.Parent != parent && !pooled.IsDestroyed)
            parent.Add(pooled.Node);
    }

    public void ReturnAllObjectsToPool() => poolObjects.ForEach(ReturnObjectToPool);

    private PoolObject CreateObject()
    {
        var pooled = objectPrefab().Attach(new PoolObject(this));
        poolObjects.Add(pooled);
        ReturnObjectToPool(pooled);
        return pooled;
    }

    private void SetShown(Node copy, bool shown)
    {
        if (poolBehaviour == PoolBehaviour.Deactivate)
            copy.Active = shown;
        else
            (copy.Alpha, copy.Interactive) = (shown ? 1 : 0, shown);
    }
}
