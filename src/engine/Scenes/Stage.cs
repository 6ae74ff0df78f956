namespace RagamKata.Engine;

/// <summary>
/// The live tree and the passes over it. A pass works on a list of what was there when it began, so a step may add and
/// destroy nodes freely. World space has its origin in the middle of the window, y pointing down, in canvas units.
/// </summary>
public sealed class Stage
{
    public static readonly Vector2 StandardCanvas = new(1080, 1920);

    /// <summary>Past this many changes of still content before a frame, it records the whole picture again.</summary>
    private const int MostStillChanges = 64;

    private readonly List<Component> unstarted = [];
    private readonly List<Node> nodes = [];
    private readonly List<Node> stillChanges = [];
    private readonly List<Component> components = [];
    private readonly List<Activity> activities = [];
    private Vector2 canvas = StandardCanvas;
    private int treeVersion = 1, gatheredVersion;

    internal Stage()
    {
        Kept = new Node("kept") { Layout = new FitCanvas(StandardCanvas) };
        Window = new Node("window") { Place = Place.Center(StandardCanvas), Children = [Root, Kept] };
        Window.Enter(this);
    }

    public Node Window { get; }

    public Node Root { get; private set; } = new("empty") { Place = Place.Center(StandardCanvas) };

    public Node Kept { get; }

    public Vector2 PixelSize { get; private set; } = StandardCanvas;

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>
    /// A strip across the top of the window, in window units, that the scene leaves to the kept layer: the scene is laid
    /// out below it as in a window that much shorter, so that what the kept layer shows there hides nothing of it.
    /// </summary>
    public float TopRoom
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Resize(PixelSize);
        }
    }

    /// <summary>What the next frame must draw again, for what has changed since the picture was last drawn.</summary>
    public Repaint Repaint { get; private set; } = Repaint.Whole;

    /// <summary>The nodes of still content that changed since the picture was last drawn.</summary>
    internal IReadOnlyList<Node> StillChanges => stillChanges;

    /// <summary>Whether the picture is being drawn, when no node may change.</summary>
    internal bool IsDrawing { get; set; }

    /// <summary>Draws everything again in the next frame: for a change that no node reports, of a look setting.</summary>
    internal void Redraw() => Window.Report(Change.Paint);

    public void Resize(Vector2 pixels)
    {
        PixelSize = Vector2.Max(pixels, Vector2.One);
        var shaped = FitCanvas.Shape(canvas, PixelSize);
        PixelsPerUnit = MathF.Min(PixelSize.X / shaped.X, PixelSize.Y / shaped.Y);
        Window.Size = PixelSize / PixelsPerUnit;

        // Below the strip the scene is shaped as in a window that much shorter: a tall one gives the strip from its spare
        // room, and only a scene that has none left is drawn smaller.
        var room = Math.Clamp(TopRoom, 0, Window.Size.Y / 2);
        var below = Window.Size - new Vector2(0, room);
        Root.Size = FitCanvas.Shape(canvas, below);
        Root.Scale = new Vector2(MathF.Min(1, below.Y / Root.Size.Y));
        Root.Place = Place.Center(Root.Size).Move(0, room / 2);
        Window.LayOut();
        Repaint = Repaint.Whole;
    }

    public Vector2 ToWorld(Vector2 pixel) => (pixel - PixelSize / 2) / PixelsPerUnit;

    public Vector2 ToPixel(Vector2 world) => world * PixelsPerUnit + PixelSize / 2;

    internal Node OpenCanvas(string name, Vector2 size)
    {
        canvas = size;
        Root = new Node(name) { Place = Place.Center(size) };
        Window.Insert(0, Root);
        Resize(PixelSize);
        return Root;
    }

    /// <summary>A change raised while the picture is drawn would be lost, or half drawn: it fails instead.</summary>
    internal void CheckNotDrawing(Node node)
    {
        if (IsDrawing)
            throw new InvalidOperationException($"The node {node} changed while the picture was drawn.");
    }

    /// <summary>
    /// A node's picture changed: that is motion if the node or one above it moves on its own, and otherwise a change of
    /// still content, unless it changed where the picture is cut: what stands among a node's children or moves on its own.
    /// </summary>
    internal void MarkChanged(Node node, bool cuts)
    {
        if (Repaint == Repaint.Whole)
            return;

        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.InMotion)
            {
                Repaint = (Repaint)Math.Max((int)Repaint, (int)Repaint.Motion);
                return;
            }
        }

        if (cuts || stillChanges.Count >= MostStillChanges)
        {
            Repaint = Repaint.Whole;
            stillChanges.Clear();
            return;
        }

        stillChanges.Add(node);
        Repaint = Repaint.Still;
    }

    /// <summary>
    /// The picture has been drawn; <paramref name="left"/> is what it already knows to change again. No change can have
    /// been raised while it was drawn, so none is lost.
    /// </summary>
    internal void Drawn(Repaint left)
    {
        Repaint = left;
        stillChanges.Clear();
    }

    internal void AwaitStart(Component component) => unstarted.Add(component);

    /// <summary>
    /// A node or component came or went, a node was switched on or off or took another place in the order, or a routine
    /// or tween began: what the next frame updates must be gathered again.
    /// </summary>
    internal void TreeChanged() => treeVersion++;

    internal void Update(float seconds)
    {
        StartComponents();
        Gather();

        foreach (var component in components)
            component.Update();
        foreach (var activity in activities)
            activity.Tick(seconds);
        foreach (var component in components)
            component.LateUpdate();

        StartComponents();
        Window.LayOutChanges();
        RefreshMotion();
    }

    /// <summary>Readies a new scene for its first picture.</summary>
    internal void Settle()
    {
        Window.LayOut();
        StartComponents();
        Window.LayOut();
        RefreshMotion();
    }

    internal void NotifyPause(bool paused)
    {
        foreach (var component in Window.FindAll<Component>().ToList())
            component.Pause(paused);
    }

    internal void NotifySceneEnding()
    {
        foreach (var component in Root.FindAll<Component>().ToList())
            component.SceneEnding();
    }

    /// <summary>What the frame updates, in the order of the tree: gathered anew only when the tree has changed.</summary>
    private void Gather()
    {
        if (gatheredVersion == treeVersion)
        {
            activities.RemoveAll(static activity => !activity.IsRunning);
            return;
        }

        nodes.Clear();
        components.Clear();
        activities.Clear();
        Window.CollectActive(nodes, components, activities);
        gatheredVersion = treeVersion;
    }

    /// <summary>Sets the motion marks anew from what each node now says, so that none is kept fresh by hand.</summary>
    private void RefreshMotion()
    {
        Gather();
        foreach (var node in nodes)
        {
            if (node.IsActiveInTree)
                node.RefreshMotion();
        }
    }

    private void StartComponents()
    {
        // Starting one component may create more, which this loop then reaches too.
        for (var i = 0; i < unstarted.Count; i++)
            unstarted[i].Start();

        unstarted.RemoveAll(static component => component.HasStarted || component.IsDestroyed);
    }
}

/// <summary>What a frame must draw again, from the least to the most.</summary>
public enum Repaint
{
    None,

    /// <summary>Only what moves on its own, where it was and where it is.</summary>
    Motion,

    /// <summary>The still runs that changes touch, and all of the window from the pictures of the others.</summary>
    Still,

    /// <summary>Everything.</summary>
    Whole,
}
