/*
 * Makes two kinds of rain. The fast streak is a single tween from the top edge to the bottom that
 * ends in Die. The slow drop falls by a tween while the Trickle coroutine shrinks it each frame
 * and calls LeaveDrop, which borrows fading drops from a pool kept on the parent node.
 */
namespace RagamKata.Hub;

/// <summary>A streak of rain.</summary>
public sealed class RainDropFast : SpawnObject
{
    public RainDropFast(Color color)
    {
        Place = Place.Center(5, 90);
        Node.Add(new Box { Color = color });
    }

    public override void Spawned()
    {
        Node.Scale = new Vector2(Dice.Range(0.6f, 1.2f));
        Node.Position = new Vector2(Dice.Range(-0.5f, 0.5f) * Room.X, -Room.Y / 2);
        Node.MoveTo(Node.Position with { Y = Room.Y / 2 }, Dice.Range(1.1f, 1.8f)).Then(Die);
    }
}

/// <summary>A drop that runs down the glass, shrinking as it leaves a trail of smaller ones.</summary>
public sealed class RainDropSlow : SpawnObject
{
    private const float ShrinkRate = 3;
    private const float MinShrinkSize = 14;
    private const float Spacing = 0.3f;
    private const float ScaleDown = 0.45f;
    private const float TrailOffset = 7;
    private const float StayDuration = 0.8f;
    private const float FadeDuration = 1.2f;

    private readonly Color color;
    /// <summary>
    /// Trail drops of this object that have not yet faded out; Trickle may end only at zero.
    /// </summary>
    private int activeDrops;

    public RainDropSlow(Color color)
    {
        this.color = color;
        Node.Add(Drop());
    }

    public override void Spawned()
    {
        var size = Dice.Range(30, 46);
        Place = Place.Center(size).Move(Dice.Range(-0.5f, 0.5f) * Room.X, -(size + Room.Y) / 2);
        Node.Run(Trickle(Node.MoveTo(Node.Position with { Y = -Node.Y }, Dice.Range(8, 12))));
    }

    private Box Drop() => new() { Name = "drop", Color = color, Radius = Box.Round };

    private IEnumerable<Wait> Trickle(Tween fall)
    {
        // A drop of size 30 reaches 14 after about 5.3 seconds, before the 8 second fall can end,
        // so it stops partway; one of 46 needs about 10.7 and may run the full height.
        for (float timer = 0, side = 1; fall.IsRunning && Node.Size.X > MinShrinkSize; timer += Clock.Delta)
        {
            Node.Size -= new Vector2(ShrinkRate * Clock.Delta);
            if (timer >= Spacing)
            {
                LeaveDrop(side);
                (timer, side) = (0, -side);
            }

            yield return Wait.Frame;
        }

        fall.Stop();
        yield return Wait.Until(() => activeDrops == 0);
        Die();
    }

    private void LeaveDrop(float side)
    {
        var spawner = Node.Parent!;
        // The first slow drop under a parent attaches the pool and later ones find it, so pooled
        // drops come from the first one's Drop, in its colour.
        var trail = spawner.Get<Trail>()
            ?? spawner.Attach(new Trail(new ObjectPool(Drop, 1, spawner, PoolBehaviour.CanvasGroup)));
        var drop = trail.Pool.GetObject();
        drop.Place = Place.Center(Node.Size * ScaleDown).Move(Node.X + side * Dice.Range(0, TrailOffset), Node.Y);
        activeDrops++;
        drop.FadeTo(0, FadeDuration).Delayed(StayDuration).Then(() =>
        {
            ObjectPool.ReturnObjectToPool(drop);
            activeDrops--;
        });
    }

    /// <summary>The pool of trail drops that all the slow drops of a spawner share.</summary>
    private sealed class Trail(ObjectPool pool) : Component
    {
        public ObjectPool Pool => pool;
    }
}
