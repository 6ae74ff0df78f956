/*
 * Plays an animation by sliding a strip, as wide as all its frames together, to the left behind a
 * node that shows one frame's width. Each update adds to the time, and Frame derives the position
 * from it.
 */
namespace RagamKata.Games.Search;

/// <summary>Shows the frames of a horizontal strip one after the other, round and round.</summary>
public sealed class ImageSpriteSheet : Component
{
    private readonly Picture strip;
    private readonly int numberOfFrames;
    private readonly int framesASecond;
    private float time;

    public ImageSpriteSheet(Drawing spriteSheet, int numberOfFrames, int framesASecond)
    {
        (this.numberOfFrames, this.framesASecond) = (numberOfFrames, framesASecond);
        Node.ClipsChildren = true;
        Node.Add(strip = new Picture(spriteSheet) { AnchorMax = new Vector2(numberOfFrames, 1) });
    }

    /// <summary>
    /// At 20 frames a second and 8 frames, 0.63 seconds give 12, and 12 % 8 is frame 4.
    /// </summary>
    public int Frame => (int)(time * framesASecond) % numberOfFrames;

    protected override bool MovesItsNode => true;

    protected override void OnUpdate()
    {
        time += Clock.Delta;
        strip.X = -Frame * Node.Width;
    }
}
