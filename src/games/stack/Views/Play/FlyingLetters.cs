/*
 * Sends pooled copies of tiles across this layer, while the traced tiles themselves stay as they
 * are. Both animations go through Fly, which staggers the copies by index and returns each to the
 * pool when its move ends. Clear takes back those still in flight.
 */
namespace RagamKata.Games.Stack;

/// <summary>The layer in which copies of traced tiles fly to the word list or to the extra words.</summary>
public sealed class FlyingLetters : Node
{
    private const float LetterAnimDuration = 0.45f;
    private const float DelayBetweenLetters = 0.05f;

    private readonly ObjectPool pool;

    public FlyingLetters() => pool = new ObjectPool(() => new Tile(side: LetterTile.FaceSide), 10, this);

    /// <summary>The seconds after which the letter with this index arrives.</summary>
    public static float LandingTime(int index) => index * DelayBetweenLetters + LetterAnimDuration;

    public void AnimateLettersToWordList(IEnumerable<LetterTile> traced, IEnumerable<LetterTile> boxes)
    {
        // Pairs letters and boxes by order, and stops at the shorter sequence.
        foreach (var (index, (tile, box)) in traced.Zip(boxes).Index())
            Fly(tile, index, box.Node, box.Node.Scale.X, Tone.Accent);
    }

    public void AnimateLettersToExtraWords(IEnumerable<LetterTile> traced, Node marker)
    {
        // The fade ends just as the letter lands: index 2 lands at 0.55 s and starts to fade at
        // 0.40 s.
        const float fade = LetterAnimDuration / 3;
        var scale = marker.Width / LetterTile.Side;
        foreach (var (index, tile) in traced.Index())
            Fly(tile, index, marker, scale, Tone.Gold).FadeTo(0, fade).Delayed(LandingTime(index) - fade);
    }

    public void Clear() => pool.ReturnAllObjectsToPool();

    private Tile Fly(LetterTile from, int index, Node to, float scale, Tone tone)
    {
        // Alpha is set again because a pooled copy may have faded to 0 on its last flight.
        var copy = pool.GetObject<Tile>();
        (copy.Position, copy.Scale, copy.Alpha) = (from.Node.CenterIn(this), from.Node.Scale, 1);
        copy.Text = from.Letter.ToString();
        copy.Paint(tone.Face, tone.Ink);
        copy.ScaleTo(scale, LetterAnimDuration, Ease.Out).Delayed(index * DelayBetweenLetters);
        copy.MoveTo(to.CenterIn(this), LetterAnimDuration, Ease.Out).Delayed(index * DelayBetweenLetters)
            .Then(() => ObjectPool.ReturnObjectToPool(copy));
        return copy;
    }
}
