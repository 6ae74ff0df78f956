namespace RagamKata.Shared;

/// <summary>Brings out a pooled decoration every <paramref name="spawnRate"/> seconds, the first on its first frame.</summary>
public class ObjectSpawner(Func<SpawnObject> spawnObjectPrefab, float spawnRate) : UIScenoid
{
    private float timer;

    protected ObjectPool SpawnObjectPool =>
        field ??= new ObjectPool(() => spawnObjectPrefab(), 0, Node, PoolBehaviour.CanvasGroup);

    protected override void OnUpdate()
    {
        timer -= Clock.Delta;
        if (timer > 0)
            return;

        SpawnObject();
        timer = spawnRate;
    }

    protected virtual void SpawnObject() => SpawnObjectPool.GetObject<SpawnObject>().Spawned();
}

/// <summary>A decoration that an <see cref="ObjectSpawner"/> brings out, and that returns itself when it is done.</summary>
public abstract class SpawnObject : UIScenoid
{
    /// <summary>The size of the spawner, in whose local space the decoration moves.</summary>
    protected Vector2 Room => Node.Parent?.Extent ?? Vector2.Zero;

    public virtual void Spawned() { }

    public void Die() => ObjectPool.ReturnObjectToPool(Node);

    public void FadeIn(float duration)
    {
        Node.Alpha = 0;
        Node.FadeTo(1, duration);
    }

    public void FadeOut(float duration)
    {
        Node.Alpha = 1;
        Node.FadeTo(0, duration).Then(Die);
    }
}
