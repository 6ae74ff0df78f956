namespace RagamKata.Games.Connect;

/// <summary>Sends copies along a path, one after another.</summary>
public sealed class SpawnAndMoveObjects(Func<Node> template, IReadOnlyList<Vector2> path, int quality, float gapTime) : Component
{
    public TweenArgs TweenArgs { get; init; } = new();

    protected override void OnStart() => Node.Run(Spawn());

    private IEnumerable<Wait> Spawn()
    {
        var seconds = path.Zip(path.Skip(1), Vector2.Distance).Sum() / TweenArgs.Speed;
        for (var i = 0; i < quality; i++)
        {
            var copy = template();
            Node.Add(copy);
            copy.MoveAlong(path, seconds, TweenArgs.EaseType).Looping(TweenArgs.LoopType).Primed();
            yield return Wait.Seconds(gapTime);
        }
    }
}

/// <summary>Makes a copy in its own place after a delay, and again at intervals if asked.</summary>
public sealed class InstantiateObject(Func<Node> gameObj, float delayTime = 0) : Component
{
    public bool IsChild { get; init; } = true;

    public bool Repeat { get; init; }

    public float GapTime { get; init; }

    /// <summary>How many copies follow the first; null for no end.</summary>
    public int? NumRepeat { get; init; }

    protected override void OnStart()
    {
        if (Repeat && GapTime == 0)
            Log.Error("You must set gap time between each repeat.");
        else
            Node.Run(Spawn());
    }

    private IEnumerable<Wait> Spawn()
    {
        for (var made = 0; made == 0 || (Repeat && made <= (NumRepeat ?? int.MaxValue)); made++)
        {
            yield return Wait.Seconds(made == 0 ? delayTime : GapTime);
            var copy = gameObj();
            (IsChild ? Node : Scenes.Root).Add(copy);
            (copy.Scale, copy.Rotation) = (Vector2.One, IsChild ? 0 : Node.Rotation);
            copy.WorldCenter = Node.WorldCenter;
        }
    }
}

/// <summary>Tiles its node outward from the middle, in four mirrored quadrants.</summary>
public sealed class GridTile(Func<Node> tile, int numRight, int numTop) : Component
{
    protected override void OnStart()
    {
        for (var x = -numRight; x < numRight; x++)
        {
            for (var y = -numTop; y < numTop; y++)
            {
                var copy = tile();
                copy.Position = new Vector2(x + 0.5f, y + 0.5f) * copy.Size;
                Node.Add(copy);
            }
        }
    }
}

/// <summary>A pool of copies of one template, under its own node.</summary>
public sealed class Pooler : Component
{
    private readonly ObjectPool pool;

    public Pooler(Func<Node> objectPrefab) => pool = new ObjectPool(objectPrefab, 0, Node);

    public Node GetPooledObject() => pool.GetObject();

    public void Push(Node obj) => ObjectPool.ReturnObjectToPool(obj);
}

/// <summary>A <see cref="Pooler"/> for each of several templates.</summary>
public sealed class MultiPooler : Component
{
    private readonly IReadOnlyList<Func<Node>> objectPrefabs;
    private readonly Pooler[] poolers;

    public MultiPooler(params IReadOnlyList<Func<Node>> objectPrefabs)
    {
        this.objectPrefabs = objectPrefabs;
        poolers = [.. objectPrefabs.Select(prefab => new Pooler(prefab))];
        Node.Add([.. poolers]);
    }

    public Func<Node> GetObjectPrefab(int index) => objectPrefabs[index];

    public Node GetPooledObject(int index) => poolers[index].GetPooledObject();

    public void Push(Node obj, int index) => poolers[index].Push(obj);
}
