namespace RagamKata.Games.Connect;

/// <summary>A ruby on its way to the coin badge, standing for one coin that has been paid.</summary>
public sealed class RubyFly : Component
{
    /// <summary>Sends rubies one after another. They go on when the node they start from has gone.</summary>
    /// <param name="secondsFor">The time that a distance takes.</param>
    public static void Launch(int count, Node from, Func<float, float> secondsFor)
    {
        var layer = TessoUtils.textFlyTransform;
        var path = CUtils.Arc(from.CenterIn(layer), CoinCounter.instance.Marker.CenterIn(layer), -40);
        layer.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var i = 0; i < count; i++)
            {
                var ruby = new Picture(Art.Ruby) { Place = Place.Center(88), Scale = new Vector2(0.5f) };
                layer.Add(ruby);
                ruby.ScaleTo(0.7f, 0.3f);
                ruby.MoveAlong(path, secondsFor(Vector2.Distance(path[0], path[^1]))).Primed()
                    .Then(ruby.Attach(new RubyFly()).OnMoveComplete);
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    public void OnMoveComplete()
    {
        Node.ScaleTo(0, 0.15f);
        Node.Attach(new DestroyAfterTime(0.2f));
        CoinCounter.instance.Show(1);
        SoundManager.PlayIfPresent(SoundId.Coin);
    }
}
