namespace RagamKata.Engine;

/// <summary>An anchored rectangle in a scene's tree. Later children are drawn over earlier ones, and take input first.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Stage? stage;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init => Add([.. value]);
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>
    /// An inactive node and all below it are not drawn, updated or hit, and their routines and tweens stand still.
    /// </summary>
    public bool Active
    {
        get;
        set
        {
            if (value != field)
                Report(Change.Presence | Change.Order);

            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>Whether the node is in a live scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Appends nodes, taking each from its former parent. All are in the tree before any component is created.</summary>
    public void Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            Adopt(node, children.Count);

        Admit(nodes);
    }

    public void Insert(int index, Node node)
    {
        Adopt(node, index);
        Admit([node]);
    }

    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Report(Change.Presence);
        if (stage is not null)
            component.Create(stage);

        return component;
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>Ends the node, all below it, their components, routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        IsActiveInTree = false;
        StopActivities();
        foreach (var component in components.ToArray())
            component.Destroy();

        DestroyChildren();
        Picture?.Dispose();
        Picture = null;
        OnDestroyed();
        Report(Change.Presence | Change.Order);
        Parent?.children.Remove(this);
        Parent = null;
        stage = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>
    /// Every node and component from here down that is a <typeparamref name="T"/>, active or not, back to front.
    /// </summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Releases what the node holds outside the tree.</summary>
    protected virtual void OnDestroyed() { }

    internal void Detach(Component component)
    {
        components.Remove(component);
        Report(Change.Presence);
    }

    internal void Enter(Stage live)
    {
        stage = live;
        IsActiveInTree = Active && (Parent?.IsActiveInTree ?? true);
        foreach (var child in children)
            child.Enter(live);
    }

    private void Adopt(Node node, int index)
    {
        if (node.IsDestroyed)
            throw new InvalidOperationException($"The node {node.Name} has been destroyed.");

        node.Report(Change.Presence | Change.Order);
        node.Parent?.children.Remove(node);
        node.Parent = this;
        children.Insert(Math.Min(index, children.Count), node);
        node.Report(Change.Presence | Change.Order);
    }

    private void Admit(ReadOnlySpan<Node> nodes)
    {
        if (stage is not { } live)
            return;

        List<Component>? arrivals = null;
        foreach (var node in nodes)
        {
            if (node.stage is null)
            {
                node.Enter(live);
                node.Collect(arrivals ??= []);
            }
            else
            {
                node.RefreshActive();
            }
        }

        if (arrivals is null)
            return;

        foreach (var component in arrivals)
            component.Create(live);
    }

    private void RefreshActive()
    {
        var active = stage is not null && !IsDestroyed && Active && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree)
            return;

        IsActiveInTree = active;
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshEnabled();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActive();
    }

    private void Collect<T>(List<T> found) where T : class
    {
        if (this is T self)
            found.Add(self);

        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.Collect(found);
    }
}
